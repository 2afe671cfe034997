/*
 * Writes a piano piece as chord and melody text and records it to a Tape. The static sections are
 * parsed once, and Record passes them to a new Score in playing order, each with its band. The
 * players keep no state between calls, so the same one can serve several sections.
 */
using static Quorvia.SoundMaker.Instruments;
using static Quorvia.SoundMaker.Players;

namespace Quorvia.SoundMaker;

/// <summary>A slow piano piece for an empty office, which sets out in A minor and comes home in C major.</summary>
internal static class LightsStillOn
{
    /// <summary>
    /// These four bars open both Question and Answer. The line break after them divides bars just
    /// as | does.
    /// </summary>
    private const string Opening = "r E5:.5 A5:.5 B5 C6 | A5:2.5 G5:.5 E5 | r D5:.5 E5:.5 G5 E5 | D5:3 r";

    private static readonly Section Intro = new("Am7 | Fmaj7");

    private static readonly Section Question = new("Am7 | Fmaj7 | Cadd9 | G | Dm7 | Am7 | Fmaj7 | E7sus4 E7", $"""
        {Opening}
        r:.5 D5:.5 F5:.5 A5:.5 C6:1.5 A5:.5 | G5:1.5 E5:.5 C5:2 | A4 C5 E5:1.5 F5:.5 | E5:2 G#4 B4
        """);

    private static readonly Section Answer = new("Am7 | Fmaj7 | Cadd9 | G | Dm7 | Em7 | Fmaj7 G | C", $"""
        {Opening}
        r:.5 F5:.5 A5:.5 C6:.5 D6:1.5 C6:.5 | B5:1.5 G5:.5 E5:2 | A5 E5 D5:1.5 B4:.5 | C5:3 r
        """);

    private static readonly Section Bridge = new("Fmaj7 | G | Em7 | Am7 | Dm7 | Cadd9 | Bbmaj7 | E7sus4 E7", """
        C5:1.5 A4:.5 E5:2 | D5:1.5 B4:.5 G5:2 | G5 B5 A5:.5 G5:.5 D5 | E5:3 r
        F5:1.5 D5:.5 A5:2 | G5:1.5 E5:.5 C6:2 | A5 F5 D5 F5 | E5:3 r
        """);

    /// <summary>
    /// A5 falls to Ab5 on the third beat, exactly where Fmaj7 gives way to Fm6, as two chords halve
    /// the bar.
    /// </summary>
    private static readonly Section Coda = new("Fmaj7 Fm6 | Cadd9", "r:.5 E5:.5 A5 Ab5 D5 | E5:4");

    public static Tape Record()
    {
        Player rightHand = Melody(Piano, 0.85);
        Player leftHand = Arpeggio(Piano, 0.24, ".1234-3-", pan: -0.2);
        // One stroke is held through the bar, but where a bar has two chords the new root is
        // struck on the third beat.
        Player lowNotes = BassLine(Piano, 0.4, "1-------");
        Player pad = Chords(Strings, 0.09, "x-------", pan: 0.1);

        return new Score(tempo: 72, beatsPerBar: 4)
            .Play(Intro, leftHand, lowNotes)
            .Play(Question, rightHand, leftHand, lowNotes)
            .Play(Answer, rightHand, leftHand, lowNotes, pad)
            .Play(Bridge, Melody(Horn, 0.34, octave: -1), Arpeggio(Celesta, 0.17, "4565.65.", pan: 0.4), pad, lowNotes)
            .Play(Answer, rightHand, Melody(Flute, 0.2, octave: -1, pan: 0.35), leftHand, pad, BassLine(Bass, 0.3, "1---1---"))
            .Play(Coda, rightHand, Chords(Piano, 0.2, "x-------"), lowNotes, pad)
            .Record(roomSeconds: 2.8);
    }
}
