/*
 * Turns a pitch and a holding time into samples. The struck and plucked instruments list partials
 * as ratio, level and ring, which Struck sums under a shared envelope; the others shape their own
 * wave and pass it to Sample. Each array outlasts the holding time where the sound needs room to
 * die away, so notes overlap when mixed.
 */
using static Quorvia.SoundMaker.Signal;

namespace Quorvia.SoundMaker;

/// <summary>The pitched instruments, each a sum of sine partials.</summary>
internal static class Instruments
{
    /// <summary>
    /// Well below half the sample rate, beyond which a partial would fold back as a false lower
    /// tone.
    /// </summary>
    private const double HighestPartial = 12000;

    /// <summary>A felted upright: two strings a hair apart, with partials stretched as a stiff wire stretches them.</summary>
    public static float[] Piano(double hertz, double held)
    {
        // Higher notes die sooner: 1.5 s at 262 Hz, about 1.1 s an octave up.
        double ring = 1.5 * Math.Pow(262 / hertz, 0.45);
        // The two strings differ by 0.09 percent, so at 440 Hz they beat about once in 2.5 s. The
        // stretch puts the ninth partial at about 9.11 times the pitch instead of 9.
        var partials =
            from n in Enumerable.Range(1, 9)
            from detune in new[] { 0.9996, 1.0005 }
            let level = 0.5 * Math.Pow(n, -1.3) * Math.Exp(-n * hertz / 3500)
            select (n * detune * Math.Sqrt(1 + 0.0003 * n * n), level, ring / (0.6 + 0.4 * n));
        return Struck(hertz, held + 0.7, t => Rise(t, 0.005) * Release(t, held, 0.13), [.. partials]);
    }

    public static float[] ElectricPiano(double hertz, double held) => Sample(held + 0.6, t =>
    {
        // This is added to the phase, not the sound: its depth falls from 1.45 towards 0.35, so
        // the note starts bright and mellows.
        double bark = (0.35 + 1.1 * Decay(t, 0.25)) * Sine(hertz, t);
        double tremolo = 1 + 0.1 * Sine(4.2, t);
        return 0.7 * Math.Sin(Math.Tau * hertz * t + bark) * tremolo * Rise(t, 0.006) * Decay(t, 1.5) * Release(t, held, 0.1);
    });

    public static float[] Guitar(double hertz, double held)
    {
        // A partial is weak where the string is plucked near one of its still points: the fifth
        // keeps only sin(0.95 * pi), about 0.16.
        const double PluckPoint = 0.19;
        var partials = Enumerable.Range(1, 12)
            .Select(n => (n * 1.0, Math.Sin(n * Math.PI * PluckPoint) * Math.Pow(n, -1.6), 1.1 / (0.5 + 0.5 * Math.Pow(n, 1.2))));
        return Struck(hertz, held + 0.6, t => Rise(t, 0.003) * Release(t, held, 0.11), [.. partials]);
    }

    /// <summary>
    /// Lasts 1.6 s whatever the holding time, which only decides when the faster release sets in.
    /// </summary>
    public static float[] Marimba(double hertz, double held) =>
        Struck(hertz, 1.6, t => Rise(t, 0.002) * Release(t, held, 0.3), (1, 0.85, 0.36), (3.98, 0.22, 0.07), (9.2, 0.05, 0.02));

    public static float[] Celesta(double hertz, double held) =>
        Struck(hertz, held + 1.8, t => Rise(t, 0.002) * Release(t, held, 0.5), (1, 0.7, 0.9), (2, 0.14, 0.4), (4.02, 0.07, 0.16));

    public static float[] Bass(double hertz, double held) =>
        Struck(hertz, held + 0.3, t => Rise(t, 0.012) * Release(t, held, 0.05), (1, 0.7, 1.4), (2, 0.35, 0.7), (3, 0.12, 0.35));

    /// <summary>
    /// Has no release, so the skin rings on after the holding time, which sets only the length of
    /// the array.
    /// </summary>
    public static float[] Timpani(double hertz, double held) =>
        Struck(hertz, held + 1.5, t => Rise(t, 0.004), (1, 0.7, 0.45), (1.5, 0.35, 0.3), (1.98, 0.2, 0.22), (2.44, 0.1, 0.1));

    public static float[] Flute(double hertz, double held) => Sample(held + 0.35, t =>
    {
        // The vibrato swells in over 0.6 s, up to 0.4 percent either side of the pitch.
        double bent = t + Vibrato(t, 5, 0.004) * Rise(t, 0.6);
        double tone = Sine(hertz, bent) + 0.2 * Sine(2 * hertz, bent) + 0.07 * Sine(3 * hertz, bent);
        return 0.45 * tone * Rise(t, 0.07) * (0.7 + 0.3 * Decay(t, 0.8)) * Release(t, held * 0.94, 0.06);
    });

    public static float[] Strings(double hertz, double held) => Sample(held + 1.4, t =>
    {
        // Two voices 0.5 percent apart, only one with vibrato, drift against each other and sound
        // like several players.
        double players = Bright(hertz * 0.9975, t + Vibrato(t, 4.6, 0.002), 0.5, 6) + Bright(hertz * 1.0025, t, 0.5, 6);
        return 0.25 * players * Rise(t, 0.6) * Release(t, held, 0.3);
    });

    /// <summary>A horn grows brighter as it grows louder, which is what tells the ear that it is brass.</summary>
    public static float[] Horn(double hertz, double held) => Sample(held + 0.4, t =>
    {
        // Breath sets both the loudness and the brightness, so the upper harmonics enter and fade
        // with it.
        double breath = Rise(t, 0.045) * (0.8 + 0.2 * Decay(t, 0.2)) * Release(t, held * 0.9, 0.07);
        return 0.4 * breath * Bright(hertz, t + Vibrato(t, 5.2, 0.002), 0.68 * breath, 9);
    });

    /// <summary>The shift in time that swings every partial by the same share of its pitch.</summary>
    private static double Vibrato(double t, double hertz, double depth) => depth * Sine(hertz, t) / (Math.Tau * hertz);

    /// <summary>
    /// Each harmonic has the level of the one before times the brightness: 0.5 gives 1, 0.5, 0.25
    /// and so on.
    /// </summary>
    private static double Bright(double hertz, double t, double brightness, int harmonics)
    {
        double sum = 0, level = 1;
        for (int n = 1; n <= harmonics; n++, level *= brightness)
            sum += level * Sine(n * hertz, t);
        return sum;
    }

    private static float[] Struck(
        double hertz, double seconds, Func<double, double> envelope, params (double Ratio, double Level, double Ring)[] partials)
    {
        // Filtered once per note, not per sample. A marimba note above about 1304 Hz loses its 9.2
        // partial here.
        var audible = partials.Where(partial => partial.Ratio * hertz < HighestPartial).ToArray();
        return Sample(seconds, t =>
        {
            double sum = 0;
            foreach (var (ratio, level, ring) in audible)
                sum += level * Sine(ratio * hertz, t) * Decay(t, ring);
            return sum * envelope(t);
        });
    }
}
