/*
 * A dearer outing than Dining, at 0.05 per head, which also passes 1 loyalty and 10 lost output to
 * TakeEveryone.
 */
namespace Quorvia.Game.Systems;

/// <summary>A couple of days out together.</summary>
public sealed class TeamBuilding() : OutingEvent(moodBelow: 55, costPerHead: 0.05f)
{
    public override RandomEventType Type => RandomEventType.TeamBuilding;

    public override string Name => "团建";

    public override int CooldownMonths => 3;

    public override string GetMessageTitle(Employee employee) => "公司组织团建";

    public override void ExecuteAccept(Employee employee) =>
        TakeEveryone(ThoughtType.Event_TeamBuilding, loyalty: 1, lostOutput: 10);
}
