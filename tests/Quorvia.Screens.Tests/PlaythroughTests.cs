/*
 * Lets automatic players run whole games through Playthrough.Play and requires a sound report from
 * each.
 */
using System.Text.Json;

namespace Quorvia.Screens.Tests;

/// <summary>The short form of the playtest: each player gets through a December and into the next year.</summary>
public class PlaythroughTests
{
    [Theory]
    [InlineData("idle", 2)]
    [InlineData("monkey", 1)]
    public void APlayerGetsThroughWithoutAFault(string policy, int years) => Play(new PlayOptions(policy, Seed: 1, years));

    [Fact]
    public void TheCarefulPlayerFillsTheCompanyInTimeAndPlaysTheSameGameTwice()
    {
        var options = new PlayOptions("careful", Seed: 1, Years: 1);

        (PlayReport report, string story) = Play(options);

        // A company that never fills up has no month, counts as 0 and so fails the range.
        Assert.InRange(report.FullInMonth ?? 0, 2, 9);
        // The story holds the written output and the serialised report, so any divergence between
        // two runs with one seed shows.
        Assert.Equal(story, Play(options).Story);
    }

    private static (PlayReport Report, string Story) Play(PlayOptions options)
    {
        var output = new StringWriter();
        PlayReport report = Playthrough.Play(options, output);
        // A failure prints the whole playthrough.
        Assert.True(report.IsSound, output.ToString());
        return (report, output + JsonSerializer.Serialize(report));
    }
}
