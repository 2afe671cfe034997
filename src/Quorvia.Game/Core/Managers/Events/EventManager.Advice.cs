/*
 * Goes through the managers in roster order and sends the first advice that one can compose. Only
 * that manager starts a cooldown; those with nothing to say can be asked again next time.
 */
namespace Quorvia.Game.Core;

// Managers' advice to the player: one piece a month at most.
public sealed partial class EventManager
{
    private const int AdviceCooldownMonths = 6;

    public void TryTriggerManagerRequest()
    {
        foreach (Employee manager in Roster.ActiveEmployees.Where(employee => employee.rank == EmployeeRank.主管))
        {
            if (manager.IsOnCooldown(EventType.主管建议) || new ManagerAdvice(manager).Compose() is not { } advice)
                continue;

            MessageSystem.Instance.ManagerAdviceMessage($"主管{manager.Name}的建议", advice);
            manager.StartCooldown(EventType.主管建议, AdviceCooldownMonths);
            return;
        }
    }
}
