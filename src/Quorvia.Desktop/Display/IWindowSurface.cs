using SkiaSharp;

namespace Quorvia.Desktop;

/// <summary>A way to get Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, of the given size in pixels.</summary>
    SKCanvas BeginFrame(SKSizeI size);

    void Present(bool verticalSync);
}
