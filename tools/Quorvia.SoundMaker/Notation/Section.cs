namespace Quorvia.SoundMaker;

/// <summary>
/// Some bars of a lead sheet, divided by <c>|</c>. Chords share their bar equally.
/// A note is <c>name:beats</c>, one beat when no length is given, and <c>r</c> is a rest.
/// </summary>
internal sealed class Section(string chords, string melody = "")
{
    public Chord[][] Chords { get; } = Bars(chords, Chord.Parse);

    public (int? Note, double Beats)[][] Melody { get; } = Bars(melody, ParseNote);

    private static T[][] Bars<T>(string text, Func<string, T> parse) =>
    [
        .. text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(parse).ToArray()),
    ];

    private static (int?, double) ParseNote(string text)
    {
        string[] parts = text.Split(':');
        return (parts[0] == "r" ? null : Pitch.Midi(parts[0]), parts.Length > 1 ? double.Parse(parts[1]) : 1);
    }
}
