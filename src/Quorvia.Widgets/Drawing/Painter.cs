using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>Sketches one frame, in the units of the widget being drawn and at the opacity that it has inherited.</summary>
/// <remarks>Opacity is multiplied into every shape: off-screen layers would cost more than the rest of a frame.</remarks>
public sealed partial class Painter
{
    /// <summary>How far badges and shadows may stick out of a widget that is skipped for being out of sight.</summary>
    private const float Overhang = 120;

    /// <summary>The pixels by which a smoothed edge may pass its outline.</summary>
    private const float Fringe = 2;

    private readonly Sketch _sketch;
    private readonly float _pixelsPerUnit;
    private Place _place;

    internal Painter(Sketch sketch, CanvasFit fit)
    {
        var whole = new Stencil(new Rect(0, 0, sketch.Size.Width, sketch.Size.Height), Matrix3x2.Identity, null);
        (_sketch, _pixelsPerUnit, _place) = (sketch, fit.Scale, new Place(fit.Transform, 1, whole));
    }

    /// <summary>The scale and opacity that the present widget has inherited; null while it is turned.</summary>
    internal (float Scale, float Alpha)? Pose =>
        _place.Transform is { M21: 0, M11: > 0 } matrix ? (matrix.M11, _place.Alpha) : null;

    public void Fill(Rect box, Color color, Corners radius = default) =>
        Shape(new BoxShape(box, radius), BrushOf(color), isSolid: color.A >= 1);

    public void Gradient(Rect box, Color top, Color bottom, Corners radius = default) =>
        Shape(new BoxShape(box, radius, (top.ToSkia(), bottom.ToSkia())), BrushOf(Color.White), top.A >= 1 && bottom.A >= 1);

    /// <summary>A border that lies inside the box.</summary>
    public void Outline(Rect box, Color color, float width, Corners radius = default)
    {
        float half = width / 2;
        var inner = new Corners(Math.Max(0, radius.Top - half), Math.Max(0, radius.Bottom - half));
        Shape(new BoxShape(box.Inset(half), inner), BrushOf(color, width), isSolid: false);
    }

    /// <summary>The part of a shape's shifted copy that shows beneath it.</summary>
    public void Shadow(Rect box, float depth, Color color, Corners radius = default)
    {
        float corner = Math.Min(radius.Bottom, Math.Min(box.Width, box.Height) / 2);
        Place outer = Enter(Matrix3x2.Identity, 1, new Rect(box.X - 1, box.Bottom - corner, box.Width + 2, corner + depth + 1));
        Fill(box.Shift(0, depth), color, radius);
        Leave(outer);
    }

    /// <summary>Fills what lies between two shapes, the second of which lies inside the first.</summary>
    public void FillBetween((Rect Box, Corners Radius) outer, (Rect Box, Corners Radius) inner, Color color) =>
        Add(outer.Box, BrushOf(color), (outer, inner), static (canvas, it, paint) =>
        {
            using SKRoundRect around = it.outer.Box.ToSkia(it.outer.Radius);
            using SKRoundRect hole = it.inner.Box.ToSkia(it.inner.Radius);
            canvas.DrawRoundRectDifference(around, hole, paint);
        });

    public void Circle(Vector2 center, float radius, Color color)
    {
        var box = Rect.Around(center, new Vector2(radius * 2));
        Add(box, BrushOf(color), box, static (canvas, box, paint) => canvas.DrawOval(box.ToSkia(), paint));
    }

    /// <summary>Part of a ring; degrees run clockwise from twelve o'clock.</summary>
    public void Arc(Vector2 center, float radius, float startDegrees, float sweepDegrees, Color color, float width)
    {
        var box = Rect.Around(center, new Vector2(radius * 2));
        Add(box, BrushOf(color, width), (box, startDegrees, sweepDegrees), static (canvas, it, paint) =>
        {
            paint.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawArc(it.box.ToSkia(), it.startDegrees - 90, it.sweepDegrees, false, paint);
        });
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width) => Polyline([from, to], color, width);

    public void Polyline(IEnumerable<Vector2> points, Color color, float width) =>
        Chain(new PointChain([.. points], IsClosed: false), BrushOf(color, width));

    public void Polygon(IEnumerable<Vector2> points, Color color) =>
        Chain(new PointChain([.. points], IsClosed: true), BrushOf(color));

    /// <summary>One line of literal text whose middle stands at the point's height.</summary>
    public void Text(string text, Vector2 at, float size, Color color, Align align = Align.Center, bool bold = false)
    {
        TextLayout layout = OneLine(text, size, bold);
        Vector2 corner = at - new Vector2(align.Lead(layout.Width), layout.Height / 2);
        Rect extent = new Rect(corner.X, corner.Y, layout.Width, layout.Height).Inflate(size);
        Add(extent, BrushOf(color), (text, size, bold, corner), static (canvas, it, paint) =>
        {
            TextLayout line = OneLine(it.text, it.size, it.bold);
            foreach (TextRun run in line.BuildRuns(Align.Start, line.Width, int.MaxValue))
            {
                canvas.DrawText(run.Blob, it.corner.X, it.corner.Y, paint);
                run.Blob.Dispose();
            }
        });
    }

