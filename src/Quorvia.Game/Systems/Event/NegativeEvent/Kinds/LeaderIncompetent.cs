/*
 * Raises a complaint when the team's average profession ability outweighs the manager's leader
 * ability, and maps each answer to its outcome.
 */
namespace Quorvia.Game.Systems;

/// <summary>The team has outgrown its manager.</summary>
public sealed class LeaderIncompetent(Employee employee) : NegativeEvent(employee)
{
    public override EventType Type => EventType.LeaderIncompetent;

    public override string Name => "认为领导不称职";

    /// <summary>
    /// A team average of 8 gives 2 * 8 - 2 = 14, so a manager at 13 draws the complaint and one at
    /// 14 does not. Without a manager there is none.
    /// </summary>
    public override bool CheckTriggerCondition() => !IsManager
        && Manager is { } manager
        && 2 * Team.Average(ProfessionAbility) - 2 > EmployeeManager.GetLeaderAbility(manager);

    public override int GetRelatedVariable() => Argumentativeness - 10;

    public override EventResult ApplyAction(EventSolution actionKey) => actionKey switch
    {
        EventSolution.RefuteDeptPerf => RefuteDeptPerf(),
        EventSolution.RefuteDeptHarmony => RefuteDeptHarmony(),
        EventSolution.RefuteLeave => RefuteLeave(),
        EventSolution.PromiseTransfer or EventSolution.PromiseReplaceManager => GivePromise(actionKey),
        _ => Unknown(actionKey),
    };
}
