/*
 * Offers a trip when average mood is under 50 and the budget has room for 0.2 a head; OutingEvent
 * makes those checks and applies the effects.
 */
namespace Quorvia.Game.Systems;

/// <summary>A company trip.</summary>
public sealed class Travel() : OutingEvent(moodBelow: 50, costPerHead: 0.2f)
{
    public override RandomEventType Type => RandomEventType.Travel;

    public override string Name => "旅游";

    public override int CooldownMonths => 6;

    public override string GetMessageTitle(Employee employee) => "公司组织旅游";

    public override void ExecuteAccept(Employee employee) => TakeEveryone(ThoughtType.Event_Travel, loyalty: 2, lostOutput: 20);
}
