/*
 * Plays the talk fixture through TerminalPlayer with text in place of keyboard and screen, and
 * compares all that was printed.
 */
using Quorvia.StoryPlayer;

namespace Quorvia.Ink.Tests;

/// <summary>What a writer sees when playing a story in the terminal.</summary>
public class TerminalPlayerTests
{
    private const string Opening = "Hello, nobody: 1 0.5 false.\n# tags: first, second\n\n1: Stay\n2: Leave\n?> ";

    /// <summary>
    /// Answers count from 1, unlike choice indexes. With typos forgiven, 3 and leave each bring
    /// only a new prompt, and 2 then leaves; input that runs out simply ends the play.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("1\n", "Stay\nStayed.\n\n1: Go\n?> ")]
    [InlineData("2\n1\n", "Goodbye.\n")]
    [InlineData("3\nleave\n2\n", "?> ?> Goodbye.\n")]
    public void It_plays_until_the_story_or_the_input_ends(string input, string rest) =>
        Assert.Equal(Opening + rest, Play(input, forgivesTypos: true));

    [Fact]
    public void A_scripted_answer_that_names_no_choice_is_a_fault() =>
        Assert.Throws<StoryException>(() => Play("3\n2\n", forgivesTypos: false));

    private static string Play(string input, bool forgivesTypos)
    {
        using var output = new StringWriter();
        var story = new Story(Files.Fixture("talk"));
        new TerminalPlayer(story, new StringReader(input), output) { ForgivesTypos = forgivesTypos }.Play();
        return output.ToString();
    }
}
