using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>How a sprite is to be drawn.</summary>
internal readonly record struct SpriteLook(Color Tint, bool Grey, ImageFit Fit, Corners Radius)
{
    private const int TintSteps = 32;

    /// <summary>The same shape in the sprite's own colours.</summary>
    public SpriteLook Plain => this with { Tint = Color.White, Grey = false };

    /// <summary>Opaque, and with the tint rounded, so that a few rasters serve all the frames in which it changes.</summary>
    public SpriteLook Coarse => this with { Tint = new Color(Step(Tint.R), Step(Tint.G), Step(Tint.B), 1) };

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

    private static float Step(float channel) => MathF.Round(channel * TintSteps) / TintSteps;
}
