using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>One typeface at one weight.</summary>
internal sealed class FontFace(SKTypeface typeface, bool embolden)
{
    private const float MeasuringSize = 100;

    /// <summary>Drops the noise of fixed-point metrics, so that a Chinese character is exactly as wide as its size.</summary>
    private const int AdvanceDigits = 4;

    public GlyphShape ShapeOf(int character)
    {
        using SKFont font = At(MeasuringSize);
        ushort id = font.GetGlyph(character);
        float advance = MathF.Round(font.MeasureText([id], out SKRect box) / MeasuringSize, AdvanceDigits);
        Rect extent = new Rect(box.Left, box.Top, box.Width, box.Height).Transform(Matrix3x2.CreateScale(1 / MeasuringSize));
        return new GlyphShape(this, id, advance, extent);
    }

    // Unhinted, so that a text has the same width, and breaks in the same places, at every window size.
    public SKFont At(float size) => new(typeface, size)
    {
        Embolden = embolden,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
    };
}
