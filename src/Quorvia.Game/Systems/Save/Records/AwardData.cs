/*
 * Carries the award state between the game and the save file as plain fields, with every
 * collection allowed to be null. SaveCheck refuses an undefined currentAwardTier.
 */
namespace Quorvia.Game.Systems;

/// <summary>The saved awards, forecasts and rankings.</summary>
public sealed class AwardData
{
    public HashSet<AwardType>? achievedAwards;
    public AwardTier currentAwardTier;
    public int famePoint;
    public List<AwardType>? thisYearNewAwards;
    public List<AwardType>? thisYearNominatedAwards;
    public Dictionary<AwardType, int>? awardWinCounts;
    public Dictionary<AwardType, int>? bestRankings;
    public Dictionary<AwardType, string>? awardExpectations;
    /// <summary>
    /// Null passes SaveCheck, but a null name inside a list doesn't.
    /// </summary>
    public Dictionary<AwardType, List<string>>? expectationCompetitors;
    public Dictionary<AwardType, List<CompetitorData>>? competitorRankings;
    public int lastYearRank;
    public Dictionary<AwardType, float>? awardRaiseRates;
}
