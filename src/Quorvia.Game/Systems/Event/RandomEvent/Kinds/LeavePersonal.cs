/*
 * Grants one month's vacation once the player accepts, and only comes up while pressure is below
 * 20.
 */
namespace Quorvia.Game.Systems;

/// <summary>A month's leave, asked for only when things are calm.</summary>
public sealed class LeavePersonal : RandomEvent
{
    public override RandomEventType Type => RandomEventType.LeavePersonal;

    public override string Name => "请假";

    public override int Weight => 4;

    public override bool CheckGlobalCondition() => Pressure < 20;

    public override string GetMessageTitle(Employee employee) => $"员工{employee.Name}请假申请";

    public override void ExecuteAccept(Employee employee) => StatusSystem.StartVacation(employee, months: 1);

    /// <summary>
    /// PersonalHardship uses the same test for its longer leave.
    /// </summary>
    protected override bool CanHappenTo(Employee employee) => CanBeSpared(employee);
}
