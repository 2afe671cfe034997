namespace Quorvia.Widgets;

/// <summary>One character of a text, with the look that the tags around it gave it.</summary>
internal readonly record struct Glyph(int Character, GlyphShape Shape, float Size, Color? Color)
{
    public bool IsLineBreak => Character == '\n';
    public float Advance => IsLineBreak ? 0 : Shape.Advance * Size;
}
