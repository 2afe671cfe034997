namespace Quorvia.Game.Systems;

/// <summary>A heavy blow, from which the employee comes back changed.</summary>
public sealed class Misfortune : RandomEvent
{
    private const int MinWillpowerGain = 3;
    private const int MaxWillpowerGain = 6;

    public override RandomEventType Type => RandomEventType.Misfortune;

    public override string Name => "人生事件-人生变故";

    public override int Weight => 1;

    public override bool CheckGlobalCondition() => Pressure < 0;

    public override string GetMessageTitle(Employee employee) => $"员工{employee.Name}遭遇人生变故";

    public override void ExecuteAccept(Employee employee)
    {
        employee.AddThought(ThoughtType.Event_Misfortune);
        employee.AddExperience(ExperienceType.Misfortune, "经历了人生的变故后似乎判若两人");
        employee.currentPerfBuff -= 60 - 1.5f * employee.ValueOf(PersonalityType.意志);
        int gain = Rng.Rules.Range(MinWillpowerGain, MaxWillpowerGain + 1);
        AbilityGrowthSystem.ChangeEmployeePersonality(employee, PersonalityType.意志, gain);
        MarkAsHad(employee);
    }

    protected override bool CanHappenTo(Employee employee) =>
        employee.stage != StageLevel.新手 && !employee.IsOnProbation && !HasHad(employee, Type);
}
