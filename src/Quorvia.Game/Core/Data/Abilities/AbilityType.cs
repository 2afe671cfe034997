namespace Quorvia.Game.Core;

/// <summary>The six abilities that everybody has.</summary>
public enum AbilityType
{
    逻辑,
    技术,
    美术,
    社交,
    管理,
    悟性,
}
