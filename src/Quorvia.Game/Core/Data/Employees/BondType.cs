namespace Quorvia.Game.Core;

/// <summary>How an employee came to be attached to the company.</summary>
public enum BondType
{
    None,
    GrowthFromBottom,
    HelpInNeed,
    Encourage,
    MercyInDismissal,
}
