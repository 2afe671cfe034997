/*
 * Builds a tune from text sections and records it with a small band. Record makes the recurring
 * players once and the others where they are needed, and the Score lays the sections end to end in
 * the order of the Play calls. Each Play names its whole band, so a player left out is silent
 * there.
 */
using static Quorvia.SoundMaker.Instruments;
using static Quorvia.SoundMaker.Percussion;
using static Quorvia.SoundMaker.Players;

namespace Quorvia.SoundMaker;

/// <summary>An easy, lightly swung piano tune in F major.</summary>
internal static class MorningDesk
{
    /// <summary>
    /// Only three bars: Question and Answer each add their own fourth, the latter with C#5, the
    /// third of its A7.
    /// </summary>
    private const string Opening = "A4 C5:.5 F5:1.5 E5:.5 C5:.5 | E5:1.5 C5:.5 A4:2 | r:.5 Bb4:.5 D5:.5 F5:.5 A5 G5:.5 F5:.5";

    private static readonly Section Intro = new("Fmaj7 | Bbmaj7 | Gm7 | C7sus4");

    private static readonly Section Question = new("Fmaj7 | Am7 | Bbmaj7 | C7sus4 C7 | Dm7 | Am7 | Gm7 | C7sus4 C7", $"""
        {Opening} | G5:3 r
        A5 F5:.5 D5:1.5 E5:.5 F5:.5 | E5:1.5 G5:.5 C5:2 | Bb4:.5 D5:.5 F5 E5:.5 D5:.5 Bb4 | C5:3 r
        """);

    private static readonly Section Answer = new("Fmaj7 | Am7 | Bbmaj7 | A7 | Dm7 | Bbmaj7 | Gm7 C7 | F6", $"""
        {Opening} | E5:2 C#5 E5
        F5 A5:.5 D6:1.5 C6:.5 A5:.5 | F5:1.5 G5:.5 A5:2 | Bb5 F5 G5 E5 | F5:3 r
        """);

    private static readonly Section Bridge = new("Bbmaj7 | C | Am7 | Dm7 | Gm7 | Am7 | Bbmaj7 Bbm6 | C7sus4 C7", """
        D5:2 F5 A5 | G5:2.5 E5:.5 D5:.5 E5:.5 | C5:2 E5 G5 | F5:3 r
        Bb5:1.5 A5:.5 G5 D5 | C6:1.5 A5:.5 G5 E5 | F5 D5 Db5 F5 | G5:3 r
        """);

    private static readonly Section Coda = new("Bbmaj7 Bbm6 | Fadd9", "D5 F5 G5 Db5 | C5:4");

    public static Tape Record()
    {
        Player tune = Melody(Piano, 0.9);
        // Sixteen half beats span two bars, with strokes on beats 1 and 2.5 of the first and 1 and
        // 3.5 of the second.
        Player keys = Chords(ElectricPiano, 0.15, "x--x----x----x--");
        Player bass = BassLine(Bass, 0.42, "1--11--.");
        Player pad = Chords(Strings, 0.09, "x-------", pan: 0.1);
        // A small x has 0.55 of the gain, so the kick's second stroke gets 0.165. The two-step
        // shaker pattern repeats on every beat.
        Player[] drums = [Drum(Kick, 0.3, "X....x.."), Drum(Brush, 0.2, "..X...X.", -0.1), Drum(Shaker, 0.1, "Xx", 0.4)];

        // The swing delays off-beats by 0.08 of a beat, about 55 ms at this tempo.
        return new Score(tempo: 88, beatsPerBar: 4, swing: 0.08)
            .Play(Intro, keys, bass, Arpeggio(Celesta, 0.16, "....456-", pan: 0.4))
            .Play(Question, tune, keys, bass)
            .Play(Answer, [tune, keys, bass, .. drums])
            .Play(Bridge, [Melody(Flute, 0.7), Arpeggio(Guitar, 0.26, "12343234"), pad, bass, .. drums])
            .Play(Answer, [tune, Melody(Celesta, 0.1, octave: 1, pan: 0.4), keys, pad, bass, .. drums])
            .Play(Coda, tune, Chords(ElectricPiano, 0.15, "x-------"), BassLine(Bass, 0.42, "1-------"))
            .Record(roomSeconds: 1.8);
    }
}
