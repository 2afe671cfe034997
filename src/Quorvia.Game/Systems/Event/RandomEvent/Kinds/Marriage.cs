/*
 * Records a wedding and settles the person down. The experience it adds prevents a second wedding
 * and is what MaternityLeave looks for.
 */
namespace Quorvia.Game.Systems;

/// <summary>A wedding. A newcomer must have fallen in love first.</summary>
public sealed class Marriage : FamilyEvent
{
    public override RandomEventType Type => RandomEventType.Marriage;

    public override string Name => "人生事件-结婚";

    public override int Weight => 2;

    public override void ExecuteAccept(Employee employee)
    {
        employee.AddThought(ThoughtType.Event_Marriage);
        employee.AddExperience(ExperienceType.Marriage, "结婚成家，进入了人生新阶段");
        SettleDown(employee);
    }

    /// <summary>
    /// Only a newcomer needs the LoveAffair experience; at other stages the first test passes
    /// without it.
    /// </summary>
    protected override bool CanHappenTo(Employee employee) =>
        (HasHad(employee, ExperienceType.LoveAffair) || employee.stage != StageLevel.新手)
        && !employee.IsOnProbation
        && !HasHad(employee, ExperienceType.Marriage)
        && !MoodSystem.HasLifeEventThought(employee);
}
