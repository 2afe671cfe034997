namespace Quorvia.Playtest;

/// <summary>A temporary folder that goes with all it holds.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quorvia-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
