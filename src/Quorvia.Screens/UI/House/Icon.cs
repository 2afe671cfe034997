/*
 * Loads a square, tinted icon by its bare name; Show swaps only the sprite, so size and tint stay.
 */
namespace Quorvia.Screens;

/// <summary>One of the white drawings in art/Icons, tinted.</summary>
public sealed class Icon : Image
{
    public Icon(string name, float size = 48, Color? color = null) : base(SpriteOf(name))
    {
        Size = new Vector2(size);
        Color = color ?? Theme.Navy;
    }

    public static Sprite SpriteOf(string name) => new("Icons/" + name);

    public void Show(string name) => Sprite = SpriteOf(name);
}
