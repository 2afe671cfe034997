/*
 * Pairs each sound effect's file name with a function that renders it. An effect starts as a Tape
 * of fixed length, gets notes through Run or raw samples through Add, and in most cases ends in
 * Dry or Wet, which fade and level it. Add and Run change the tape they are given, so the chained
 * calls build up one recording. The random generators have fixed seeds, so repeated runs give the
 * same sounds.
 */
using static Quorvia.SoundMaker.Instruments;
using static Quorvia.SoundMaker.Percussion;
using static Quorvia.SoundMaker.Signal;

namespace Quorvia.SoundMaker;

/// <summary>The sound effects. The pitched ones keep to C, D, G and A where they can, which suit every piece of music.</summary>
internal static class Effects
{
    private const double Peak = 0.7;

    /// <summary>
    /// Nothing is rendered until a caller invokes Record; reading the property only builds the
    /// list, anew each time.
    /// </summary>
    public static (string Name, Func<Tape> Record)[] All =>
    [
        ("button-small", () => Dry(new Tape(0.1).Add(0, Drop(880, 587, 0.014)))),
        ("button-big", () => Dry(new Tape(0.3).Add(0, Drop(330, 196, 0.03), 0.6).Run(Marimba, "G4 D5", 0, 0.045, 0.05))),
        ("growth-number", () => Dry(new Tape(0.07).Add(0, Drop(1400, 1175, 0.007)))),
        ("growth-performance", () => Dry(new Tape(0.11).Run(Marimba, "G4", 0, 0, 0.05))),
        ("star", () => Wet(new Tape(0.9).Run(Celesta, "D6 A6", 0, 0.05, 0.1))),
        ("employee-join", Welcome),
        ("swipe-accept", () => Wet(Swish(700, 2600, pan: 0.4).Run(Marimba, "D5 A5", 0.06, 0.08, 0.1, 0.8))),
        ("swipe-reject", () => Wet(Swish(1800, 500, pan: -0.4).Run(Marimba, "D4 A3", 0.06, 0.09, 0.1, 0.8))),
        ("time-transition", TimeTransition),
        ("promotion", Promotion),
        ("rank-end", () => Wet(new Tape(1.8).Run(Timpani, "G2", 0, 0, 0.3).Run(Celesta, "G5 D6 G6", 0, 0.03, 0.4, 0.6))),
        ("award-drum-roll", DrumRoll),
        ("award-announce", Announcement),
        ("award-applause", Applause),
    ];

    /// <summary>
    /// Fades over half the tape's length, 0.05 s for a tape of 0.1 s, and sets the level last, once
    /// the fade has changed the samples.
    /// </summary>
    private static Tape Dry(Tape tape) => tape.FadeOut(tape.Seconds / 2).Level(Peak);

    /// <summary>
    /// The room comes first so that its ring is faded and levelled too.
    /// </summary>
    private static Tape Wet(Tape tape) => Dry(tape.InRoom(ringSeconds: 1.1, wet: 0.25));

    /// <summary>Plays notes one after another, or together when the gap is 0.</summary>
    private static Tape Run(
        this Tape tape, Instrument instrument, string notes, double at, double gap, double held, double gain = 1)
    {
        // Note number index starts at at + index * gap: five notes from 0.8 with a gap of 0.08
        // start at 0.8, 0.88 and so on up to 1.12. Names must be separated by single spaces, as a
        // double one yields an empty name.
        foreach (var (index, name) in notes.Split(' ').Index())
            tape.Add(at + index * gap, instrument(Hertz(Pitch.Midi(name)), held), gain);
        return tape;
    }

    private static Tape Swish(double from, double to, double pan)
    {
        const double Seconds = 0.24;
        // The pitch of the noise glides in a straight line, so from 700 to 2600 it is at 1650
        // halfway. The loudness follows half a sine wave over the same time, starting and ending
        // at zero to avoid clicks.
        float[] air = Noise(new Random(1), Seconds, t => double.Lerp(from, to, t / Seconds), 0.8, t => Sine(0.5 / Seconds, t));
        return new Tape(0.7).Add(0, air, 0.9, pan);
    }

