/*
 * Finds an award's row by its type; the first match wins, and null means none.
 */
namespace Quorvia.Game.Config;

/// <summary>The annual awards.</summary>
public sealed class AwardConfig
{
    public List<AwardInfo> awards = [];

    public AwardInfo? GetAwardByType(AwardType type) => awards.Find(row => row.awardType == type);
}
