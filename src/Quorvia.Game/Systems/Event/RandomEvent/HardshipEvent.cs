/*
 * Base for pleas for help made in a dialogue. Accepting runs the subclass's Help and leaves a bond
 * and a thought; refusing leaves only a thought.
 */
namespace Quorvia.Game.Systems;

/// <summary>An employee in trouble asks a favour. Help that is given is never forgotten.</summary>
public abstract class HardshipEvent : RandomEvent
{
    public override int Weight => 1;

    public override RandomEventInteraction InteractionType => RandomEventInteraction.Dialogue;

    public override string GetMessageTitle(Employee employee) => $"员工{employee.Name}有个不情之请";

    public override void ExecuteAccept(Employee employee)
    {
        Help(employee);
        employee.FormBond(BondType.HelpInNeed);
        employee.AddThought(ThoughtType.Event_HardshipSolved);
    }

    public override void ExecuteRefuse(Employee employee) => employee.AddThought(ThoughtType.Event_PrivateTrouble);

    /// <summary>
    /// ExecuteAccept calls this first, so if it throws, neither bond nor thought is added.
    /// </summary>
    protected abstract void Help(Employee employee);
}
