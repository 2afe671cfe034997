/*
 * Raises a pay grievance when an employee ranks as a bargain and the last raise is long enough
 * ago, then maps each answer to its outcome.
 */
namespace Quorvia.Game.Systems;

/// <summary>Hardly anyone delivers as much for as little pay.</summary>
public sealed class PerformanceDeservesRaise(Employee employee) : NegativeEvent(employee)
{
    private const int BargainAbove = 100;

    public override EventType Type => EventType.PerformanceDeservesRaise;

    public override string Name => "表现值得涨薪";

    /// <summary>
    /// Ascending order favours a low ratio of salary to performance, the reverse of
    /// TalkOdds.AmongTheDearest. The grace period keeps a recent raise from being followed at once
    /// by this demand.
    /// </summary>
    public override bool CheckTriggerCondition() =>
        Roster.GetRankParam(_targetEmployee, other => other.GetSalaryPerfRatio(), ascending: true) > BargainAbove
        && MonthsSinceRaise > RaiseGraceMonths;

    public override int GetRelatedVariable() => Ambition - 20;

    public override EventResult ApplyAction(EventSolution actionKey) => actionKey switch
    {
        EventSolution.RaiseSalary => RaiseSalary(FullRaise),
        EventSolution.RaiseRate => RaiseRate(),
        EventSolution.RefuteBudget => RefuteBudget(),
        EventSolution.RefuteSalaryHigh => RefuteSalaryHigh(),
        EventSolution.RefuteLeave => RefuteLeave(),
        EventSolution.PromiseDelayRaise => GivePromise(actionKey),
        _ => Unknown(actionKey),
    };
}
