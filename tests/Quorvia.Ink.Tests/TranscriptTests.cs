/*
 * Replays each story in the folder and compares the result with its recorded transcript.
 */
namespace Quorvia.Ink.Tests;

/// <summary>Compares the runtime with inkjs. After adding or changing a story, run scripts/record-ink-transcripts.</summary>
public class TranscriptTests
{
    private static readonly string Folder = Files.At($"{Files.TestFolder}/Stories");

    /// <summary>
    /// Lists the .ink sources, so a story without its .json or .txt fails instead of being passed
    /// over.
    /// </summary>
    public static TheoryData<string> Stories =>
        [.. Directory.GetFiles(Folder, "*.ink").Select(file => Path.GetFileNameWithoutExtension(file))];

    [Theory]
    [MemberData(nameof(Stories))]
    public void Lines_tags_choices_and_external_calls_come_as_in_inkjs(string name)
    {
        string path = Path.Combine(Folder, name);

        Assert.Equal(File.ReadAllText($"{path}.txt"), Transcript.Of(File.ReadAllText($"{path}.json")));
    }
}
