/*
 * A milder ordeal than Misfortune, with a willpower gain of 1 to 2, possible while pressure is
 * below 20.
 */
namespace Quorvia.Game.Systems;

/// <summary>A private worry.</summary>
public sealed class PrivateTrouble() : OrdealEvent(minWillpowerGain: 1, maxWillpowerGain: 2)
{
    public override RandomEventType Type => RandomEventType.PrivateTrouble;

    public override string Name => "人生事件-私事困扰";

    public override bool CheckGlobalCondition() => Pressure < 20;

    public override string GetMessageTitle(Employee employee) => $"员工{employee.Name}受到私事困扰";

    protected override void Remember(Employee employee)
    {
        // A refused HardshipEvent leaves the same thought.
        employee.AddThought(ThoughtType.Event_PrivateTrouble);
        employee.AddExperience(ExperienceType.PrivateTrouble, "熬过私事的困扰使个人态度有所改善");
    }

    /// <summary>
    /// Willpower 10 loses 30, where Misfortune would take 45.
    /// </summary>
    protected override float LostOutput(int willpower) => 40 - willpower;
}
