/*
 * Sets up a cheap outing for OutingEvent, at 0.01 per head with a mood limit of 60, which leaves a
 * thought.
 */
namespace Quorvia.Game.Systems;

/// <summary>A dinner for everyone.</summary>
public sealed class Dining() : OutingEvent(moodBelow: 60, costPerHead: 0.01f)
{
    public override RandomEventType Type => RandomEventType.Dining;

    public override string Name => "聚餐";

    public override int CooldownMonths => 1;

    public override string GetMessageTitle(Employee employee) => "公司组织聚餐";

    public override void ExecuteAccept(Employee employee) => TakeEveryone(ThoughtType.Event_Dining);
}
