namespace Quorvia.Game.Config;

/// <summary>One department's main ability, and the one that counts half as much.</summary>
public sealed class DepartmentRequirement
{
    public Department department;
    public AbilityType mainAbility;
    public AbilityType subAbility;
}
