/*
 * Raises one randomly picked ability by 3 and upgrades what is known of it.
 */
namespace Quorvia.Game.Systems;

/// <summary>Something clicks, and one ability leaps.</summary>
public sealed class Epiphany : ReportedEvent
{
    private const int Gain = 3;

    public override RandomEventType Type => RandomEventType.Epiphany;

    public override string Name => "顿悟";

    public override int Weight => 1;

    public override string GetMessageTitle(Employee employee) => $"员工{employee.Name}似乎领悟了什么";

    protected override string HappenTo(Employee employee)
    {
        // A single pick serves the upgrade, the gain and the text, so they agree. It ranges over
        // the whole enum, so abilityInfo needs an entry for each value.
        AbilityType ability = Rng.Rules.Pick(Enum.GetValues<AbilityType>());
        employee.abilityInfo[ability].UpgradeKnowledge();
        AbilityGrowthSystem.ChangeEmployeeAbility(employee, ability, Gain);
        return Describe(employee).Replace("{ability}", $"{ability}");
    }
}
