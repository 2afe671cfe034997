using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>A box that may be rounded, and shaded from one colour to another.</summary>
internal readonly record struct BoxShape(Rect Box, Corners Radius, (SKColor Top, SKColor Bottom)? Gradient = null)
{
    private const float LargestRoundStamp = 16_000;
    private const float LargestShadedStamp = 64_000;

    /// <summary>Curves and gradients take longer to paint than a picture of them to copy; plain area does not.</summary>
    public bool IsWorthAStamp(float scale) => Gradient is null
        ? Radius != default && Box.Area * scale * scale <= LargestRoundStamp
        : Box.Area * scale * scale <= LargestShadedStamp;

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        using SKShader? shader = Gradient is var (top, bottom)
            ? SKShader.CreateLinearGradient(
                new SKPoint(0, Box.Y), new SKPoint(0, Box.Bottom), [top, bottom], SKShaderTileMode.Clamp)
            : null;
        paint.Shader = shader;
        if (Radius == default)
        {
            canvas.DrawRect(Box.ToSkia(), paint);
            return;
        }
        using SKRoundRect shape = Box.ToSkia(Radius);
        canvas.DrawRoundRect(shape, paint);
    }
}
