/*
 * Stores a corner and a size, and derives the other edges from them. Operations return new
 * rectangles, mostly built from two corners by Between, which does not clamp; a negative size is
 * therefore possible and counts as empty.
 */
namespace Quorvia.Widgets;

/// <summary>An upright rectangle; y grows downward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 TopLeft => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => TopLeft + Size / 2;
    /// <summary>
    /// Without the check two negative sides would multiply to a positive area.
    /// </summary>
    public float Area => IsEmpty ? 0 : Width * Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// Right and bottom edges are excluded, so a point on the border of two adjoining boxes belongs
    /// to one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Shift(float x, float y) => new(X + x, Y + y, Width, Height);

    public Rect Inflate(float by) => Inset(-by);

    /// <summary>
    /// Too large an inset stops at size zero, though the corner still moves: 8 a side on width 10
    /// shifts X by 8 and leaves 0.
    /// </summary>
    public Rect Inset(Insets by) =>
        new(X + by.Left, Y + by.Top, Math.Max(0, Width - by.Horizontal), Math.Max(0, Height - by.Vertical));

    /// <summary>
    /// Boxes apart give a negative size: spans 0 to 10 and 15 to 20 make X 15, width -5.
    /// </summary>
    public Rect Intersect(Rect other) =>
        Between(Vector2.Max(TopLeft, other.TopLeft), Vector2.Min(TopLeft + Size, other.TopLeft + other.Size));

    public Rect Union(Rect other) =>
        Between(Vector2.Min(TopLeft, other.TopLeft), Vector2.Max(TopLeft + Size, other.TopLeft + other.Size));

    /// <summary>The smallest upright rectangle around this one after a transformation.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Transforms the sides without translation, then adds their absolute extents: 4 by 2
        // turned a quarter gives (0, 4) and (2, 0), so 2 by 4.
        Vector2 across = Vector2.Abs(Vector2.TransformNormal(new Vector2(Width, 0), matrix));
        Vector2 down = Vector2.Abs(Vector2.TransformNormal(new Vector2(0, Height), matrix));
        return Around(Vector2.Transform(Center, matrix), across + down);
    }
}
