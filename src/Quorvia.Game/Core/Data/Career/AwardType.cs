namespace Quorvia.Game.Core;

/// <summary>The annual awards. Beware that the default value is a real award and None comes last.</summary>
public enum AwardType
{
    Local_Talent,
    Local_Best,
    National_Talent,
    National_Best,
    National_Ranking,
    International_Ranking,
    International_Tech,
    International_Product,
    International_Operation,
    International_Design,
    None,
}
