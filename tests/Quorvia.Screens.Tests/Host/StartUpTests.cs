/*
 * Covers the way from launch to a playable game: the percentage on the loading panel, the stop on
 * a malformed configuration table, and the reward of the tea break. Two tests drive a whole game
 * through TestGame. The one about malformed tables builds a bare Runtime on a temporary copy of
 * the content folder, so it can break files one after another without touching the originals.
 */
namespace Quorvia.Screens.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_loading_panel_counts_up_without_ever_going_back_and_then_leaves()
    {
        using var game = TestGame.Launch();
        List<int> counted = [];
        // The condition is also the sampler: whenever Until evaluates it, the percentages inside
        // the loading panel are appended before it reports whether the panel has gone inactive.
        game.Until(() =>
        {
            counted.AddRange(game.FindAll("%").OfType<TextBlock>()
                .Where(text => text.Closest<UILoadingPanel>() is not null)
                .Select(text => int.Parse(text.Text.TrimEnd('%'))));
            return !Scene.Get<UILoadingPanel>().Active;
        });

        // Equal to its own sorted copy means non-decreasing, so repeated values are allowed.
        Assert.Equal(counted.Order(), counted);
        // Index 120 is the 121st sample, which pins the pace of the counter as well as its start.
        Assert.Equal((0, 40), (counted[0], counted[120]));
        Assert.InRange(counted[^1], 95, 100);
    }

    [Fact]
    public void Whichever_table_is_malformed_the_start_stops_and_names_it()
    {
        DirectoryInfo content = CopyOfTheContent();
        var options = new RuntimeOptions { ContentFolder = content.FullName, DataFolder = content.FullName };
        try
        {
            Assert.All(content.GetFiles("config/*.jsonc"), table =>
            {
                string sound = File.ReadAllText(table.FullName);
                // An object that breaks off after its first key cannot be parsed.
                File.WriteAllText(table.FullName, "{ \"slip\": ");
                using var runtime = new Runtime(options);
                Exception? failure = Record.Exception(() => runtime.LoadScene(GameScene.Assemble));
                // Restored before the assertion, because Assert.All goes on to the next table even
                // when this one fails, and that one must be the only broken file.
                File.WriteAllText(table.FullName, sound);

                Assert.Contains(table.Name, Assert.IsType<ConfigException>(failure).Message);
            });
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tea_break_rewards_only_those_who_sit_it_out(bool leavesEarly)
    {
        using var game = TestGame.NewGame();
        bool rewarded = false;
        var teaBreak = new LocalAdBreak();
        teaBreak.RewardVerified += (isValid, _, _) => rewarded = isValid;
        teaBreak.Show();

        // The break still shows after 4.5 seconds and ends by itself before 5.5, so one more
        // second closes it on both paths and only the reward differs.
        game.Advance(4.5f).Sees("茶歇时间");
        if (leavesEarly)
            game.Tap(game.FindAll<CloseButton>().Last());
        game.Advance(1).DoesNotSee("茶歇时间");

        Assert.Equal(!leavesEarly, rewarded);
    }

    private static DirectoryInfo CopyOfTheContent()
    {
        string shipped = new RuntimeOptions().ContentFolder;
        DirectoryInfo copy = Directory.CreateTempSubdirectory("quorvia-content-");
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy.FullName, Path.GetRelativePath(shipped, file)));
            // File.Copy does not create missing folders, so the subfolder has to exist first.
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        return copy;
    }
}
