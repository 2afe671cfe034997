namespace Quorvia.Game.Config;

/// <summary>The abilities that each department's work takes.</summary>
public sealed class AbilityRequirementConfig
{
    public DepartmentRequirement[] requirements = [];
}
