/*
 * Under pressure above 40, raises the output buffs of one employee and of the whole department,
 * and reports both amounts in the message.
 */
namespace Quorvia.Game.Systems;

/// <summary>In a crunch, someone tough and loyal carries the whole department along.</summary>
public sealed class BurstState : ReportedEvent
{
    public override RandomEventType Type => RandomEventType.BurstState;

    public override string Name => "状态爆棚";

    public override int Weight => 8;

    public override bool CheckGlobalCondition() => Pressure > 40;

    public override string GetMessageTitle(Employee employee) => $"员工{employee.Name}状态爆棚";

    protected override bool CanHappenTo(Employee employee) =>
        IsAtWork(employee) && employee.ValueOf(PersonalityType.意志) >= 13 && employee.loyalty > 8;

    /// <summary>
    /// An ability of 15 gives 55 for the employee and 27 for the department, as the integer
    /// division 15 / 2 drops the half.
    /// </summary>
    protected override string HappenTo(Employee employee)
    {
        int ability = RecruitmentManager.GetProfessionAbility(employee);
        int personalRate = ability + 40;
        int departmentRate = ability / 2 + 20;
        employee.currentPerfBuff += personalRate;
        // Added, not assigned, so that changes from other events such as ImproveIdea are kept.
        PerformanceSystem.Instance.deptPerfBuff[employee.department] += departmentRate;
        employee.AddThought(ThoughtType.Event_BurstState);
        return Describe(employee)
            .Replace("{rate_personal}", RatePhrase(personalRate))
            .Replace("{rate_dept}", RatePhrase(departmentRate));
    }
}
