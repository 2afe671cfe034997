namespace Quorvia.Game.Core;

/// <summary>Whatever has a cooldown per employee: HR talks, grievances (LowMood to ConcernPerformance) and advice.</summary>
public enum EventType
{
    解雇,
    评价,
    转岗,
    调薪,
    培训,
    LowMood,
    SalaryMismatch,
    LongTimeNoRaise,
    DepartmentMismatch,
    LeaderIncompetent,
    PerformanceDeservesRaise,
    DeserveManager,
    NotAdaptWork,
    Underappreciated,
    SubordinatesDissatisfied,
    UnfairTreatment,
    BreakFaith,
    ConcernStrength,
    ConcernFinance,
    ConcernPerformance,
    降职,
    SalaryRegulation,
    主管建议,
}
