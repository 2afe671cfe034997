namespace Quorvia.Game.Core;

/// <summary>How a candidate measures up to a branch requirement, as far as the player knows.</summary>
public enum RequirementMatch
{
    Unmatched,
    Matched,
    Unknown,
}
