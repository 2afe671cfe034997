using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>A colour to fill with or, given a pen's width, to draw lines with round ends.</summary>
internal readonly record struct Brush(SKColor Color, float? PenWidth = null)
{
    public void Load(SKPaint paint)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = Color;
        if (PenWidth is not { } width)
            return;

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
    }
}
