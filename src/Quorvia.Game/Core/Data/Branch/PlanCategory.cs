namespace Quorvia.Game.Core;

/// <summary>The purposes that the branch office recruits for.</summary>
public enum PlanCategory
{
    None,
    Expansion,
    Special,
    Reserve,
}
