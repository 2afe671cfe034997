/*
 * Keeps finished sprite images, keyed by sprite, pixel size and look. On a miss ImageOf first
 * evicts, then either draws the sprite's picture or recolours the plain raster, which it fetches
 * through itself so that different tints share one drawing. The running byte total decides when to
 * evict, and a use counter decides what goes first. The cache owns its images: callers must not
 * dispose them, nor hold them across later calls, which may evict them. Nothing is locked, so
 * calls must stay on one thread.
 */
using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>Rasterises each sprite once per size and look, forgetting the longest unused when memory runs up.</summary>
internal static class SpriteCache
{
    private const int BytesPerPixel = 4;
    private const int ScreensKept = 16;
    private const long SmallestBudget = 32 << 20;

    private static readonly Dictionary<Raster, Entry> Rasters = [];
    private static long _budget = SmallestBudget;
    private static long _bytes;
    private static long _uses;

    /// <summary>Rasters grow with the window; a fixed budget would have a large one's redrawn every frame.</summary>
    public static void BudgetFor(CanvasFit fit)
    {
        float pixels = WidgetStage.CanvasWidth * WidgetStage.CanvasHeight * fit.Scale * fit.Scale;
        // At scale 0.5 sixteen screens take 33,177,600 bytes, just under the 33,554,432 minimum,
        // which then holds; at scale 1 they take 132,710,400. A lowered budget frees nothing until
        // the next miss.
        _budget = Math.Max(SmallestBudget, (long)pixels * BytesPerPixel * ScreensKept);
    }

    public static Vector2 SizeOf(Sprite sprite) =>
        SpriteDrawings.Of(sprite) is { CullRect: var box } ? new Vector2(box.Width, box.Height) : Vector2.Zero;

    public static SKImage ImageOf(Raster key)
    {
        SpriteLook look = key.Look;
        if (!Rasters.TryGetValue(key, out Entry? entry))
        {
            // Evicting before the plain raster is fetched keeps that raster from being disposed
            // while Recolour reads it.
            MakeRoom();
            SKImage image = look == look.Plain ? Rasterise(key) : Recolour(ImageOf(key with { Look = look.Plain }), look);
            Rasters[key] = entry = new Entry(image);
            _bytes += entry.Image.Info.BytesSize64;
        }
        entry.LastUse = ++_uses;
        return entry.Image;
    }

    private static SKImage Rasterise(Raster key)
    {
        using var surface = SKSurface.Create(new SKImageInfo(key.Size.Width, key.Size.Height));
        var pixels = new Vector2(key.Size.Width, key.Size.Height);
        // A sprite without a picture yields a transparent image, cached like the others.
        if (SpriteDrawings.Of(key.Sprite) is not { } picture)
            return surface.Snapshot();

        Vector2 native = SizeOf(key.Sprite);
        Vector2 scale = pixels / native;
        // For 100 by 50 in a 200 by 200 box the scales are 2 and 4. Contain takes 2 and leaves
        // margins of 50 above and below; the other branch takes 4, and a margin of -100 pushes the
        // overflow off both sides.
        if (key.Look.Fit != ImageFit.Stretch)
            scale = new Vector2(key.Look.Fit == ImageFit.Contain ? Math.Min(scale.X, scale.Y) : Math.Max(scale.X, scale.Y));
        Vector2 margin = (pixels - native * scale) / 2;

        SKCanvas canvas = surface.Canvas;
        canvas.Save();
        canvas.Translate(margin.X, margin.Y);
        canvas.Scale(scale.X, scale.Y);
        canvas.ClipRect(picture.CullRect);
        canvas.DrawPicture(picture);
        // Drops the scale and clip, since the corners are cut in pixels.
        canvas.Restore();
        if (key.Look.Radius != default)
            CutCorners(canvas, new Rect(0, 0, pixels.X, pixels.Y), key.Look.Radius);
        return surface.Snapshot();
    }

    private static SKImage Recolour(SKImage plain, SpriteLook look)
    {
        using var surface = SKSurface.Create(plain.Info);
        using SKColorFilter? filter = look.CreateFilter();
        // The filter carries the colours, the paint's alpha the tint's opacity.
        using var paint = new SKPaint { ColorFilter = filter, Color = Color.White.WithAlpha(look.Tint.A).ToSkia() };
        surface.Canvas.DrawImage(plain, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    // Cut after drawing: under a soft clip every layer of the picture would leave its own fringe along the edge.
    private static void CutCorners(SKCanvas canvas, Rect box, Corners radius)
    {
        using SKRoundRect shape = box.ToSkia(radius);
        // The difference clip leaves just the area outside the rounded shape, which Clear then
        // makes transparent.
        canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        canvas.Clear();
    }

    private static void MakeRoom()
    {
        if (_bytes < _budget)
            return;
        foreach ((Raster key, Entry entry) in Rasters.OrderBy(pair => pair.Value.LastUse).ToList())
        {
            // Going down to half the budget leaves room for many misses before the next sort.
            if (_bytes < _budget / 2)
                break;
            _bytes -= entry.Image.Info.BytesSize64;
            entry.Image.Dispose();
            Rasters.Remove(key);
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastUse { get; set; }
    }
}
