/*
 * Raises a pay grievance when the salary lies below the expected minimum and the grace period has
 * passed, then maps each answer to its outcome.
 */
namespace Quorvia.Game.Systems;

/// <summary>The salary has fallen behind what the ability is worth.</summary>
public sealed class SalaryMismatch(Employee employee) : NegativeEvent(employee)
{
    public override EventType Type => EventType.SalaryMismatch;

    public override string Name => "工资不匹配能力";

    /// <summary>
    /// Pay equal to the expected minimum is enough to prevent it, as is a recent raise.
    /// </summary>
    public override bool CheckTriggerCondition() =>
        SalarySystem.GetExpectedMinSalary(_targetEmployee) > _targetEmployee.Salary && MonthsSinceRaise > RaiseGraceMonths;

    /// <summary>
    /// Ambition 18 gives 3, ambition 12 gives -3.
    /// </summary>
    public override int GetRelatedVariable() => Ambition - 15;

    public override EventResult ApplyAction(EventSolution actionKey) => actionKey switch
    {
        EventSolution.RaiseSalary => RaiseSalary(FullRaise),
        EventSolution.RaiseRate => RaiseRate(),
        EventSolution.RefuteBudget => RefuteBudget(),
        EventSolution.RefutePerformance => RefutePayRank(),
        EventSolution.RefuteLeave => RefuteLeave(),
        EventSolution.PromiseDelayRaise => GivePromise(actionKey),
        _ => Unknown(actionKey),
    };
}
