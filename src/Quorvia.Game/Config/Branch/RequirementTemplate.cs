using System.Runtime.Serialization;

namespace Quorvia.Game.Config;

/// <summary>A requirement that a branch plan can draw.</summary>
public sealed class RequirementTemplate
{
    public ReqID id;
    public int weight;
    [OptionalField] public PlanCategory targetPlan;
    public List<RequirementTag> requirementTags = [];
}
