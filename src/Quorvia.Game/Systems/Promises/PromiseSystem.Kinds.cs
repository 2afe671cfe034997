/*
 * Holds the per-type rules that the rest of PromiseSystem looks up. AddPromise takes the term from
 * SpecialTerm and the goal from GetCheckConditionForType; the monthly check uses the two arrays to
 * tell what an expired promise means; and Break uses the reverse map to find which answer to a
 * grievance has failed. A new promise type has to be considered in each of these places, as a type
 * absent from them falls back to the configured term, no goal and a broken promise on expiry.
 */
namespace Quorvia.Game.Systems;

// What sets the kinds of promise apart: their goals, their terms, and the answers to grievances that give them.
public sealed partial class PromiseSystem
{
    /// <summary>
    /// The mood has to be above this value; exactly 60 doesn't fulfil the promise.
    /// </summary>
    private const int ImprovedMood = 60;

    /// <summary>Kept simply by lasting until they expire.</summary>
    private static readonly PromiseType[] unTriggeredPromises =
        [PromiseType.FreeLeave, PromiseType.Stability, PromiseType.ProveOrLeave, PromiseType.ImproveOrLeave];

    /// <summary>Paid out when they expire.</summary>
    private static readonly PromiseType[] delayedFulfilledPromises = [PromiseType.YearEndBonus];

    private static readonly Dictionary<EventSolution, PromiseType> SolutionToPromiseMap = new()
    {
        [EventSolution.PromiseDelayRaise] = PromiseType.YearEndBonus,
        [EventSolution.PromiseTransfer] = PromiseType.Transfer,
        [EventSolution.PromiseReplaceManager] = PromiseType.ReplaceManager,
        [EventSolution.PromiseImproveMood] = PromiseType.ImproveMood,
        [EventSolution.PromiseAppointManager] = PromiseType.PromoteManager,
        [EventSolution.PromiseCore] = PromiseType.PromoteCore,
        [EventSolution.PromiseDeptRecruit] = PromiseType.DeptRecruit,
        [EventSolution.PromiseRecruit] = PromiseType.BetterRecruit,
        [EventSolution.PromiseBetterPerf] = PromiseType.BetterPerformance,
        [EventSolution.PromiseFinance] = PromiseType.SolveFinance,
        [EventSolution.PromiseTarget] = PromiseType.TargetPerformance,
    };

    /// <summary>
    /// Must stay below SolutionToPromiseMap, because static fields are initialized in textual
    /// order. Each promise type may appear there only once, or ToDictionary throws on the duplicate
    /// key.
    /// </summary>
    private static readonly Dictionary<PromiseType, EventSolution> PromiseToSolutionMap =
        SolutionToPromiseMap.ToDictionary(pair => pair.Value, pair => pair.Key);

    /// <summary>
    /// Null is an ordinary answer here, for solutions that involve no promise, so nothing is
    /// logged.
    /// </summary>
    public static PromiseType? GetPromiseTypeFromSolution(EventSolution solution) =>
        SolutionToPromiseMap.TryGetValue(solution, out PromiseType type) ? type : null;

    /// <summary>
    /// Unlike the lookup above, a miss is logged as an error. TeamAward, for one, has no matching
    /// solution, so ask only where one is expected.
    /// </summary>
    public static EventSolution? GetSolutionFromPromiseType(PromiseType type)
    {
        if (PromiseToSolutionMap.TryGetValue(type, out EventSolution solution))
            return solution;

        Logger.Log($"PromiseType匹配EventSolution错误: {type}", LogLevel.Error);
        return null;
    }

    /// <summary>The goal tested at every month start. Kinds without one are fulfilled by whatever brings them about.</summary>
    public static Func<Employee, bool>? GetCheckConditionForType(PromiseType type) => type switch
    {
        PromiseType.PromoteCore => static employee => employee.rank != EmployeeRank.员工,
        PromiseType.PromoteManager => static employee => employee.rank == EmployeeRank.主管,
        PromiseType.TeamAward => static _ => AwardSystem.Instance.thisYearNewAwards.Count > 0,
        PromiseType.ImproveMood => static employee => employee.moodValue > ImprovedMood,
        PromiseType.BetterPerformance => static _ =>
            PerformanceSystem.Instance.currentYearlyPerformance > PerformanceSystem.Instance.lastYearlyPerformance,
        _ => null,
    };

    // The months that replace the configured term, if any.
    private static int? SpecialTerm(PromiseType type, bool fromNegativeEvent)
    {
        // In October this is 2, so a year-end bonus gets 2 months and a target promise 2 + 12 =
        // 14, which reaches the end of the next year. In December it is 0.
        int untilDecember = GameDate.MonthsInYear - GameDate.Today.Month;
        return type switch
        {
            PromiseType.PromoteCore when fromNegativeEvent => 12,
            PromiseType.PromoteManager when fromNegativeEvent => 6,
            PromiseType.YearEndBonus or PromiseType.BetterPerformance => untilDecember,
            PromiseType.TargetPerformance => untilDecember + GameDate.MonthsInYear,
            _ => null,
        };
    }
}
