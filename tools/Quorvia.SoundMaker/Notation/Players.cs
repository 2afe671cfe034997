namespace Quorvia.SoundMaker;

/// <summary>
/// The ways to play a section. A pattern has one character for each half beat and repeats: <c>.</c> is silent,
/// <c>-</c> holds the stroke before it, and anything else is a stroke.
/// </summary>
internal static class Players
{
    private const double Step = 0.5;
    private const double StrumBeats = 0.025;

    public static Player Melody(Instrument instrument, double gain, int octave = 0, double pan = 0.1) => (score, section) =>
    {
        double beat = 0;
        foreach (var bar in section.Melody)
        {
            if (bar.Sum(note => note.Beats) != score.BeatsPerBar)
                throw new FormatException($"Bar {beat / score.BeatsPerBar + 1} is not {score.BeatsPerBar} beats long.");

            foreach (var (note, beats) in bar)
            {
                if (note is int sounding)
                    score.Note(instrument, sounding + 12 * octave, beat, beats, gain, pan);
                beat += beats;
            }
        }
    };

    public static Player Chords(Instrument instrument, double gain, string pattern, double pan = -0.3) =>
        Pattern(pattern, (score, chord, _, beat, beats) =>
        {
            foreach (var (voice, note) in chord.Voicing.Index())
                score.Note(instrument, note, beat + voice * StrumBeats, beats, gain, pan + 0.12 * voice);
        });

    /// <summary>Each digit picks a note of the chord, counted upwards and on into the next octave.</summary>
    public static Player Arpeggio(Instrument instrument, double gain, string pattern, double pan = -0.35) =>
        Pattern(pattern, (score, chord, stroke, beat, beats) =>
        {
            var (octave, voice) = Math.DivRem(stroke - '1', chord.Voicing.Length);
            score.Note(instrument, chord.Voicing[voice] + 12 * octave, beat, beats + Step, gain, pan);
        });

    /// <summary>The strokes are <c>1</c> for the root, <c>5</c> for the fifth and <c>8</c> for the octave.</summary>
    public static Player BassLine(Instrument instrument, double gain, string pattern) =>
        Pattern(pattern, (score, chord, stroke, beat, beats) =>
            score.Note(instrument, chord.BassNote + stroke switch { '5' => 7, '8' => 12, _ => 0 }, beat, beats * 0.95, gain, 0));

    /// <summary><c>X</c> is an accent.</summary>
    public static Player Drum(Func<Random, float[]> drum, double gain, string pattern, double pan = 0) =>
        Pattern(pattern, (score, _, stroke, beat, _) => score.Hit(drum, beat, stroke == 'X' ? gain : gain * 0.55, pan));

    private static Player Pattern(string pattern, Action<Score, Chord, char, double, double> play) => (score, section) =>
    {
        int stepsPerBar = (int)(score.BeatsPerBar / Step);
        Chord[] chordAt =
        [
            .. section.Chords.SelectMany(bar => Enumerable.Range(0, stepsPerBar).Select(i => bar[i * bar.Length / stepsPerBar])),
        ];

        char stroke = '.';
        for (int step = 0, length; step < chordAt.Length; step += length)
        {
            // A held stroke is struck again where the chord changes under it.
            if (pattern[step % pattern.Length] != '-')
                stroke = pattern[step % pattern.Length];

            length = 1;
            while (step + length < chordAt.Length && pattern[(step + length) % pattern.Length] == '-'
                && ReferenceEquals(chordAt[step + length], chordAt[step]))
                length++;

            if (stroke != '.')
                play(score, chordAt[step], stroke, step * Step, length * Step);
        }
    };
}
