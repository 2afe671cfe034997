using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>A box that drawing is cut off at, within the stencils around it.</summary>
internal sealed record Stencil(Rect Box, Matrix3x2 Transform, Stencil? Outer)
{
    /// <summary>The upright rectangle of pixels around all that is let through.</summary>
    public Rect Opening { get; } = Outer?.Opening.Intersect(Box.Transform(Transform)) ?? Box.Transform(Transform);

    public bool IsUpright => Transform.M12 == 0 && Outer?.IsUpright != false;

    public void Apply(SKCanvas canvas)
    {
        Outer?.Apply(canvas);
        canvas.SetMatrix(Transform.ToSkia());
        canvas.ClipRect(Box.ToSkia());
    }
}
