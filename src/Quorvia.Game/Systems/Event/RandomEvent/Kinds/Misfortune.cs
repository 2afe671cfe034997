/*
 * Gives OrdealEvent a willpower gain of 3 to 6 and a severe loss of output. It needs negative
 * pressure and spares newcomers.
 */
namespace Quorvia.Game.Systems;

/// <summary>A heavy loss, from which the employee comes back changed.</summary>
public sealed class Misfortune() : OrdealEvent(minWillpowerGain: 3, maxWillpowerGain: 6)
{
    public override RandomEventType Type => RandomEventType.Misfortune;

    public override string Name => "人生事件-人生变故";

    public override bool CheckGlobalCondition() => Pressure < 0;

    public override string GetMessageTitle(Employee employee) => $"员工{employee.Name}遭遇人生变故";

    /// <summary>
    /// Narrows the base condition; without the base call its rules would no longer apply.
    /// </summary>
    protected override bool CanHappenTo(Employee employee) => employee.stage != StageLevel.新手 && base.CanHappenTo(employee);

    protected override void Remember(Employee employee)
    {
        employee.AddThought(ThoughtType.Event_Misfortune);
        employee.AddExperience(ExperienceType.Misfortune, "经历了人生的变故后似乎判若两人");
    }

    /// <summary>
    /// Willpower 10 loses 45, and 20 loses only 30.
    /// </summary>
    protected override float LostOutput(int willpower) => 60 - 1.5f * willpower;
}
