/*
 * Draws at most one chance event and gives it to one randomly picked valid employee.
 * TryTriggerEvent collects the events that are possible and not resting, then draws by weight
 * until one has a target. Activation records the date, which IsResting and CurrentWeight read in
 * later months.
 */
namespace Quorvia.Game.Core;

// The monthly draw among the things that happen by chance.
public sealed partial class EventManager
{
    private const int MaxDraws = 10;
    /// <summary>
    /// An event of weight 10 counts as 0 in the month it happened, 5 after six months and 10 again
    /// from the twelfth.
    /// </summary>
    private const int MonthsToFullWeight = 12;

    public void CheckMonthlyRandomEvents()
    {
        if (CheckRandomEventGlobalCooldown())
            TryTriggerEvent();
    }

    public void TryTriggerEvent()
    {
        List<RandomEvent> candidates = _randomEventFactories.Values
            .Select(create => create())
            .Where(evt => evt.CheckGlobalCondition() && !IsResting(evt))
            .ToList();
        // The limit matters because a draw that picks nothing removes no candidate and would
        // otherwise repeat without end.
        for (int draws = 0; draws < MaxDraws && candidates.Count > 0; draws++)
        {
            if (GetEventByWeight(candidates) is not { } picked)
                continue;

            List<Employee> targets = picked.GetValidTargets();
            if (targets.Count == 0)
            {
                candidates.Remove(picked);
                continue;
            }

            Employee target = Rng.Rules.Pick(targets);
            ActivateRandomEvent(picked, target);
            randomEventCooldown = GameDate.Today;
            Logger.Log($"随机事件触发成功: {picked.Type}, 目标: {target.Name}");
            return;
        }

        Logger.Log("本月没有可触发的随机事件", LogLevel.Error);
    }

    public RandomEvent? GetEventByWeight(IReadOnlyList<RandomEvent> events)
    {
        RandomEvent? picked = Rng.Rules.PickByWeight(events, CurrentWeight);
        if (picked is null && events.Count > 0)
            Logger.Log("事件权重抽取算法错误", LogLevel.Error);
        return picked;
    }

    public void ActivateRandomEvent(RandomEvent evt, Employee targetEmp)
    {
        // An InfoMessage event takes effect here, before its message is sent; a Dialogue event
        // only sends its message.
        if (evt.InteractionType == RandomEventInteraction.InfoMessage)
            evt.ExecuteAccept(targetEmp);

        if (evt.InteractionType is RandomEventInteraction.InfoMessage or RandomEventInteraction.Dialogue)
            MessageSystem.Instance.RandomEventMessage(targetEmp, evt, delay: 0);
        else
            Logger.Log("随机事件触发错误", LogLevel.Error);

        eventLastTriggerDates[evt.Type] = GameDate.Today;
    }

    private int? MonthsSinceLast(RandomEvent evt) =>
        eventLastTriggerDates.TryGetValue(evt.Type, out GameDate last) ? GameDate.MonthsSince(last) : null;

    /// <summary>
    /// An event that has never happened gives null, and comparing null yields false, so it is not
    /// resting. A cooldown of 3 blocks months 0 to 3 and frees the event in month 4.
    /// </summary>
    private bool IsResting(RandomEvent evt) => evt.CooldownMonths > 0 && MonthsSinceLast(evt) <= evt.CooldownMonths;

    // What has just happened regains its weight over a year, which keeps the months varied.
    private int CurrentWeight(RandomEvent evt) => MonthsSinceLast(evt) is int months and < MonthsToFullWeight
        ? Math.Max(0, (int)MathF.Round((float)months / MonthsToFullWeight * evt.Weight))
        : evt.Weight;
}
