/*
 * Runs each trial on a few cases numbered from 1 and disposes of it after the last. The cases
 * share one trial object, and Assert.All goes on after a failing case, so that one run reports all
 * the numbers that fail.
 */
namespace Quorvia.Screens.Tests;

/// <summary>The short form of each trial of scripts/stress.</summary>
public class StressTests
{
    [Fact]
    public void The_monkey_breaks_neither_a_new_nor_a_grown_company() => Run(new MonkeyTrial(years: 1), cases: 1);

    [Fact]
    public void A_reload_changes_no_saved_value() => Run(new ReloadTrial(months: 13), cases: 2);

    [Fact]
    public void A_kill_while_saving_leaves_a_slot_that_loads() => Run(new KillTrial(), cases: 3);

    [Fact]
    public void A_damaged_save_plays_on_or_is_kept_aside() => Run(new DamageTrial(), cases: 25);

    [Fact]
    public void The_player_is_told_of_a_failing_disk_and_plays_on() => Run(new DiskTrial(mayMount: false), cases: 1);

    private static void Run(Trial trial, int cases)
    {
        using (trial)
            Assert.All(Enumerable.Range(1, cases), number => trial.Run(number));
    }
}
