namespace Quorvia.Widgets;

/// <summary>A character in a face, with its advance and the box around its strokes at size 1.</summary>
internal sealed record GlyphShape(FontFace Face, ushort Id, float Advance, Rect Extent)
{
    public bool IsMissing => Id == 0;
}
