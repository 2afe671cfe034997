/*
 * Lets an experienced employee claim the manager's post and maps each answer to its outcome,
 * including a promise to appoint them.
 */
namespace Quorvia.Game.Systems;

/// <summary>The employee would lead the department better than its manager does.</summary>
public sealed class DeserveManager(Employee employee) : NegativeEvent(employee)
{
    private const int SettlingInMonths = 12;
    private const int ClearLead = 2;

    public override EventType Type => EventType.DeserveManager;

    public override string Name => "自己更应该当主管";

    /// <summary>
    /// The cheap exclusions come first, and the pattern on Manager keeps a department without one
    /// from reaching the comparison. Twelve months of service are not enough; the thirteenth is.
    /// </summary>
    public override bool CheckTriggerCondition() => !IsManager
        && _targetEmployee.stage != StageLevel.新手
        && _targetEmployee.GetEmployLengthInMonths() > SettlingInMonths
        && Manager is { } manager
        && EmployeeManager.CompareLeadership(_targetEmployee, manager, ClearLead);

    /// <summary>
    /// Positive only for ambition above 10.
    /// </summary>
    public override int GetRelatedVariable() => Ambition - 10;

    public override EventResult ApplyAction(EventSolution actionKey) => actionKey switch
    {
        EventSolution.RaiseSalary => RaiseSalary(FullRaise),
        EventSolution.RefuteDeptPerf => RefuteDeptPerf(),
        EventSolution.RefuteDeptHarmony => RefuteDeptHarmony(),
        EventSolution.RefuteLeave => RefuteLeave(),
        EventSolution.PromiseAppointManager => GivePromise(actionKey),
        _ => Unknown(actionKey),
    };
}
