using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>Draws one frame, in the units of the widget being drawn and at the opacity that it has inherited.</summary>
/// <remarks>Opacity is multiplied into every shape: off-screen layers would cost more than the rest of a frame.</remarks>
public sealed partial class Painter(SKCanvas canvas, float pixelsPerUnit) : IDisposable
{
    /// <summary>How far badges and shadows may stick out of a widget that is skipped for being out of sight.</summary>
    private const float Overhang = 120;

    /// <summary>A sprite enlarged beyond this is rasterised at twice its size.</summary>
    private const float BlurringScale = 1.25f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private readonly SKPaint _spritePaint = new();
    private float _alpha = 1;

    /// <summary>The scale and opacity that the present widget has inherited; null while it is turned.</summary>
    internal (float Scale, float Alpha)? Pose =>
        canvas.TotalMatrix is { SkewX: 0, ScaleX: > 0 } matrix ? (matrix.ScaleX, _alpha) : null;

    public void Fill(Rect box, Color color, Corners radius = default)
    {
        if (color.A > 0)
            Shape(box, radius, Brush(color));
    }

    public void Gradient(Rect box, Color top, Color bottom, Corners radius = default)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Y), new SKPoint(0, box.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        Brush(Color.White).Shader = shader;
        Shape(box, radius, _paint);
        _paint.Shader = null;
    }

    /// <summary>A border that lies inside the box.</summary>
    public void Outline(Rect box, Color color, float width, Corners radius = default)
    {
        float half = width / 2;
        Shape(box.Inset(half), new Corners(Math.Max(0, radius.Top - half), Math.Max(0, radius.Bottom - half)), Pen(color, width));
    }

    /// <summary>The part of a shape's shifted copy that shows beneath it.</summary>
    public void Shadow(Rect box, float depth, Color color, Corners radius = default)
    {
        float corner = Math.Min(radius.Bottom, Math.Min(box.Width, box.Height) / 2);
        canvas.Save();
        canvas.ClipRect(new SKRect(box.X - 1, box.Bottom - corner, box.Right + 1, box.Bottom + depth + 1));
        Fill(box.Shift(0, depth), color, radius);
        canvas.Restore();
    }

    /// <summary>Fills what lies between two shapes, the second of which lies inside the first.</summary>
    public void FillBetween((Rect Box, Corners Radius) outer, (Rect Box, Corners Radius) inner, Color color)
    {
        using SKRoundRect around = outer.Box.ToSkia(outer.Radius);
        using SKRoundRect hole = inner.Box.ToSkia(inner.Radius);
        canvas.DrawRoundRectDifference(around, hole, Brush(color));
    }

    public void Circle(Vector2 center, float radius, Color color) => canvas.DrawCircle(center.ToSkia(), radius, Brush(color));

    /// <summary>Part of a ring; degrees run clockwise from twelve o'clock.</summary>
    public void Arc(Vector2 center, float radius, float startDegrees, float sweepDegrees, Color color, float width)
    {
        SKPaint pen = Pen(color, width);
        pen.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawArc(Rect.Around(center, new Vector2(radius * 2)).ToSkia(), startDegrees - 90, sweepDegrees, false, pen);
        pen.StrokeCap = SKStrokeCap.Round;
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width) =>
        canvas.DrawLine(from.ToSkia(), to.ToSkia(), Pen(color, width));

    public void Polyline(IEnumerable<Vector2> points, Color color, float width) => Path(points, false, Pen(color, width));

    public void Polygon(IEnumerable<Vector2> points, Color color) => Path(points, true, Brush(color));

    /// <summary>One line of literal text whose middle stands at the point's height.</summary>
    public void Text(string text, Vector2 at, float size, Color color, Align align = Align.Center, bool bold = false)
    {
        var layout = new TextLayout(RichText.Parse(text, size, bold, literal: true), float.PositiveInfinity);
        Vector2 corner = at - new Vector2(align.Lead(layout.Width), layout.Height / 2);
        foreach (TextRun run in layout.BuildRuns(Align.Start, layout.Width, int.MaxValue))
        {
            Text(run, corner, color);
            run.Blob.Dispose();
        }
    }

    public void Sprite(Sprite sprite, Rect box, Color? tint = null) =>
        Sprite(sprite, box, new SpriteLook(tint ?? Color.White, false, ImageFit.Contain, default), box.Size);

    public void Dispose()
    {
        _paint.Dispose();
        _spritePaint.Dispose();
    }

    internal void Text(TextRun run, Vector2 corner, Color color) =>
        canvas.DrawText(run.Blob, corner.X, corner.Y, Brush(run.Color is { } own ? own.WithAlpha(own.A * color.A) : color));

    internal void Sprite(Sprite sprite, Rect box, SpriteLook look, Vector2 rasterSize)
    {
        if (box.IsEmpty || look.Tint.A <= 0 || canvas.QuickReject(box.ToSkia()))
            return;

        SKMatrix matrix = canvas.TotalMatrix;
        float density = matrix.ScaleX > pixelsPerUnit * BlurringScale ? pixelsPerUnit * 2 : pixelsPerUnit;
        var pixels = new SKSizeI(Pixels(rasterSize.X * density), Pixels(rasterSize.Y * density));
        SKImage image = SpriteCache.Raster(sprite, pixels, look.Plain.Scaled(density));

        using SKColorFilter? filter = look.CreateFilter();
        _spritePaint.ColorFilter = filter;
        _spritePaint.Color = Color.White.WithAlpha(look.Tint.A * _alpha).ToSkia();
        bool pixelForPixel = rasterSize == box.Size && matrix.SkewX == 0 && Math.Abs(matrix.ScaleX - density) < 1e-4f;
        if (pixelForPixel)
            Blit(image, matrix.MapPoint(box.X, box.Y));
        else
            canvas.DrawImage(image, box.ToSkia(), Smooth, _spritePaint);
    }

    /// <summary>A sprite at rest is rasterised at its very scale, colour and opacity, and then only copied.</summary>
    internal void RestingSprite(Sprite sprite, Rect box, SpriteLook look)
    {
        if (box.IsEmpty || look.Tint.A <= 0 || canvas.QuickReject(box.ToSkia()))
            return;

        SKMatrix matrix = canvas.TotalMatrix;
        var pixels = new SKSizeI(Pixels(box.Width * matrix.ScaleX), Pixels(box.Height * matrix.ScaleX));
        SpriteLook faded = look with { Tint = look.Tint.WithAlpha(look.Tint.A * _alpha) };
        _spritePaint.ColorFilter = null;
        _spritePaint.Color = SKColors.White;
        Blit(SpriteCache.Raster(sprite, pixels, faded.Scaled(matrix.ScaleX)), matrix.MapPoint(box.X, box.Y));
    }

    /// <summary>Steps into a widget; returns what <see cref="Leave"/> needs.</summary>
    internal float Enter(Matrix3x2 transform, float alpha, Rect? clip)
    {
        canvas.Save();
        canvas.Concat(transform.ToSkia());
        if (clip is { } box)
            canvas.ClipRect(box.ToSkia());
        float outerAlpha = _alpha;
        _alpha *= Math.Min(alpha, 1);
        return outerAlpha;
    }

    internal void Leave(float outerAlpha)
    {
        _alpha = outerAlpha;
        canvas.Restore();
    }

    internal bool IsFarOutside(Rect box) => canvas.QuickReject(box.Inflate(Overhang).ToSkia());

    private static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));

    // On whole pixels the picture is copied as it is, which is both sharper and several times faster than sampling it.
    private void Blit(SKImage image, SKPoint corner)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, _spritePaint);
        canvas.Restore();
    }

    /// <summary>A filling paint, valid until the next call.</summary>
    private SKPaint Brush(Color color) => Paint(color, SKPaintStyle.Fill);

    /// <summary>A stroking paint with round ends, valid until the next call.</summary>
    private SKPaint Pen(Color color, float width)
    {
        _paint.StrokeWidth = width;
        return Paint(color, SKPaintStyle.Stroke);
    }

    private SKPaint Paint(Color color, SKPaintStyle style)
    {
        _paint.Style = style;
        _paint.Color = color.WithAlpha(color.A * _alpha).ToSkia();
        return _paint;
    }

    private void Shape(Rect box, Corners radius, SKPaint paint)
    {
        if (box.IsEmpty)
            return;
        if (radius == default)
        {
            canvas.DrawRect(box.ToSkia(), paint);
            return;
        }
        using SKRoundRect shape = box.ToSkia(radius);
        canvas.DrawRoundRect(shape, paint);
    }

    private void Path(IEnumerable<Vector2> points, bool closed, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => point.ToSkia()).ToArray(), closed);
        using SKPath path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