    /// <summary>
    /// The bells come in at 0.36, one more step of 0.09 after the last marimba note at 0.27.
    /// </summary>
    private static Tape Welcome() => Wet(new Tape(1.6)
        .Run(Marimba, "G4 C5 D5 G5", 0, 0.09, 0.2)
        .Run(Celesta, "D6 G6", 0.36, 0.02, 0.3, 0.5));

    private static Tape TimeTransition() => Wet(new Tape(1.8)
        .Add(0, Noise(new Random(2), 0.9, t => 500 + 1400 * t, 0.9, t => Math.Pow(Sine(0.5 / 0.9, t), 2)), 0.5)
        .Run(Guitar, "G3 D4 G4 A4 C5 D5", 0, 0.085, 0.5, 0.6)
        .Run(Celesta, "G5", 0.55, 0, 0.4, 0.6));

    /// <summary>
    /// Three single horn notes lead to two chords, at 0.45 and 0.78; a gap of 0 makes the notes of
    /// a chord start together.
    /// </summary>
    private static Tape Promotion() => Wet(new Tape(3)
        .Run(Horn, "G3 C4 D4", 0, 0.15, 0.13)
        .Run(Horn, "E4 G4 C5", 0.45, 0, 0.28, 0.6)
        .Run(Horn, "G3 B4 D5 G5", 0.78, 0, 1, 0.55)
        .Run(Timpani, "G2", 0.78, 0, 0.4)
        .Run(Celesta, "G5 B5 D6 G6 B6", 0.8, 0.08, 0.3, 0.35));

    private static Tape Announcement() => Wet(new Tape(2.6)
        .Add(0, Cymbal(new Random(3)), 0.6)
        .Run(Timpani, "Bb2", 0, 0, 0.4)
        .Run(Horn, "Bb3 F4 Bb4 D5", 0, 0, 0.9, 0.5));

    /// <summary>After a swell of one second, one second of strokes repeats, so that any whole seconds of it loop.</summary>
    private static Tape DrumRoll()
    {
        const int Seconds = 6, StrokesPerSecond = 24;
        var tape = new Tape(Seconds);
        for (int stroke = 0; stroke < Seconds * StrokesPerSecond; stroke++)
        {
            // Strokes one second apart share a seed, and so their gain, delay and snare noise: 30
            // and 54 both use 6. The pan repeats too because 24 is even; an odd number of strokes
            // would swap the sides each second.
            var random = new Random(stroke % StrokesPerSecond);
            double at = (double)stroke / StrokesPerSecond;
            double gain = (0.3 + 0.7 * Rise(at, 0.7)) * (0.75 + 0.25 * random.NextDouble());
            tape.Add(at + 0.004 * random.NextDouble(), Snare(random), gain, stroke % 2 == 0 ? -0.15 : 0.15);
        }
        // Dry is not used here, as its fade over half the tape would spoil the repeating seconds.
        return tape.InRoom(ringSeconds: 0.6, wet: 0.3).FadeOut(0.3).Level(Peak);
    }

    private static Tape Applause()
    {
        const int Guests = 60;
        var random = new Random(4);
        var tape = new Tape(4.5);
        for (int guest = 0; guest < Guests; guest++)
        {
            // One generator serves the whole crowd, so an extra draw changes each guest after it.
            // Seats range from -0.8 to 0.8. Clapping stops before 4.2 s, which leaves 0.3 s of the
            // 4.5 s tape for the last claps.
            double hands = random.Next(800, 2400), seat = random.NextDouble() * 1.6 - 0.8, nearness = 0.3 + random.NextDouble();
            double pace = 0.2 + 0.12 * random.NextDouble(), stop = 2.4 + 1.8 * random.NextDouble();
            for (double at = 0.4 * random.NextDouble(); at < stop; at += pace * (0.92 + 0.16 * random.NextDouble()))
                tape.Add(at, Clap(random, hands), nearness, seat);
        }
        return Dry(tape.InRoom(ringSeconds: 1.4, wet: 0.5));
    }
}
