namespace Quorvia.Tables;

/// <summary>Hand-written passages under "[heading]" lines, one passage to a line, dealt out in turn.</summary>
public sealed class Passages
{
    private readonly Dictionary<string, List<string>> _sections = [];
    private readonly Dictionary<string, Queue<string>> _decks = [];
    private readonly Sources _sources;
    private readonly string _pattern;
    private uint _shuffleState = 1;

    public Passages(Sources sources, string pattern)
    {
        _sources = sources;
        _pattern = pattern;
        List<string>? section = null;
        foreach (SourceLine line in sources.Read(pattern))
        {
            if (line.Text is ['[', .. string heading, ']'])
                section = _sections[heading] = _sections.GetValueOrDefault(heading) ?? [];
            else if (section is null)
                sources.Report(line, "A passage must stand under a [heading].");
            else if (line.Text.Contains(','))
                sources.Report(line, "An ASCII comma would split the field; write '，'.");
            else
                section.Add(line.Text);
        }
    }

    /// <summary>
    /// The next of the passages under these headings. All of them are used before one comes again, each round in a new order,
    /// so that the passages of different decks meet in ever new combinations.
    /// </summary>
    public string Deal(params string[] headings)
    {
        string deckName = string.Join('+', headings);
        if (_decks.GetValueOrDefault(deckName) is not { Count: > 0 } deck)
            deck = _decks[deckName] = new Queue<string>(Shuffle(headings.SelectMany(Under)));
        return deck.Dequeue();
    }

    /// <summary>The passages under a heading, in the order written. A heading without any is reported.</summary>
    public IReadOnlyList<string> Under(string heading)
    {
        if (_sections.GetValueOrDefault(heading) is { Count: > 0 } section)
            return section;

        _sources.Report(_pattern, $"There is no passage under [{heading}].");
        return _sections[heading] = [""];
    }

    public List<T> Shuffle<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => NextShuffleKey())];

    // A generator of our own, so that every machine and runtime builds the same table.
    private uint NextShuffleKey() => _shuffleState = _shuffleState * 1664525 + 1013904223;
}
