namespace Quorvia.Game.Systems;

/// <summary>A blow that comes once in a career. It costs a month's output and leaves the employee tougher.</summary>
public abstract class OrdealEvent(int minWillpowerGain, int maxWillpowerGain) : RandomEvent
{
    public override int Weight => 1;

    public sealed override void ExecuteAccept(Employee employee)
    {
        Remember(employee);
        employee.currentPerfBuff -= LostOutput(employee.ValueOf(PersonalityType.意志));
        int gain = Rng.Rules.Range(minWillpowerGain, maxWillpowerGain + 1);
        AbilityGrowthSystem.ChangeEmployeePersonality(employee, PersonalityType.意志, gain);
        MarkAsHad(employee);
    }

    protected override bool CanHappenTo(Employee employee) => !employee.IsOnProbation && !HasHad(employee, Type);

    protected abstract void Remember(Employee employee);

    /// <summary>In percentage points of the employee's performance this month.</summary>
    protected abstract float LostOutput(int willpower);
}
