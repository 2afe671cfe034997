using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>One shape, text or sprite of a <see cref="Sketch"/>. Marks that are equal paint the same pixels.</summary>
/// <param name="Reach">The pixels that it may touch.</param>
internal abstract record Mark(SKRectI Reach, Matrix3x2 Transform, Stencil Stencil, Brush Brush)
{
    /// <summary>The pixels that it is sure to paint over completely.</summary>
    public SKRectI Opaque { get; init; }

    public abstract void Paint(SKCanvas canvas, SKPaint paint);
}

/// <summary>A mark with its figure. <paramref name="Draw"/> is a static lambda, so that all it draws from is compared.</summary>
internal sealed record Mark<T>(
    SKRectI Reach, Matrix3x2 Transform, Stencil Stencil, Brush Brush, T Figure, Action<SKCanvas, T, SKPaint> Draw)
    : Mark(Reach, Transform, Stencil, Brush)
{
    public override void Paint(SKCanvas canvas, SKPaint paint)
    {
        canvas.SetMatrix(Transform.ToSkia());
        Brush.Load(paint);
        Draw(canvas, Figure, paint);
    }
}
