/*
 * A grievance for managers. It arises when the department's average drops under 80% of the
 * company's, and the answers are settled through the helpers of NegativeEvent.
 */
namespace Quorvia.Game.Systems;

/// <summary>A manager whose department trails the company blames the team.</summary>
public sealed class SubordinatesDissatisfied(Employee employee) : NegativeEvent(employee)
{
    private const float LaggingShare = 0.8f;

    public override EventType Type => EventType.SubordinatesDissatisfied;

    public override string Name => "不适应工作";

    /// <summary>
    /// A company average of 100 puts the limit at 80, so a department at 79 triggers it.
    /// </summary>
    public override bool CheckTriggerCondition() => IsManager && LaggingShare * CompanyAverage > DepartmentAverage;

    public override int GetRelatedVariable() => Ambition - 10;

    public override EventResult ApplyAction(EventSolution actionKey) => actionKey switch
    {
        EventSolution.DeptTrain => Settle(SendToConference),
        EventSolution.RefuteLeadingBad => CheckRefuteSuccess(LeadershipShortfall() * 2),
        EventSolution.RefuteDeptPotential => CheckRefuteSuccess((Team.Average(Roster.GetExpectedPotential) - 8) * 2),
        EventSolution.RefuteLeave => RefuteLeave(),
        EventSolution.PromiseDeptRecruit => GivePromise(actionKey),
        _ => Unknown(actionKey),
    };

    /// <summary>
    /// Handed to Settle, which runs it and then reports Success.
    /// </summary>
    private void SendToConference() =>
        TrainingSystem.Instance.StartDepartmentTraining(_targetEmployee.department, durationMonths: 1);

    /// <summary>
    /// A mean ability of 10 and a leader at 20 give 2.5 * 10 - 20 = 5. ApplyAction doubles it, so a
    /// weaker leader is easier to refute.
    /// </summary>
    private float LeadershipShortfall() =>
        2.5f * (float)Roster.ActiveEmployees.Average(ProfessionAbility) - EmployeeManager.GetLeaderAbility(_targetEmployee);
}
