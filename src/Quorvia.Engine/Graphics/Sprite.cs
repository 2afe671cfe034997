namespace Quorvia.Engine;

/// <summary>Names a picture, such as "Icons/close". Whoever draws it loads it.</summary>
public sealed record Sprite(string Path)
{
    /// <summary>The last part of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The picture's file, as a path for <see cref="Resources"/>.</summary>
    public string File => Resources.FileOfSprite(Path);
}
