/*
 * Starts a leave for a married employee and schedules StartFamily to follow it.
 */
namespace Quorvia.Game.Systems;

/// <summary>A child is due. <see cref="StartFamily"/> follows when the leave ends.</summary>
public sealed class MaternityLeave : ReportedEvent
{
    public override RandomEventType Type => RandomEventType.MaternityLeave;

    public override string Name => "产假";

    public override int Weight => 1;

    public override string GetMessageTitle(Employee employee) => $"员工{employee.Name}请假申请";

    /// <summary>
    /// Once StartFamily has recorded its experience, the employee no longer qualifies.
    /// </summary>
    protected override bool CanHappenTo(Employee employee) => HasHad(employee, ExperienceType.Marriage)
        && !HasHad(employee, ExperienceType.StartFamily)
        && !employee.IsOnProbation
        && !MoodSystem.HasLifeEventThought(employee);

    protected override string HappenTo(Employee employee)
    {
        (int months, string leaveName) = employee.gender == Gender.女 ? (3, "产假") : (1, "陪产假");
        StatusSystem.StartVacation(employee, months);
        // The leave and the message take the same number of months, 3 or 1, which keeps the
        // follow-up in step with the return.
        MessageSystem.Instance.RandomEventMessage(employee, new StartFamily(), months);
        return Describe(employee).Replace("{num}", $"{months}").Replace("{leaveName}", leaveName);
    }
}
