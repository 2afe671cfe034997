/*
 * Compares the source hashes recorded in each compiled story with the .ink files on disk, and
 * loads the game's stories once. Both sides become pairs of full path and hash, so plain set
 * differences find what is out of step.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Quorvia.Ink.Tests;

/// <summary>Keeps the committed .json files in step with their sources.</summary>
public class CompiledStoryTests
{
    [Theory]
    [InlineData("content/stories", "scripts/compile-stories")]
    [InlineData($"{Files.TestFolder}/Stories", "scripts/record-ink-transcripts")]
    [InlineData($"{Files.TestFolder}/Fixtures", "scripts/record-ink-transcripts")]
    public void Every_source_is_compiled_as_it_stands(string folder, string script)
    {
        var compiled = Find(folder, "*.json").SelectMany(RecordedSources).ToHashSet();
        var present = Find(folder, "*.ink").Select(file => (File: file, Hash: Hash(file))).ToHashSet();

        // A changed source differs on both sides, a new one only in present, a deleted one only in
        // compiled; Distinct then names a changed file once.
        var stale = present.Except(compiled).Concat(compiled.Except(present)).Select(source => source.File).Distinct().ToList();

        Assert.True(stale.Count == 0, $"Run {script} for {string.Join(", ", stale)}");
    }

    [Fact]
    public void Every_story_of_the_game_loads() =>
        Assert.All(Find("content/stories", "*.json"), file => _ = new Story(File.ReadAllText(file)));

    private static string[] Find(string folder, string pattern) =>
        Directory.GetFiles(Files.At(folder), pattern, SearchOption.AllDirectories);

    /// <summary>
    /// Sources are recorded relative to the .json file, so they are resolved against its folder to
    /// match the full paths from Find.
    /// </summary>
    private static IEnumerable<(string File, string Hash)> RecordedSources(string story) =>
        JsonNode.Parse(File.ReadAllText(story))!["sources"]!.AsObject()
            .Select(source => (Path.GetFullPath(source.Key, Path.GetDirectoryName(story)!), (string)source.Value!));

    /// <summary>
    /// Line endings are evened out first, so a checkout with CRLF gives the same hash as one with
    /// LF.
    /// </summary>
    private static string Hash(string file) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(File.ReadAllText(file).Replace("\r\n", "\n"))));
}
