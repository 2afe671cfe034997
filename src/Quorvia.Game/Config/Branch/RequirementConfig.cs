namespace Quorvia.Game.Config;

/// <summary>The two pools that a branch plan draws its requirements from.</summary>
public sealed class RequirementConfig
{
    /// <summary>What a resume shows: age, education, origin, gender and salary.</summary>
    public List<RequirementTemplate> resumeRequirements = [];
    /// <summary>What takes an interview to find out: abilities and personality.</summary>
    public List<RequirementTemplate> attributeRequirements = [];
}
