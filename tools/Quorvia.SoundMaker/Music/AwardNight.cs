/*
 * Writes the piece as sections of chords and melody, then has Record hand each section to a set of
 * players and render the score to a Tape. Sections sound in the order of the Play calls: 1 + 8 + 1
 * bars of 4 beats at tempo 116 last about 20.7 seconds, before the room's ring.
 */
using static Quorvia.SoundMaker.Instruments;
using static Quorvia.SoundMaker.Percussion;
using static Quorvia.SoundMaker.Players;

namespace Quorvia.SoundMaker;

/// <summary>A short march in B flat for the annual ranking.</summary>
internal static class AwardNight
{
    /// <summary>
    /// Has no melody, so Record gives it only chord, drum and bass players.
    /// </summary>
    private static readonly Section Roll = new("F7sus4");

    /// <summary>
    /// A note without a length lasts one beat and r is a rest. Each melody bar must add up to 4, as
    /// in .75 + .25 + 1 + 1.5 + .5, or the tune drifts from the chords.
    /// </summary>
    private static readonly Section March = new("Bb | Eb | Gm | F | Eb | Dm7 Gm | Cm7 | F7sus4 F", """
        F4:.75 F4:.25 Bb4 D5:1.5 C5:.5 | Bb4:.75 G4:.25 Eb5:3 | D5:.75 C5:.25 Bb4 G4 D5 | C5:3 r
        G4:.75 Bb4:.25 Eb5 G5:1.5 F5:.5 | F5 A4 D5:2 | Eb5:.75 D5:.25 C5 Eb5 G5 | F5:2 C5 A4
        """);

    private static readonly Section Close = new("Bb", "Bb4:4");

    public static Tape Record()
    {
        Player horns = Melody(Horn, 0.6);
        Player bells = Melody(Celesta, 0.18, octave: 1, pan: 0.4);
        Player strings = Chords(Strings, 0.15, "x-------");
        Player snare = Drum(Snare, 0.2, "X.xxX.x.", -0.15);
        Player crash = Drum(Cymbal, 0.2, "X.......");

        return new Score(tempo: 116, beatsPerBar: 4)
            .Play(Roll, strings, snare, BassLine(Timpani, 0.3, "1.1.1111"))
            .Play(March, horns, bells, strings, snare, Chords(Horn, 0.1, "..x...xx"), BassLine(Timpani, 0.4, "1...1..."))
            .Play(Close, horns, bells, Chords(Horn, 0.2, "x-------"), BassLine(Timpani, 0.6, "1......."), crash)
            .Record(roomSeconds: 2.2);
    }
}
