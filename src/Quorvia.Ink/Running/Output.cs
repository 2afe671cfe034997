/*
 * Collects texts and marks as pieces and works out the line's text and tags from them only when
 * asked. Writing applies the rules for line breaks at once, so a dropped break never becomes a
 * piece. Capture takes pieces back out to make strings and tags. A frame's SilentSince is an index
 * into the pieces, set while its function has yet to write words. Changes to the pieces go through
 * Add and RemoveFrom, which discard the rendered result.
 */
using System.Text;

namespace Quorvia.Ink;

/// <summary>The line being put together: texts and <see cref="Mark"/>s, with the rules for glue and line breaks.</summary>
internal sealed class Output
{
    private List<object> _pieces = [];
    /// <summary>
    /// Equals the number of BeginString marks among the pieces.
    /// </summary>
    private int _openStrings;
    private (string Text, IReadOnlyList<string> Tags)? _rendered;

    public int Count => _pieces.Count;

    public string Text => (_rendered ??= Render()).Text;

    public IReadOnlyList<string> Tags => (_rendered ??= Render()).Tags;

    /// <summary>Whether the output is being captured for a string value or a choice's text.</summary>
    public bool IsInString => _openStrings > 0;

    /// <summary>
    /// Blanks and glue are looked past, so "Hi", "\n", " " still ends in a line feed, but a tag
    /// after the break hides it.
    /// </summary>
    public bool EndsInLineFeed =>
        _pieces.FindLast(piece => IsFence(piece) || IsWords(piece) || IsLineFeed(piece)) is Whitespace.LineFeed;

    public Output Copy() => new() { _pieces = [.. _pieces], _openStrings = _openStrings, _rendered = _rendered };

    /// <summary>Adds a text, less any line break that follows glue or a break, or precedes a function's first words.</summary>
    public void Write(string text, List<Frame> frames)
    {
        foreach (string part in Whitespace.SplitOuterBreaks(text))
        {
            // Glue counts only if no string has begun since, so a string being captured isn't
            // affected by glue before it.
            int nearest = _pieces.FindLastIndex(piece => piece is Mark.Glue or Mark.BeginString);
            bool isGlued = nearest >= 0 && _pieces[nearest] is Mark.Glue;
            bool opensFunction = frames[^1].SilentSince is { } start && (isGlued || nearest < start);

            if (IsLineFeed(part) && (isGlued || opensFunction || EndsInLineFeed || !_pieces.Exists(piece => piece is string)))
                continue;
            // Words use up the glue. "Hi", glue, "\n", " there" drops the break, then the glue,
            // and leaves "Hi there"; later breaks count again.
            if (IsWords(part) && isGlued)
                RemoveFrom(_pieces.FindLastIndex(IsFence) + 1, piece => piece is Mark.Glue);
            if (IsWords(part) && opensFunction)
                BreakSilence(frames);
            Add(part);
        }
    }

    public void Write(Mark mark)
    {
        if (mark == Mark.Glue)
            RemoveTrailingBreaks();
        if (mark == Mark.BeginString)
            _openStrings++;
        Add(mark);
    }

    /// <summary>Takes back everything since the latest <paramref name="opening"/> mark and returns its text.</summary>
    public string Capture(Mark opening)
    {
        int start = _pieces.LastIndexOf(opening);
        if (start < 0)
            throw new StoryException("A string or a tag ends that never began.");

        List<object> captured = _pieces[start..];
        // Keeps the count right whichever mark is captured.
        _openStrings -= captured.Count(piece => piece is Mark.BeginString);
        RemoveFrom(start, _ => true);
        return string.Concat(captured.OfType<string>());
    }

    /// <summary>Removes the white space that a returning function has left at the end.</summary>
    public void TrimFunctionEnd(Frame function) =>
        RemoveFrom(Math.Max(function.SilentSince ?? 0, _pieces.FindLastIndex(IsWords) + 1), piece => piece is string);

    private static void BreakSilence(List<Frame> frames)
    {
        // Words from an inner function are also the first words of the functions that called it.
        // The loop ends at the latest at the Story frame.
        for (int depth = frames.Count - 1; frames[depth].Kind == FrameKind.Function; depth--)
            frames[depth].SilentSince = null;
    }

    private static bool IsFence(object piece) => piece is Mark and not Mark.Glue;

    private static bool IsLineFeed(object piece) => piece is Whitespace.LineFeed;

    private static bool IsWords(object piece) => piece is string text && !IsLineFeed(text) && !Whitespace.IsBlank(text);

    private void RemoveTrailingBreaks()
    {
        // Glue can't reach back past words or a string or tag mark. From "Hi", " ", "\n", "  "
        // only the last two pieces go.
        int tail = _pieces.FindLastIndex(piece => IsFence(piece) || IsWords(piece)) + 1;
        if (_pieces.FindIndex(tail, IsLineFeed) is >= 0 and var firstBreak)
            RemoveFrom(firstBreak, piece => piece is string);
    }

    private void Add(object piece)
    {
        _pieces.Add(piece);
        _rendered = null;
    }

    private void RemoveFrom(int start, Predicate<object> isUnwanted)
    {
        // Goes backwards so that a removal doesn't shift pieces still to be checked.
        for (int index = _pieces.Count - 1; index >= start; index--)
        {
            if (isUnwanted(_pieces[index]))
                _pieces.RemoveAt(index);
        }

        _rendered = null;
    }

    private (string Text, IReadOnlyList<string> Tags) Render()
    {
        var text = new StringBuilder();
        var tags = new List<StringBuilder>();
        // Texts go to the line until a BeginTag and return to it at EndTag. "Hi ", BeginTag, " red
        // ", EndTag, "\n" gives the text "Hi\n" and the tag "red".
        StringBuilder receiver = text;
        foreach (object piece in _pieces)
        {
            if (piece is string part)
                receiver.Append(part);
            else if (piece is Mark.BeginTag)
                tags.Add(receiver = new StringBuilder());
            else if (piece is Mark.EndTag)
                receiver = text;
        }

        IEnumerable<string> tagTexts = tags.Where(tag => tag.Length > 0).Select(tag => Whitespace.Tidy(tag.ToString()));
        return (Whitespace.Tidy(text.ToString()), [.. tagTexts]);
    }
}
