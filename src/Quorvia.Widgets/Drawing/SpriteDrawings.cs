using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quorvia.Widgets;

/// <summary>Parses each sprite's SVG once. That takes several times as long as rasterising it, so it can be done ahead.</summary>
public static class SpriteDrawings
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> Parsed = [];
    private static readonly Dictionary<Sprite, SKPicture?> Used = [];

    /// <summary>Null, with a line in the log, for a sprite that is missing or damaged.</summary>
    public static SKPicture? Of(Sprite sprite)
    {
        if (Used.TryGetValue(sprite, out SKPicture? picture))
            return picture;

        if (Resources.Exists(sprite.File))
            Log.Guard(() => picture = Parse(Resources.FullPath(sprite.File)));
        else
            Log.Error($"找不到图片: {sprite.Path}");
        return Used[sprite] = picture;
    }

    /// <summary>Parses all the art on another thread, beginning with the folders named.</summary>
    /// <remarks>A damaged file ends the task early and is reported when it is used.</remarks>
    public static Task ParseAhead(params string[] firstFolders)
    {
        List<string> folders = [.. firstFolders.Append("").Select(folder => Resources.FullPath(Resources.ArtFolder + folder))];
        return Task.Run(() =>
        {
            foreach (string file in folders.SelectMany(FilesBelow))
                Parse(file);
        });
    }

    private static string[] FilesBelow(string folder) => Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories);

    private static SKPicture? Parse(string file) =>
        Parsed.GetOrAdd(Path.GetFullPath(file), path => new Lazy<SKPicture?>(() => new SKSvg().Load(path))).Value;
}
