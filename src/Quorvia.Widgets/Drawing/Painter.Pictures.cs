using SkiaSharp;

namespace Quorvia.Widgets;

// Sprites are rasterised only when their mark is painted, so a hidden one costs nothing.
public sealed partial class Painter
{
    /// <summary>A sprite enlarged beyond this is rasterised at twice its size.</summary>
    private const float BlurringScale = 1.25f;

    /// <summary>How far a widget's own painting, such as a shadow or a border, may reach beyond its box.</summary>
    private const float Bleed = 24;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private bool _isAside;

    public void Sprite(Sprite sprite, Rect box, Color? tint = null) =>
        Sprite(sprite, box, new SpriteLook(tint ?? Color.White, false, ImageFit.Contain, default), box.Size);

    internal void Sprite(Sprite sprite, Rect box, SpriteLook look, Vector2 rasterSize)
    {
        if (box.IsEmpty)
            return;

        Matrix3x2 matrix = _place.Transform;
        float density = matrix.M11 > _pixelsPerUnit * BlurringScale ? _pixelsPerUnit * 2 : _pixelsPerUnit;
        var raster = new Raster(sprite, Pixels(rasterSize * density), look.Coarse.Scaled(density));
        Brush brush = BrushOf(Color.White.WithAlpha(look.Tint.A));
        if (rasterSize == box.Size && matrix.M21 == 0 && Math.Abs(matrix.M11 - density) < 1e-4f)
            Blit(raster, box.TopLeft, brush);
        else
            Stretch(raster, box, brush, Smooth);
    }

    /// <summary>A sprite at rest is rasterised at its very scale, colour and opacity, and then only copied.</summary>
    internal void RestingSprite(Sprite sprite, Rect box, SpriteLook look)
    {
        if (box.IsEmpty || look.Tint.A <= 0)
            return;

        float scale = _place.Transform.M11;
        SpriteLook faded = look with { Tint = look.Tint.WithAlpha(look.Tint.A * _place.Alpha) };
        Blit(new Raster(sprite, Pixels(box.Size * scale), faded.Scaled(scale)), box.TopLeft, new Brush(SKColors.White));
    }

    /// <summary>Has a box drawn aside, unscaled and opaque, and puts the result where the box now stands.</summary>
    internal void AsPicture(Rect box, Action<Painter> draw)
    {
        if (_isAside)
        {
            draw(this);
            return;
        }

        Rect area = box.Inflate(Bleed);
        var aside = new Sketch(Pixels(area.Size * _pixelsPerUnit), Color.Clear);
        draw(new Painter(aside, new CanvasFit(_pixelsPerUnit, -area.TopLeft * _pixelsPerUnit)) { _isAside = true });
        Add(area, BrushOf(Color.White), (aside, area), static (canvas, it, paint) =>
        {
            using SKImage picture = Scratch.PictureOf(it.aside);
            paint.IsAntialias = false;
            canvas.DrawImage(picture, it.area.ToSkia(), Smooth, paint);
        });
    }

    private static SKSizeI Pixels(Vector2 size) =>
        new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    // On whole pixels the picture is copied as it is, which is both sharper and several times faster than sampling it.
    private void Blit(Raster raster, Vector2 corner, Brush brush)
    {
        Place outer = _place;
        Vector2 pixel = Vector2.Round(Vector2.Transform(corner, outer.Transform));
        _place = outer with { Transform = Matrix3x2.Identity };
        Stretch(raster, new Rect(pixel.X, pixel.Y, raster.Size.Width, raster.Size.Height), brush, SKSamplingOptions.Default);
        Leave(outer);
    }

    private void Stretch(Raster raster, Rect box, Brush brush, SKSamplingOptions sampling) =>
        Add(box, brush, (raster, box, sampling), static (canvas, it, paint) =>
        {
            paint.IsAntialias = false;
            canvas.DrawImage(SpriteCache.ImageOf(it.raster), it.box.ToSkia(), it.sampling, paint);
        });
}
