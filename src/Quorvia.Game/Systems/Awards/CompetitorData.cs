namespace Quorvia.Game.Systems;

/// <summary>One company's row in an industry ranking.</summary>
public sealed class CompetitorData
{
    public string companyName = "";
    public int currentYearPerf;
    /// <summary>Places gained since the ranking before; negative for a fall.</summary>
    public int rankChange;
    /// <summary>The place in the latest final ranking, counted from 1.</summary>
    public int lastYearRank;

    public CompetitorData()
    {
    }

    public CompetitorData(CompetitorData source)
    {
        companyName = source.companyName;
        currentYearPerf = source.currentYearPerf;
        rankChange = source.rankChange;
        lastYearRank = source.lastYearRank;
    }
}
