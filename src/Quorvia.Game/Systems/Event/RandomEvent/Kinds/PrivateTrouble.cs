namespace Quorvia.Game.Systems;

/// <summary>A private worry costs a month and leaves the employee a little tougher.</summary>
public sealed class PrivateTrouble : RandomEvent
{
    private const int MinWillpowerGain = 1;
    private const int MaxWillpowerGain = 2;

    public override RandomEventType Type => RandomEventType.PrivateTrouble;

    public override string Name => "人生事件-私事困扰";

    public override int Weight => 1;

    public override bool CheckGlobalCondition() => Pressure < 20;

    public override string GetMessageTitle(Employee employee) => $"员工{employee.Name}受到私事困扰";

    public override void ExecuteAccept(Employee employee)
    {
        employee.AddThought(ThoughtType.Event_PrivateTrouble);
        employee.AddExperience(ExperienceType.PrivateTrouble, "熬过私事的困扰使个人态度有所改善");
        employee.currentPerfBuff -= 40 - employee.ValueOf(PersonalityType.意志);
        int gain = Rng.Rules.Range(MinWillpowerGain, MaxWillpowerGain + 1);
        AbilityGrowthSystem.ChangeEmployeePersonality(employee, PersonalityType.意志, gain);
        MarkAsHad(employee);
    }

    protected override bool CanHappenTo(Employee employee) => !employee.IsOnProbation && !HasHad(employee, Type);
}