    internal void Text(TextRun run, Vector2 corner, Color color)
    {
        Brush brush = BrushOf(run.Color is { } own ? own.WithAlpha(own.A * color.A) : color);
        Add(run.Extent.Shift(corner.X, corner.Y), brush, (run.Blob, corner),
            static (canvas, it, paint) => canvas.DrawText(it.Blob, it.corner.X, it.corner.Y, paint));
    }

    /// <summary>Steps into a widget; returns what <see cref="Leave"/> needs.</summary>
    internal Place Enter(Matrix3x2 transform, float alpha, Rect? clip)
    {
        Place outer = _place;
        Matrix3x2 toPixels = transform * outer.Transform;
        Stencil stencil = clip is { } box ? new Stencil(box, toPixels, outer.Stencil) : outer.Stencil;
        _place = new Place(toPixels, outer.Alpha * Math.Min(alpha, 1), stencil);
        return outer;
    }

    internal void Leave(Place outer) => _place = outer;

    internal bool IsFarOutside(Rect box) => Visible(box.Inflate(Overhang)).IsEmpty;

    private static TextLayout OneLine(string text, float size, bool bold) =>
        new(RichText.Parse(text, size, bold, literal: true), float.PositiveInfinity);

    private Brush BrushOf(Color color, float? penWidth = null) => new(color.WithAlpha(color.A * _place.Alpha).ToSkia(), penWidth);

    private void Shape(BoxShape shape, Brush brush, bool isSolid)
    {
        if (shape.Box.IsEmpty)
            return;

        Rect betweenCorners = shape.Box.Inset(new Insets(Top: shape.Radius.Top, Bottom: shape.Radius.Bottom));
        if (Pose is { Scale: var scale } && shape.IsWorthAStamp(scale))
            AddStamp(shape, brush, scale);
        else
            Add(shape.Box, brush, shape, static (canvas, it, paint) => it.Draw(canvas, paint), isSolid ? betweenCorners : default);
    }

    // Like glyphs, stamps are placed to a quarter of a pixel, so that a few of them serve a whole scrolling list.
    private void AddStamp(BoxShape shape, Brush brush, float scale)
    {
        static Vector2 Snap(Vector2 length) => Vector2.Round(length * 4) / 4;

        var solid = new Brush(brush.Color.WithAlpha(byte.MaxValue), brush.PenWidth * scale);
        Vector2 corner = Snap(Vector2.Transform(shape.Box.TopLeft, _place.Transform));
        Vector2 origin = Vector2.Round(corner - new Vector2(solid.Overhang), MidpointRounding.ToNegativeInfinity);
        var box = Rect.Between(corner - origin, corner - origin + Snap(shape.Box.Size * scale));
        if (box.IsEmpty)
            return;

        var stamp = new Stamp(shape with { Box = box, Radius = new(shape.Radius.Top * scale, shape.Radius.Bottom * scale) }, solid);
        Place outer = _place;
        _place = outer with { Transform = Matrix3x2.CreateTranslation(origin) };
        Add(stamp.Extent, new Brush(brush.Color), stamp, static (canvas, it, paint) => it.Draw(canvas, paint));
        Leave(outer);
    }

    private void Chain(PointChain chain, Brush brush)
    {
        if (chain.Points.Length > 0)
            Add(chain.Extent, brush, chain, static (canvas, chain, paint) => chain.Draw(canvas, paint));
    }

    /// <param name="extent">A box around the figure, not counting the pen's width.</param>
    /// <param name="opaque">A box that the figure fills, and through which nothing shows at full opacity.</param>
    private void Add<T>(Rect extent, Brush brush, T figure, Action<SKCanvas, T, SKPaint> draw, Rect opaque = default)
    {
        if (brush.Color.Alpha == 0)
            return;
        (Matrix3x2 transform, float alpha, Stencil stencil) = _place;
        Rect reach = extent.Inflate(brush.Overhang).Transform(transform).Inflate(Fringe).Intersect(stencil.Opening);
        if (reach.IsEmpty)
            return;

        bool hides = !opaque.IsEmpty && alpha >= 1 && transform.M12 == 0 && stencil.IsUpright;
        var pixels = SKRectI.Intersect(reach.PixelsTouched(), _sketch.Whole);
        _sketch.Add(new Mark<T>(pixels, transform, stencil, brush, figure, draw)
        {
            Opaque = hides ? Visible(opaque).PixelsFilled() : default,
        });
    }

    private Rect Visible(Rect box) => box.Transform(_place.Transform).Intersect(_place.Stencil.Opening);

    /// <summary>What a widget inherits from those around it.</summary>
    internal readonly record struct Place(Matrix3x2 Transform, float Alpha, Stencil Stencil);
}
