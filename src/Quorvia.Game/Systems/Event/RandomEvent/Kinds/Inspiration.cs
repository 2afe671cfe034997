/*
 * Under positive pressure, raises one employee's output buff by an amount that the message also
 * reports.
 */
namespace Quorvia.Game.Systems;

/// <summary>A bright idea under pressure lifts one employee's month.</summary>
public sealed class Inspiration : ReportedEvent
{
    public override RandomEventType Type => RandomEventType.Inspiration;

    public override string Name => "工作灵感";

    public override int Weight => 6;

    public override bool CheckGlobalCondition() => Pressure > 0;

    public override string GetMessageTitle(Employee employee) => $"员工{employee.Name}灵光乍现";

    protected override bool CanHappenTo(Employee employee) => !employee.IsOnVacation && employee.ValueOf(PersonalityType.争论) > 4;

    protected override string HappenTo(Employee employee)
    {
        // Ability 10 with an argument value of 5, the lowest that qualifies, gives 35.
        int rate = RecruitmentManager.GetProfessionAbility(employee) + employee.ValueOf(PersonalityType.争论) + 20;
        // Adding keeps what is already in the buff, such as the personal share from BurstState.
        employee.currentPerfBuff += rate;
        employee.AddThought(ThoughtType.Event_Inspiration);
        return Describe(employee).Replace("{rate}", RatePhrase(rate));
    }
}
