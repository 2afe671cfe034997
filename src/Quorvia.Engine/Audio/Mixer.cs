using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorvia.Engine;

/// <summary>
/// Sums its sources for the scene's <see cref="IAudioOutput"/>, on the game's own thread.
/// Without an output the sources run on real time just the same, and nothing is decoded.
/// </summary>
public sealed class Mixer : SceneObject
{
    public const int SampleRate = 44100;

    private const float LimiterKnee = 0.8f;

    private readonly List<AudioSource> _sources = [];
    private readonly Dictionary<string, AudioClip> _clips = [];
    private Vector2[] _block = [];

    public AudioSource AddSource()
    {
        _sources.Add(new AudioSource());
        return _sources[^1];
    }

    /// <summary>The clip at a path for <see cref="Resources"/>. It stays open until the scene ends.</summary>
    public AudioClip Clip(string path) =>
        _clips.TryGetValue(path, out AudioClip? clip) ? clip : _clips[path] = new AudioClip(path);

    protected internal override void OnUpdate()
    {
        if (Scene.Find<IAudioOutput>() is { } output)
            Feed(output);
        else
            _sources.ForEach(source => source.Skip(Time.UnscaledDelta));
    }

    protected override void OnDestroy()
    {
        foreach (AudioClip clip in _clips.Values)
            clip.Dispose();
    }

    /// <summary>Bends loud sums towards full scale, where cutting them off would crackle.</summary>
    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    private void Feed(IAudioOutput output)
    {
        int count = output.FramesWanted;
        if (count <= 0)
            return;
        if (_block.Length < count)
            _block = new Vector2[count];

        Span<Vector2> frames = _block.AsSpan(0, count);
        frames.Clear();
        foreach (AudioSource source in _sources)
            source.AddTo(frames);

        Span<float> samples = MemoryMarshal.Cast<Vector2, float>(frames);
        foreach (ref float sample in samples)
            sample = Limit(sample);
        output.Write(samples);
    }
}
