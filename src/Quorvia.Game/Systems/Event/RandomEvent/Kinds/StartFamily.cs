/*
 * Completes what MaternityLeave began: records the new family and settles the parent down.
 */
namespace Quorvia.Game.Systems;

/// <summary>A new parent returns. Never drawn: it follows <see cref="MaternityLeave"/>.</summary>
public sealed class StartFamily : FamilyEvent
{
    public override RandomEventType Type => RandomEventType.StartFamily;

    public override string Name => "建立家庭";

    /// <summary>
    /// The zero weight and the two conditions fixed at false all serve to keep it from being drawn.
    /// </summary>
    public override int Weight => 0;

    public override RandomEventInteraction InteractionType => RandomEventInteraction.DelayedMessage;

    public override bool CheckGlobalCondition() => false;

    public override void ExecuteAccept(Employee employee)
    {
        string parent = employee.gender == Gender.女 ? "妈妈" : "爸爸";
        employee.AddThought(ThoughtType.Event_StartFamily);
        // MaternityLeave tests for this experience, so recording it rules out another such leave.
        employee.AddExperience(ExperienceType.StartFamily, $"家庭多了个新成员，成为新任{parent}");
        SettleDown(employee);
    }

    protected override bool CanHappenTo(Employee employee) => false;
}
