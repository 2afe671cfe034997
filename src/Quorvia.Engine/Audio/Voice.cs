using System.Numerics;

namespace Quorvia.Engine;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioClip clip, float volume)
{
    private float? _lastGain;

    /// <summary>The position in the clip, in seconds.</summary>
    public double Time { get; set; }

    public bool HasEnded => Time >= clip.Length;

    public void Skip(double seconds, bool loop)
    {
        Time += seconds;
        if (loop)
            Time %= clip.Length;
    }

    public void AddTo(Span<Vector2> frames, float gain, float pitch, bool loop)
    {
        // The gain glides across the block; a step in it would be heard as a click.
        float startGain = _lastGain ?? gain;
        _lastGain = gain;

        double step = (double)pitch / Mixer.SampleRate;
        for (int i = 0; i < frames.Length && !HasEnded; i++)
        {
            frames[i] += clip.SampleAt(Time * clip.SampleRate) * volume * float.Lerp(startGain, gain, (float)i / frames.Length);
            Skip(step, loop);
        }
    }
}
