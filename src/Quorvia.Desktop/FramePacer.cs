using System.Diagnostics;

namespace Quorvia.Desktop;

/// <summary>Keeps a steady frame rate by sleeping, never by spinning.</summary>
internal sealed class FramePacer
{
    // After a stall, animations go on from where they stood instead of jumping to their ends.
    private const float LongestFrameSeconds = 0.2f;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _frameStart;
    private TimeSpan _nextFrame;

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        TimeSpan previous = _frameStart;
        _frameStart = _watch.Elapsed;
        return Math.Min((float)(_frameStart - previous).TotalSeconds, LongestFrameSeconds);
    }

    public void Sleep(int framesPerSecond)
    {
        // Deadlines follow one another, so that oversleeping in one frame is made up for in the next.
        _nextFrame += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        TimeSpan remaining = _nextFrame - _watch.Elapsed;
        if (remaining > TimeSpan.Zero)
            SDL_DelayNS((ulong)remaining.TotalNanoseconds);
        else
            _nextFrame = _watch.Elapsed;
    }
}
