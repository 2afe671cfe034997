namespace Quorvia.Game.Core;

/// <summary>The pools that portraits are dealt from.</summary>
public enum PortraitGroup
{
    Male_Young,
    Male_MiddleAged,
    Female_Young,
    Female_MiddleAged,
}
