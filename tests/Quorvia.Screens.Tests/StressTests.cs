/*
 * Runs a few numbered cases of each stress trial: random play, reloading, killed saves, damaged
 * saves and a failing disk.
 */
namespace Quorvia.Screens.Tests;

/// <summary>The short form of each trial of scripts/stress.</summary>
public class StressTests
{
    [Fact]
    public void TheMonkeyBreaksNeitherANewNorAGrownCompany() => Run(new MonkeyTrial(years: 1), cases: 1);

    [Fact]
    public void AReloadChangesNoSavedValue() => Run(new ReloadTrial(months: 13), cases: 2);

    [Fact]
    public void AKillWhileSavingLeavesASlotThatLoads() => Run(new KillTrial(), cases: 3);

    [Fact]
    public void ADamagedSavePlaysOnOrIsKeptAside() => Run(new DamageTrial(), cases: 25);

    [Fact]
    public void ThePlayerIsToldOfAFailingDiskAndPlaysOn() => Run(new DiskTrial(mayMount: false), cases: 1);

    /// <summary>
    /// Cases are numbered from 1. Assert.All runs them all even if one fails and reports the
    /// failures together; the trial is disposed of afterwards in either case.
    /// </summary>
    private static void Run(Trial trial, int cases)
    {
        using (trial)
            Assert.All(Enumerable.Range(1, cases), number => trial.Run(number));
    }
}
