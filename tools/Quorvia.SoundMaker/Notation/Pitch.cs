namespace Quorvia.SoundMaker;

/// <summary>Reads note names such as <c>F#5</c> and <c>Bb</c>.</summary>
internal static class Pitch
{
    /// <summary>The semitone above C that the text starts with, and the text that follows it.</summary>
    public static (int Semitone, string Suffix) Split(string text)
    {
        int natural = "C D EF G A B".IndexOf(text[0], StringComparison.Ordinal);
        return text.ElementAtOrDefault(1) switch
        {
            '#' => (natural + 1, text[2..]),
            'b' => (natural - 1, text[2..]),
            _ => (natural, text[1..]),
        };
    }

    public static int Midi(string name)
    {
        var (semitone, octave) = Split(name);
        return 12 * (int.Parse(octave) + 1) + semitone;
    }

    /// <summary>The note of that semitone within the octave that starts at <paramref name="lowest"/>.</summary>
    public static int From(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
