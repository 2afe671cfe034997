namespace Quorvia.Engine;

/// <summary>The shipped content, by paths such as "text/names.json" below the content folder.</summary>
public static class Resources
{
    public const string ArtFolder = "art/";

    private const string ArtEnding = ".svg";

    public static string FullPath(string path) => Path.Combine(Runtime.Current.ContentFolder, path);

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static byte[]? LoadBytes(string path) => Exists(path) ? File.ReadAllBytes(FullPath(path)) : null;

    /// <summary>A UTF-8 file's text without its byte-order mark, or null when there is no such file.</summary>
    public static string? LoadText(string path) => Exists(path) ? File.ReadAllText(FullPath(path)) : null;

    /// <summary>The paths of a folder's files, in the same order on every system.</summary>
    public static List<string> List(string folder, string pattern = "*")
    {
        if (!Directory.Exists(FullPath(folder)))
            return [];

        return [.. Directory.EnumerateFiles(FullPath(folder), pattern)
            .Select(file => $"{folder.TrimEnd('/')}/{Path.GetFileName(file)}")
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>The picture at a path such as "Icons/close", or null when there is none.</summary>
    public static Sprite? LoadSprite(string path) => Exists(FileOfSprite(path)) ? new Sprite(path) : null;

    public static List<Sprite> LoadSprites(string folder) =>
        List(ArtFolder + folder, "*" + ArtEnding).ConvertAll(file => new Sprite(file[ArtFolder.Length..^ArtEnding.Length]));

    internal static string FileOfSprite(string path) => ArtFolder + path + ArtEnding;
}
