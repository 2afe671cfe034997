/*
 * Lets scripted players go through whole games and fails with the printed output when the report
 * is not sound. The careful player runs twice on equal options, and the printed output and
 * serialized report must match to the letter.
 */
using System.Text.Json;

namespace Quorvia.Screens.Tests;

/// <summary>The short form of the playtest: each player gets through a December and into the next year.</summary>
public sealed class PlaythroughTests
{
    [Theory]
    [InlineData("idle", 2)]
    [InlineData("monkey", 1)]
    public void A_player_gets_through_without_a_fault(string policy, int years) =>
        Play(new PlayOptions(policy, Seed: 1, years));

    [Fact]
    public void The_careful_player_fills_the_company_in_time_and_plays_the_same_game_twice()
    {
        var options = new PlayOptions("careful", Seed: 1, Years: 1);

        (PlayReport report, string story) = Play(options);

        // A company that never filled up counts as month 0 and falls outside the range.
        Assert.InRange(report.FullInMonth ?? 0, 2, 9);
        Assert.Equal(story, Play(options).Story);
    }

    private static (PlayReport Report, string Story) Play(PlayOptions options)
    {
        var output = new StringWriter();
        PlayReport report = Playthrough.Play(options, output);
        Assert.True(report.IsSound, output.ToString());
        return (report, output + JsonSerializer.Serialize(report));
    }
}
