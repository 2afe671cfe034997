/*
 * Computes one scale and offset for the canvas, then converts pointer pixels to canvas units and
 * canvas boxes to pixels.
 */
namespace Quorvia.Widgets;

/// <summary>Where the canvas lies in a window: whole, centred and as large as fits.</summary>
public readonly record struct CanvasFit(float Scale, Vector2 Offset)
{
    public static CanvasFit Of(int pixelWidth, int pixelHeight)
    {
        // At least one pixel keeps the scale above zero, as ToCanvas divides by it.
        var window = new Vector2(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        float scale = Math.Min(window.X / WidgetStage.CanvasWidth, window.Y / WidgetStage.CanvasHeight);
        // A 1080 by 2400 window gives scale 1, bars of 480 and offset 240.
        Vector2 bars = window - new Vector2(WidgetStage.CanvasWidth, WidgetStage.CanvasHeight) * scale;
        return new CanvasFit(scale, Vector2.Round(bars / 2));
    }

    internal Matrix3x2 Transform => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Offset);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Offset) / Scale;

    public Rect ToPixels(Rect onCanvas) => onCanvas.Transform(Transform);
}
