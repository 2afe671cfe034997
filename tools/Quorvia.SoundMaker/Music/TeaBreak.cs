/*
 * Records a waltz from text sections whose bars each hold one chord. Question, Answer and Bridge
 * are all heard twice, and Record varies them by giving the same section different players. The
 * patterns have six characters, one for each half beat of the bar, so they start afresh at each
 * bar line; a pattern of five would drift across it.
 */
using static Quorvia.SoundMaker.Instruments;
using static Quorvia.SoundMaker.Percussion;
using static Quorvia.SoundMaker.Players;

namespace Quorvia.SoundMaker;

/// <summary>A waltz in D major for flute and guitar, its tune mostly pentatonic.</summary>
internal static class TeaBreak
{
    private const string Opening = "F#5:1.5 E5:.5 D5 | B4:2 D5 | B5:1.5 A5:.5 F#5";

    private static readonly Section Intro = new("Dadd9 | Gmaj7 | Em7 | A7sus4");

    private static readonly Section Question = new("D | Bm7 | Gmaj7 | A | D | F#m7 | Em7 | A7sus4", $"""
        {Opening} | E5:3
        F#5 A5 B5 | A5:1.5 F#5:.5 E5 | D5 B4:1.5 D5:.5 | E5:2 r
        """);

    private static readonly Section Answer = new("D | Bm7 | Gmaj7 | F#m7 | Gmaj7 | Em7 | A7sus4 | D", $"""
        {Opening} | A5:3
        B5 D6 B5:.5 A5:.5 | E5:1.5 F#5:.5 B4 | A4 D5 E5 | D5:2 r
        """);

    private static readonly Section Bridge = new("Bm7 | F#m7 | Gmaj7 | D | Em7 | Bm7 | Cmaj7 | A7sus4", """
        r F#5:.5 A5:.5 B5 | C#6:2 A5 | r D5:.5 F#5:.5 B5 | A5:3
        G5:1.5 F#5:.5 E5 | F#5 D5 B4 | E5 G5 B5 | A5:2 r
        """);

    private static readonly Section Coda = new("Gmaj7 | Gm6 | Dadd9", "B4 D5 F#5 | E5:2 Bb4 | A4:3");

    public static Tape Record()
    {
        Player flute = Melody(Flute, 0.8);
        // On a four-note chord such as Bm7 this climbs to the top note and back. A D triad has
        // three notes, so 4 wraps round to its lowest note an octave up.
        Player picking = Arpeggio(Guitar, 0.32, "123432");
        // Silent on the first beat, where the bass strikes, then one stroke on each of the other
        // two.
        Player waltz = Chords(Guitar, 0.17, "..x-x.");
        Player bass = BassLine(Bass, 0.38, "1----.");
        Player pad = Chords(Strings, 0.08, "x-----", pan: 0.1);
        Player shaker = Drum(Shaker, 0.09, "..X.xx", 0.4);

        // The 55 bars make 165 beats, about 95 seconds at this tempo, before the lead-in and tail
        // are added.
        return new Score(tempo: 104, beatsPerBar: 3)
            .Play(Intro, picking, bass)
            .Play(Question, flute, picking, bass)
            .Play(Answer, flute, picking, bass, pad)
            .Play(Bridge, Melody(Piano, 0.7), waltz, bass, shaker)
            .Play(Question, Melody(Celesta, 0.5), waltz, bass, shaker)
            .Play(Bridge, flute, picking, pad, bass, shaker)
            .Play(Answer, flute, Melody(Piano, 0.35, octave: -1, pan: 0.35), picking, pad, bass, shaker)
            .Play(Coda, Melody(Celesta, 0.5), Chords(Guitar, 0.2, "x-----"), bass)
            .Record(roomSeconds: 2.1);
    }
}
