namespace Quorvia.Game.Systems;

/// <summary>What the talks with employees have in common when they weigh a reason and roll a reaction.</summary>
internal static class TalkOdds
{
    /// <summary>A roll to hold against chances in percent.</summary>
    public static float Roll() => Rng.Rules.Range(0f, 100f);

    public static bool Succeeds(float chance) => Roll() < chance;

    /// <summary>Highest for the best performer of the past year.</summary>
    public static float AmongTheBest(Employee employee) => RankByPerformance(employee, ascending: false);

    /// <summary>Highest for the weakest performer of the past year.</summary>
    public static float AmongTheWeakest(Employee employee) => RankByPerformance(employee, ascending: true);

    /// <summary>Highest for whoever is paid most for what they produce.</summary>
    public static float AmongTheDearest(Employee employee) =>
        EmployeeManager.Instance.GetRankParam(employee, other => other.GetSalaryPerfRatio(), ascending: false);

    /// <summary>The grounds of a reason that a story should not have passed.</summary>
    public static float NoGrounds(string error)
    {
        Logger.Log(error, LogLevel.Error);
        return 0;
    }

    private static float RankByPerformance(Employee employee, bool ascending) =>
        EmployeeManager.Instance.GetRankParam(employee, other => other.GetYearAveragePerformance(), ascending);
}
