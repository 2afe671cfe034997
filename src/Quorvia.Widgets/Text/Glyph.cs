namespace Quorvia.Widgets;

/// <summary>One character of a text, with the look that the tags around it gave it.</summary>
internal readonly record struct Glyph(int Character, GlyphShape Shape, float Size, Color? Color)
{
    public bool IsLineBreak => Character == '\n';
    public float Advance => IsLineBreak ? 0 : Shape.Advance * Size;

    /// <summary>The box around its strokes, measured from the pen.</summary>
    public Rect Extent => Shape.Extent.Transform(Matrix3x2.CreateScale(Size));
}
