using SkiaSharp;
using Svg.Skia;

namespace Quorvia.Widgets;

/// <summary>Parses each sprite once and rasterises it once per size, forgetting the longest unused when memory runs up.</summary>
internal static class SpriteCache
{
    private const long BudgetBytes = 96 << 20;

    private static readonly Dictionary<Sprite, SKSvg> Drawings = [];
    private static readonly Dictionary<Key, Entry> Rasters = [];
    private static long _bytes;
    private static long _uses;

    public static Vector2 SizeOf(Sprite sprite) =>
        PictureOf(sprite) is { CullRect: var box } ? new Vector2(box.Width, box.Height) : Vector2.Zero;

    /// <summary>The sprite fitted into a box of pixels, with corners rounded by radii in pixels.</summary>
    public static SKImage Raster(Sprite sprite, SKSizeI size, ImageFit fit, Corners radius)
    {
        var key = new Key(sprite, size, fit, radius);
        if (!Rasters.TryGetValue(key, out Entry? entry))
        {
            MakeRoom();
            Rasters[key] = entry = new Entry(Rasterise(key));
            _bytes += entry.Image.Info.BytesSize64;
        }
        entry.LastUse = ++_uses;
        return entry.Image;
    }

    private static SKPicture? PictureOf(Sprite sprite)
    {
        if (!Drawings.TryGetValue(sprite, out SKSvg? svg))
        {
            Drawings[sprite] = svg = new SKSvg();
            if (Resources.Exists(sprite.File))
                Log.Guard(() => svg.Load(Resources.FullPath(sprite.File)));
            else
                Log.Error($"找不到图片: {sprite.Path}");
        }
        return svg.Picture;
    }

    private static SKImage Rasterise(Key key)
    {
        using var surface = SKSurface.Create(new SKImageInfo(key.Size.Width, key.Size.Height));
        var pixels = new Vector2(key.Size.Width, key.Size.Height);
        if (PictureOf(key.Sprite) is not { } picture)
            return surface.Snapshot();

        Vector2 native = SizeOf(key.Sprite);
        Vector2 scale = pixels / native;
        if (key.Fit != ImageFit.Stretch)
            scale = new Vector2(key.Fit == ImageFit.Contain ? Math.Min(scale.X, scale.Y) : Math.Max(scale.X, scale.Y));
        Vector2 margin = (pixels - native * scale) / 2;

        SKCanvas canvas = surface.Canvas;
        canvas.Save();
        canvas.Translate(margin.X, margin.Y);
        canvas.Scale(scale.X, scale.Y);
        canvas.ClipRect(picture.CullRect);
        canvas.DrawPicture(picture);
        canvas.Restore();
        if (key.Radius != default)
            CutCorners(canvas, new Rect(0, 0, pixels.X, pixels.Y), key.Radius);
        return surface.Snapshot();
    }

    // Cut after drawing: under a soft clip every layer of the picture would leave its own fringe along the edge.
    private static void CutCorners(SKCanvas canvas, Rect box, Corners radius)
    {
        using SKRoundRect shape = box.ToSkia(radius);
        canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        canvas.Clear();
    }

    private static void MakeRoom()
    {
        if (_bytes < BudgetBytes)
            return;
        foreach ((Key key, Entry entry) in Rasters.OrderBy(pair => pair.Value.LastUse).ToList())
        {
            if (_bytes < BudgetBytes / 2)
                break;
            _bytes -= entry.Image.Info.BytesSize64;
            entry.Image.Dispose();
            Rasters.Remove(key);
        }
    }

    private readonly record struct Key(Sprite Sprite, SKSizeI Size, ImageFit Fit, Corners Radius);

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastUse { get; set; }
    }
}
