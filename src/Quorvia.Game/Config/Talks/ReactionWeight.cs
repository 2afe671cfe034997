using System.Runtime.Serialization;

namespace Quorvia.Game.Config;

/// <summary>How likely a reaction is: the base plus each factor times the value that it names.</summary>
public sealed class ReactionWeight
{
    public DismissalReaction reaction;
    public float baseWeight;
    [OptionalField] public float ambitionFactor;
    [OptionalField] public float argumentFactor;
    [OptionalField] public float loyaltyFactor;
}
