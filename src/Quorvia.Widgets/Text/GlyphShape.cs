namespace Quorvia.Widgets;

/// <summary>A character in a face, with its advance at size 1.</summary>
internal sealed record GlyphShape(FontFace Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}
