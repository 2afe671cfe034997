using System.Numerics;
using NVorbis;

namespace Quorvia.Engine;

/// <summary>An Ogg Vorbis file, opened when first needed and decoded only as far as it is heard.</summary>
public sealed class AudioClip(string path) : IDisposable
{
    // An effect fits into the window whole and is decoded once; music streams through it.
    private const int WindowFrames = 1 << 19;
    private const int ChunkFrames = 1024;

    private VorbisReader? _reader;
    private long? _frameCount;
    private float[] _window = [];
    private long _decoded;

    /// <summary>The file's path for <see cref="Resources"/>.</summary>
    public string Path => path;

    /// <summary>The length in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    internal int SampleRate => Reader.SampleRate;

    private long FrameCount => _frameCount ??= Reader.TotalSamples;

    private VorbisReader Reader => _reader ??= new VorbisReader(Resources.FullPath(path));

    public void Dispose()
    {
        _reader?.Dispose();
        _reader = null;
        _decoded = 0;
    }

    /// <summary>The left and right sample at a position in frames, which may lie between two of them.</summary>
    internal Vector2 SampleAt(double position)
    {
        long frame = (long)position;
        return Vector2.Lerp(FrameAt(frame), FrameAt(frame + 1), (float)(position - frame));
    }

    private Vector2 FrameAt(long frame)
    {
        if (frame >= FrameCount)
            return Vector2.Zero;

        // What has left the window is reached by starting over.
        if (frame < _decoded - WindowFrames)
            Dispose();
        while (_decoded <= frame)
            DecodeChunk();

        int channels = Reader.Channels;
        int index = (int)(frame % WindowFrames) * channels;
        return new Vector2(_window[index], _window[index + channels - 1]);
    }

    private void DecodeChunk()
    {
        int channels = Reader.Channels;
        if (_window.Length == 0)
            _window = new float[Math.Min(WindowFrames, FrameCount + ChunkFrames) * channels];

        Span<float> chunk = _window.AsSpan((int)(_decoded % WindowFrames) * channels, ChunkFrames * channels);
        chunk[Reader.ReadSamples(chunk)..].Clear();
        _decoded += ChunkFrames;
    }
}
