namespace Quorvia.Desktop;

/// <summary>A way to get Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <param name="isSpoilt">Whether the window may have lost the last frame.</param>
    void Show(Sketch sketch, bool isSpoilt, bool verticalSync);
}
