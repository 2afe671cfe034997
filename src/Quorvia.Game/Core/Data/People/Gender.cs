namespace Quorvia.Game.Core;

/// <summary>Picks pronouns, given names and portraits.</summary>
public enum Gender
{
    男,
    女,
}
