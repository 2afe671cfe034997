using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>Turns sketches into pictures on one surface, so that a panel is painted once for all the frames of its entrance.</summary>
internal static class Scratch
{
    private static (SKSurface Surface, Retoucher Retoucher)? _kept;

    /// <summary>The caller disposes it before asking for the next.</summary>
    public static SKImage PictureOf(Sketch sketch)
    {
        if (_kept is not { } kept || kept.Surface.Canvas.DeviceClipBounds != sketch.Whole)
        {
            _kept?.Surface.Dispose();
            var surface = SKSurface.Create(new SKImageInfo(sketch.Size.Width, sketch.Size.Height));
            _kept = kept = (surface, new Retoucher(surface.Canvas));
        }
        kept.Retoucher.Show(sketch);
        return kept.Surface.Snapshot();
    }
}
