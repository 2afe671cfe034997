/*
 * Draws a chain of points as one path and compares chains by content, where a record would compare
 * the arrays by reference.
 */
using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>Points joined by straight lines, compared point by point.</summary>
internal sealed record PointChain(Vector2[] Points, bool IsClosed)
{
    /// <summary>
    /// Needs at least one point, since Aggregate without a seed throws on an empty array.
    /// </summary>
    public Rect Extent => Rect.Between(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max));

    public bool Equals(PointChain? other) => other?.IsClosed == IsClosed && Points.AsSpan().SequenceEqual(other.Points);

    public override int GetHashCode() => Points.Length;

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(Points, point => point.ToSkia()), IsClosed);
        using SKPath path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
