/*
 * Identifies achievements by name; the members have no explicit numbers, so inserting one shifts
 * the values after it.
 */
namespace Quorvia.Game.Core;

/// <summary>The achievements.</summary>
public enum AchievementType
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
    TopAptitude,
    TopAbility,
    HighReqScore,
    Bond,
    WorldRank,
}
