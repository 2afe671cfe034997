namespace Quorvia.SoundMaker;

/// <summary>The building blocks of a single sound: sampling, envelopes and filtered noise.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    private const double ClickGuardSeconds = 0.008;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Hertz(int midiNote) => 440 * Math.Pow(2, (midiNote - 69) / 12.0);

    /// <summary>Samples a function of time, and brings its very end down to silence so that it never clicks.</summary>
    public static float[] Sample(double seconds, Func<double, double> wave)
    {
        var samples = new float[Samples(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Rate;
            samples[i] = (float)(wave(t) * Rise(seconds - t, ClickGuardSeconds));
        }
        return samples;
    }

    public static double Sine(double hertz, double t) => Math.Sin(Math.Tau * hertz * t);

    public static double Rise(double t, double seconds) => t >= seconds ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * t / seconds);

    public static double Decay(double t, double seconds) => Math.Exp(-t / seconds);

    public static double Release(double t, double held, double seconds) => t <= held ? 1 : Decay(t - held, seconds);

    /// <summary>Noise through a band-pass filter whose centre may move with time.</summary>
    public static float[] Noise(
        Random random, double seconds, Func<double, double> centre, double width, Func<double, double> level)
    {
        double low = 0, band = 0;
        return Sample(seconds, t =>
        {
            double g = Math.Tan(Math.PI * centre(t) / Rate);
            double high = (random.NextDouble() * 2 - 1 - (width + g) * band - low) / (1 + g * (g + width));
            double passed = g * high + band;
            band = g * high + passed;
            low += 2 * g * passed;
            return passed * level(t);
        });
    }
}
