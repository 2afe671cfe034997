using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>How a sprite is to be drawn.</summary>
internal readonly record struct SpriteLook(Color Tint, bool Grey, ImageFit Fit, Corners Radius)
{
    /// <summary>The same shape in the sprite's own colours.</summary>
    public SpriteLook Plain => this with { Tint = Color.White, Grey = false };

    public SpriteLook Scaled(float scale) => this with { Radius = new Corners(Radius.Top * scale, Radius.Bottom * scale) };

    /// <summary>Applies the colours but not the opacity; null when they are the sprite's own.</summary>
    public SKColorFilter? CreateFilter()
    {
        Color tint = Tint.WithAlpha(1);
        if (!Grey)
            return tint == Color.White ? null : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);

        static float[] Luminance(float weight) => [0.3f * weight, 0.59f * weight, 0.11f * weight, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. Luminance(tint.R), .. Luminance(tint.G), .. Luminance(tint.B), 0, 0, 0, 1, 0]);
    }
}
