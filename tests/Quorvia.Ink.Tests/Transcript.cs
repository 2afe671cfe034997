/*
 * Writes down what a story does as one text that can be compared with a recording. Of plays the
 * story three times, with the number of the playing as random seed and as the key to its choices.
 * Lines, tags, choices and external calls go into one shared log, so their order is compared too.
 */
namespace Quorvia.Ink.Tests;

/// <summary>Plays a story exactly as tools/ink-compiler/transcript.js plays it with inkjs.</summary>
internal sealed class Transcript
{
    private const int Playings = 3;
    private const int MaxTurns = 8;

    private readonly List<string> _log = [];

    public static string Of(string json)
    {
        var transcript = new Transcript();
        for (int playing = 0; playing < Playings; playing++)
        {
            transcript._log.Add($"== playing {playing}");
            try
            {
                transcript.Play(new Story(json, seed: playing), playing);
            }
            catch (StoryException)
            {
                // What was logged before the fault stays, so the recording also fixes how far the
                // story got.
                transcript._log.Add("fault");
            }
        }

        return string.Join('\n', transcript._log) + '\n';
    }

    private void Play(Story story, int playing)
    {
        BindExternals(story);
        // The cap ends stories that would go on offering choices for ever.
        for (int turn = 0; turn < MaxTurns; turn++)
        {
            while (story.CanContinue)
                _log.Add(Tagged(story.Continue(), story.CurrentTags));
            if (story.CurrentChoices.Count == 0)
                return;

            // Playing 0 takes the first choice each time. With three choices on offer, playing 1
            // takes 1, 2, 0 and playing 2 takes 2, 1, 0.
            int chosen = playing * (turn + 1) % story.CurrentChoices.Count;
            foreach (var choice in story.CurrentChoices)
                _log.Add($"{(choice.Index == chosen ? '>' : '*')} {Tagged(choice.Text, choice.Tags)}");
            story.ChooseChoiceIndex(chosen);
        }
    }

    private void BindExternals(Story story)
    {
        story.AllowExternalFunctionFallbacks = true;
        story.BindExternalFunction("note", (string text) => _log.Add($"call note({text})"));
        story.BindExternalFunction("lines", (string text) => Noted($"lines({text})", text.Replace('^', '\n')));
        story.BindExternalFunction("scale", (int count, float factor) => Noted($"scale({count}, {factor})", count * factor));
        // Spelled out because C# would print True and False.
        story.BindExternalFunction("flip", (bool flag) => Noted($"flip({(flag ? "true" : "false")})", !flag));
        story.BindExternalFunction("peek", (int count) => Noted($"peek({count})", count + 1), lookaheadSafe: true);
    }

    /// <summary>
    /// Taking a FormattableString leaves the formatting to this method, which does it without
    /// regard to the current culture.
    /// </summary>
    private T Noted<T>(FormattableString call, T result)
    {
        _log.Add($"call {FormattableString.Invariant(call)}");
        return result;
    }

    private static string Tagged(string text, IEnumerable<string> tags) =>
        $"[{text.Replace("\n", "\\n")}]{string.Concat(tags.Select(tag => $" #{tag}"))}";
}
