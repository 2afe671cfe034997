/*
 * Raises a grievance when an employee is both in the wrong department and short of content, and
 * maps each answer to its outcome.
 */
namespace Quorvia.Game.Systems;

/// <summary>The employee's strengths lie outside their department's work.</summary>
public sealed class DepartmentMismatch(Employee employee) : NegativeEvent(employee)
{
    private const int ContentFrom = 60;

    public override EventType Type => EventType.DepartmentMismatch;

    public override string Name => "不适应目前工作方向";

    /// <summary>
    /// Mood 59 is low enough, 60 is not; a content employee puts up with the mismatch.
    /// </summary>
    public override bool CheckTriggerCondition() => _targetEmployee.IsInWrongDepartment() && Mood < ContentFrom;

    public override int GetRelatedVariable() => Argumentativeness - 10;

    /// <summary>
    /// Only a small raise is offered here. With willpower 10 and loyalty 9, citing the department's
    /// demand is worth 10 + 9 - 15 = 4.
    /// </summary>
    public override EventResult ApplyAction(EventSolution actionKey) => actionKey switch
    {
        EventSolution.RaiseSalary => RaiseSalary(SmallRaise),
        EventSolution.Train => Train(),
        EventSolution.RefuteDeptDemand => CheckRefuteSuccess(Willpower + Loyalty - 15),
        EventSolution.RefuteAdapt => CheckRefuteSuccess(Willpower - 10),
        EventSolution.RefuteLeave => RefuteLeave(),
        EventSolution.PromiseTransfer => GivePromise(actionKey),
        _ => Unknown(actionKey),
    };
}
