/*
 * Draws a repeated shape by copying a cached picture of it. The stamp itself is the key, so equal
 * shape and brush share one picture. Draw rasterises on a miss, after MakeRoom has emptied the
 * whole cache if its bytes have reached the budget. The copy lands at the canvas origin, so the
 * caller positions it through the canvas's matrix.
 */
using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>A small shape in pixels, which is rasterised once and then copied.</summary>
internal readonly record struct Stamp(BoxShape Shape, Brush Brush)
{
    private const long BudgetBytes = 4 << 20;

    private static readonly Dictionary<Stamp, SKImage> Pictures = [];
    private static long _bytes;

    public Rect Extent => Shape.Box.Inflate(Brush.Overhang);

    /// <summary>Only the paint's opacity counts.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (!Pictures.TryGetValue(this, out SKImage? picture))
        {
            MakeRoom();
            Pictures[this] = picture = Rasterise();
            _bytes += picture.Info.BytesSize64;
        }
        // This changes the caller's paint and is not undone.
        paint.IsAntialias = false;
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, paint);
    }

    private static void MakeRoom()
    {
        if (_bytes < BudgetBytes)
            return;
        foreach (SKImage picture in Pictures.Values)
            picture.Dispose();
        Pictures.Clear();
        _bytes = 0;
    }

    private SKImage Rasterise()
    {
        SKRectI pixels = Extent.PixelsTouched();
        // The surface starts at zero, not at the extent's corner, so shape coordinates equal
        // picture coordinates; an extent ending at 10.5 needs 11 pixels.
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Right, pixels.Bottom));
        using var paint = new SKPaint();
        Brush.Load(paint);
        Shape.Draw(surface.Canvas, paint);
        return surface.Snapshot();
    }
}
