/*
 * Turns paths relative to the repository into full ones, whatever folder the tests run in.
 */
namespace Quorvia.Ink.Tests;

/// <summary>Finds stories in the working copy, where their sources are too.</summary>
internal static class Files
{
    public const string TestFolder = "tests/Quorvia.Ink.Tests";

    private static readonly string Root = FindRoot(AppContext.BaseDirectory);

    public static string At(string relativePath) => Path.GetFullPath(relativePath, Root);

    public static string Fixture(string name) => File.ReadAllText(At($"{TestFolder}/Fixtures/{name}.json"));

    /// <summary>
    /// Climbs from the build output until a folder holds the solution file; without one, the climb
    /// ends in an exception at the drive's root.
    /// </summary>
    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Quorvia.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder)!);
}
