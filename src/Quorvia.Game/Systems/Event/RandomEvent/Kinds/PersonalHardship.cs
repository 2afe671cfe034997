/*
 * Supplies three months' vacation as the help in a HardshipEvent, for employees who can be spared.
 */
namespace Quorvia.Game.Systems;

/// <summary>A long leave to look after family.</summary>
public sealed class PersonalHardship : HardshipEvent
{
    public const int LeaveDuration = 3;

    public override RandomEventType Type => RandomEventType.PersonalHardship;

    public override string Name => "个人困难";

    protected override bool CanHappenTo(Employee employee) => CanBeSpared(employee);

    protected override void Help(Employee employee) => StatusSystem.StartVacation(employee, LeaveDuration);
}
