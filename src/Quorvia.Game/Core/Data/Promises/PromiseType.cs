namespace Quorvia.Game.Core;

/// <summary>What can be promised to an employee or a candidate.</summary>
public enum PromiseType
{
    HigherSalary,
    HigherIncrease,
    SigningBonus,
    PromoteCore,
    PromoteManager,
    Stability,
    TeamAward,
    FreeLeave,
    ImproveMood,
    YearEndBonus,
    ProveOrLeave,
    ImproveOrLeave,
    Transfer,
    ReplaceManager,
    DeptRecruit,
    BetterRecruit,
    BetterPerformance,
    SolveFinance,
    TargetPerformance,
    DelayedEntry,
    SkipProbation,
    ArrangeTrain,
}
