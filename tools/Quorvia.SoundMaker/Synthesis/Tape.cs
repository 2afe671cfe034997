namespace Quorvia.SoundMaker;

/// <summary>A stereo recording of fixed length onto which sounds are laid.</summary>
internal sealed class Tape(double seconds)
{
    public float[] Left { get; } = new float[Signal.Samples(seconds)];
    public float[] Right { get; } = new float[Signal.Samples(seconds)];

    public double Seconds => seconds;
    public double Peak => Left.Concat(Right).Max(Math.Abs);
    public double Rms => Math.Sqrt(Left.Concat(Right).Average(sample => sample * sample));

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public Tape Add(double at, float[] sound, double gain = 1, double pan = 0)
    {
        int start = Math.Max(0, Signal.Samples(at));
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        for (int i = 0; i < sound.Length && start + i < Left.Length; i++)
        {
            Left[start + i] += (float)(sound[i] * gain * left);
            Right[start + i] += (float)(sound[i] * gain * right);
        }
        return this;
    }

    public Tape InRoom(double ringSeconds, double wet)
    {
        new Room(ringSeconds).Apply(this, wet);
        return this;
    }

    public Tape FadeOut(double fadeSeconds) => Scale(t => Signal.Rise(seconds - t, fadeSeconds));

    /// <summary>Brings the tape to a loudness, or as near to it as the ceiling on its peak allows.</summary>
    public Tape Level(double peak, double rms = 1)
    {
        double gain = Math.Min(peak / Peak, rms / Rms);
        return Scale(_ => gain);
    }

    private Tape Scale(Func<double, double> gainAt)
    {
        for (int i = 0; i < Left.Length; i++)
        {
            float gain = (float)gainAt((double)i / Signal.Rate);
            Left[i] *= gain;
            Right[i] *= gain;
        }
        return this;
    }
}
