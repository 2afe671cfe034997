using System.Text;

namespace Quorvia.Game.Core;

/// <summary>Reads the tables that the build writes in GB2312.</summary>
public static class Gb2312
{
    public static Encoding Encoding { get; } = CodePagesEncodingProvider.Instance.GetEncoding(936)!;

    /// <summary>The resource's text, or null when there is no such resource.</summary>
    public static string? Read(string path) => Resources.LoadBytes(path) is { } bytes ? Encoding.GetString(bytes) : null;
}
