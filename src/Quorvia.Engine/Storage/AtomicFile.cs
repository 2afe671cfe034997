namespace Quorvia.Engine;

/// <summary>Writes a file so that a kill or a full disk leaves either the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>The callback must leave the stream open.</summary>
    public static void Write(string path, Action<Stream> writeContent)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                writeContent(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    public static void Write(string path, byte[] content) => Write(path, stream => stream.Write(content));
}
