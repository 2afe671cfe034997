/*
 * Sets out the sections as chords and melody, then lets Record give each one to a changing group
 * of players, so a repeated section returns in another colour. The form is 4 + 8 + 8 + 8 + 8 + 8 +
 * 2 = 46 bars, 184 beats, or about 98.6 seconds at tempo 112 before the room's ring.
 */
using static Quorvia.SoundMaker.Instruments;
using static Quorvia.SoundMaker.Percussion;
using static Quorvia.SoundMaker.Players;

namespace Quorvia.SoundMaker;

/// <summary>A small bossa nova in G major for marimba.</summary>
internal static class FridayAfternoon
{
    /// <summary>
    /// Three bars of 4 beats shared by Question and Answer; both add their own fourth bar, so an
    /// edit here must keep the total at 12 beats.
    /// </summary>
    private const string Opening = "r:.5 B4:.5 D5:.5 F#5 D5:.5 E5 | B4:1.5 G4:.5 B4:2 | r:.5 C5:.5 E5:.5 G5 E5:.5 B5";

    private static readonly Section Intro = new("G6 | Am7 | G6 | D7sus4");

    private static readonly Section Question = new("Gmaj7 | Em7 | Am7 | D7 | Bm7 | E7 | Am7 | D7sus4 D7", $"""
        {Opening} | A5:1.5 F#5:.5 D5:2
        r:.5 F#5:.5 A5:.5 F#5 D5:.5 B4 | G#4:.5 B4 D5:.5 E5:2 | C5:.5 E5 G5:.5 E5 C5 | A4:3 r
        """);

    /// <summary>
    /// Leaves the Question at bar 4, where the chord is B7 and not D7; the long note there is D#5
    /// instead of D5 to fit it.
    /// </summary>
    private static readonly Section Answer = new("Gmaj7 | Em7 | Am7 | B7 | Em7 | Cmaj7 | Am7 D7 | G6", $"""
        {Opening} | A5:1.5 F#5:.5 D#5:2
        r:.5 E5:.5 G5:.5 B5 A5:.5 G5 | E5:1.5 D5:.5 E5:2 | C5:.5 E5 G5:.5 F#5 A5 | G5:3 r
        """);

    /// <summary>
    /// The melody follows the borrowed chords: Eb5 belongs to Cm6 and C#5 to A7. Changing either
    /// chord means changing those notes.
    /// </summary>
    private static readonly Section Bridge = new("Cmaj7 | Cm6 | Bm7 | Em7 | A7 | A7 | Am7 | D7sus4 D7", """
        G5:2.5 E5:.5 G5:.5 B5:.5 | A5:2.5 G5:.5 Eb5 | F#5:2.5 D5:.5 F#5:.5 A5:.5 | G5:3 r
        E5:1.5 C#5:.5 E5 F#5 | G5:1.5 F#5:.5 E5:2 | C5 E5 G5 B5 | A5:3 r
        """);

    private static readonly Section Coda = new("Am7 D7 | Gadd9", "E5:.5 C5 A4:.5 D5 F#5 | G5:4");

    public static Tape Record()
    {
        Player marimba = Melody(Marimba, 0.75);
        // Kept as an array so that it can be passed alone in the Intro and spread after the
        // soloists later. The Coda leaves it out, which stops the groove for the last two bars.
        Player[] rhythm =
        [
            Chords(Guitar, 0.19, "x-.x-.x-..x-.x-."), BassLine(Bass, 0.4, "1--15--.1--11--."), Drum(Shaker, 0.1, "Xxxx", 0.4),
        ];
        Player rim = Drum(Rim, 0.2, "X..x..X...x..X..", -0.2);
        Player pad = Chords(Strings, 0.08, "x-------", pan: 0.1);

        // The second Question gives the tune to the electric piano and moves the marimba to a
        // quiet arpeggio; the second Answer doubles the marimba with a soft flute at gain 0.22.
        return new Score(tempo: 112, beatsPerBar: 4)
            .Play(Intro, rhythm)
            .Play(Question, [marimba, .. rhythm])
            .Play(Answer, [marimba, rim, .. rhythm])
            .Play(Bridge, [Melody(Flute, 0.7), pad, rim, .. rhythm])
            .Play(Question, [Melody(ElectricPiano, 0.55), Arpeggio(Marimba, 0.16, ".....456", pan: 0.45), .. rhythm])
            .Play(Answer, [marimba, Melody(Flute, 0.22, pan: 0.35), pad, rim, .. rhythm])
            .Play(Coda, marimba, Chords(Guitar, 0.2, "x-------"), BassLine(Bass, 0.4, "1-------"))
            .Record(roomSeconds: 1.5);
    }
}
