using Quorvia.Ink;

namespace Quorvia.StoryPlayer;

/// <summary>Plays a story as plain text, until it or the input ends.</summary>
public sealed class TerminalPlayer(Story story, TextReader input, TextWriter output)
{
    private const string Prompt = "?> ";

    /// <summary>Whether an answer that names no choice is asked for again, as suits a person, or is a fault.</summary>
    public bool ForgivesTypos { get; init; }

    public void Play()
    {
        do
        {
            while (story.CanContinue)
                PrintNextLine();
        }
        while (story.CurrentChoices.Count > 0 && AskForChoice());
    }

    private void PrintNextLine()
    {
        // What the story said just before a fault helps the writer to find it.
        try
        {
            story.Continue();
        }
        finally
        {
            output.Write(story.CurrentText);
            if (story.CurrentTags.Count > 0)
                output.Write($"# tags: {string.Join(", ", story.CurrentTags)}\n");
        }
    }

    private bool AskForChoice()
    {
        output.Write('\n');
        foreach (var choice in story.CurrentChoices)
            output.Write($"{choice.Index + 1}: {choice.Text}\n");

        output.Write(Prompt);
        while (input.ReadLine() is { } answer)
        {
            if (int.TryParse(answer, out int number) && number >= 1 && number <= story.CurrentChoices.Count)
            {
                story.ChooseChoiceIndex(number - 1);
                return true;
            }

            if (!ForgivesTypos)
                throw new StoryException($"The answer '{answer}' is none of the choices 1 to {story.CurrentChoices.Count}.");
            output.Write(Prompt);
        }

        return false;
    }
}
