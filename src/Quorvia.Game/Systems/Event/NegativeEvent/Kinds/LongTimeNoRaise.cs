/*
 * Raises a pay grievance purely from the time since the last raise and maps each answer to a
 * raise, a rebuttal or a promise.
 */
namespace Quorvia.Game.Systems;

/// <summary>Years have passed with nothing but the yearly increase.</summary>
public sealed class LongTimeNoRaise(Employee employee) : NegativeEvent(employee)
{
    private const int PatientMonths = 24;

    public override EventType Type => EventType.LongTimeNoRaise;

    public override string Name => "长时间未涨薪";

    /// <summary>
    /// Strictly more than the limit: 24 months pass quietly, 25 do not.
    /// </summary>
    public override bool CheckTriggerCondition() => MonthsSinceRaise > PatientMonths;

    public override int GetRelatedVariable() => Ambition - 20;

    /// <summary>
    /// RefutePerformance is settled by RefutePayRank, not by a fixed formula here.
    /// </summary>
    public override EventResult ApplyAction(EventSolution actionKey) => actionKey switch
    {
        EventSolution.RaiseSalary => RaiseSalary(FullRaise),
        EventSolution.RefuteBudget => RefuteBudget(),
        EventSolution.RefutePerformance => RefutePayRank(),
        EventSolution.RefuteSalaryHigh => RefuteSalaryHigh(),
        EventSolution.RefuteLeave => RefuteLeave(),
        EventSolution.PromiseDelayRaise => GivePromise(actionKey),
        _ => Unknown(actionKey),
    };
}
