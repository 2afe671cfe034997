namespace Quorvia.SoundMaker;

/// <summary>A chord symbol such as <c>Bbmaj7</c>.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private const int LowestBassNote = 36;
    private const int LowestChordNote = 54;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [4, 7, 11],
        ["add9"] = [2, 4, 7],
        ["7sus4"] = [0, 5, 7, 10],
    };

    public int BassNote => Pitch.From(LowestBassNote, Root);

    /// <summary>
    /// The chord's notes, lowest first. Folding every chord into one octave keeps the voices moving by small steps;
    /// the richer chords leave their root to the bass.
    /// </summary>
    public int[] Voicing => [.. Intervals.Select(interval => Pitch.From(LowestChordNote, Root + interval)).Order()];

    public static Chord Parse(string symbol)
    {
        var (root, quality) = Pitch.Split(symbol);
        return new Chord(root, Qualities[quality]);
    }
}
