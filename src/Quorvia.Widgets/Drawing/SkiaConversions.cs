/*
 * Maps the library's points, boxes, matrices and colours to Skia's types, holding no state.
 */
using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>Our geometry and colours in Skia's types.</summary>
public static class SkiaConversions
{
    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect box) => new(box.X, box.Y, box.Right, box.Bottom);

    public static SKRectI PixelsTouched(this Rect box) => SKRectI.Ceiling(box.ToSkia(), outwards: true);

    /// <summary>
    /// Takes only pixels covered completely: edges at 0.4 and 2.6 round inwards to 1 and 2. A box
    /// that covers no whole pixel gives the empty default.
    /// </summary>
    public static SKRectI PixelsFilled(this Rect box) =>
        SKRectI.Floor(box.ToSkia(), inwards: true) is { Width: > 0, Height: > 0 } pixels && !box.IsEmpty ? pixels : default;

    /// <summary>
    /// System.Numerics multiplies row vectors and Skia column vectors, so the elements go in
    /// transposed.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(this Color color) => new(color.ToArgb());

    public static SKRoundRect ToSkia(this Rect box, Corners radius)
    {
        // Half the shorter side caps the radii: Corners.Round on 80 by 40 becomes 20.
        float largest = Math.Min(box.Width, box.Height) / 2;
        var top = new Vector2(Math.Min(radius.Top, largest)).ToSkia();
        var bottom = new Vector2(Math.Min(radius.Bottom, largest)).ToSkia();
        var shape = new SKRoundRect();
        shape.SetRectRadii(box.ToSkia(), [top, top, bottom, bottom]);
        return shape;
    }
}
