using System.Runtime.Serialization;

namespace Quorvia.Game.Config;

/// <summary>A proactive thought, whose chance is biased by an attribute times the multiplier, plus the offset.</summary>
public sealed class ThoughtDefinition
{
    public ThoughtType type;
    public int baseImpact;
    public int durationMonths;
    [OptionalField] public ThoughtParamBase paramBaseType;
    [OptionalField] public float paramMultiplier;
    public int paramOffset;
}
