using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>A colour to fill with or, given a pen's width, to draw lines with round ends.</summary>
internal readonly record struct Brush(SKColor Color, float? PenWidth = null)
{
    /// <summary>How far its strokes reach beyond a figure's outline.</summary>
    public float Overhang => PenWidth / 2 ?? 0;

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
