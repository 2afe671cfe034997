namespace Quorvia.Game.Systems;

// The rival companies, and the two lists of a hundred on which the company competes with them.
public sealed partial class AwardSystem
{
    private const string UnnamedRival = "某知名企业";
    private const int RankingLength = 100;
    private const int MaxRivals = RankingLength - 1;
    private const float YearlyRivalSwing = 0.05f;

    private readonly Dictionary<AwardTier, List<string>> _competitorNames = [];

    public void LoadCompetitorNames()
    {
        _competitorNames.Clear();
        LoadSingleNameFile(AwardTier.Local, "text/rivals/local.txt");
        LoadSingleNameFile(AwardTier.National, "text/rivals/national.txt");
        LoadSingleNameFile(AwardTier.International, "text/rivals/international.txt");
    }

    /// <summary>Reads a tier's rivals: one name a line, the strongest first.</summary>
    public void LoadSingleNameFile(AwardTier tier, string path)
    {
        string text = Resources.LoadText(path) ?? UnnamedRival;
        _competitorNames[tier] = [.. text.Split('\r', '\n').Select(name => name.Trim()).Where(name => name.Length > 0)];
    }

    public bool HasSameCompanyName(string name) => competitorRankings.Values
        .Any(rivals => rivals.Exists(rival => string.Equals(rival.companyName, name, StringComparison.OrdinalIgnoreCase)));

    public void InitializeRankings()
    {
        lastYearRank = RankingLength;
        competitorRankings.Clear();
        GenerateRanking(AwardTier.National, 25_000, 80_000);
        GenerateRanking(AwardTier.International, 100_000, 250_000);
    }

    /// <summary>Spaces a tier's rivals evenly from the highest performance down to the lowest.</summary>
    public void GenerateRanking(AwardTier tier, float minPerf, float maxPerf)
    {
        if (NamesOf(tier) is not { } names)
            return;
        if (RankingOf(tier) == AwardType.None)
        {
            Logger.Log($"{tier}级别错误", LogLevel.Error);
            return;
        }

        int count = Math.Min(names.Count, MaxRivals);
        float step = (maxPerf - minPerf) / Math.Max(count - 1, 1);
        competitorRankings[RankingOf(tier)] = [.. names.Take(count).Select((name, i) => new CompetitorData
        {
            companyName = name,
            currentYearPerf = Round(maxPerf - step * i),
            lastYearRank = i + 1,
        })];
    }

    /// <summary>Gives every rival a slightly better or worse year. After a win of ours, only the leader strikes back.</summary>
    public void UpdateRankings(AwardType type)
    {
        if (RivalsOf(type) is not { } rivals)
            return;

        foreach (CompetitorData rival in rivals)
        {
            float swing = Rng.Rules.Range(-YearlyRivalSwing, YearlyRivalSwing);
            rival.currentYearPerf = Round((1 + swing) * rival.currentYearPerf * (1 + awardRaiseRates.GetValueOrDefault(type)));
            awardRaiseRates[type] = 0;
        }

        competitorRankings[type] = BestFirst(rivals);
    }

    /// <summary>The place that a yearly performance would take. An equal rival counts as beaten.</summary>
    public int CalculatePlayerRank(AwardInfo award, int playerPerf)
    {
        if (competitorRankings.TryGetValue(award.awardType, out List<CompetitorData>? rivals))
            return 1 + rivals.TakeWhile(rival => rival.currentYearPerf > playerPerf).Count();

        Logger.Log($"查询对手数据错误：{award.awardType}", LogLevel.Error);
        return RankingLength;
    }

    /// <summary>The ranking that the company was nominated for, even if promoted since; else its tier's.</summary>
    public AwardType GetCurrentRankingType() => thisYearNominatedAwards.FirstOrDefault(IsRanking, RankingOf(currentAwardTier));

    /// <summary>The year's ranking with the company in it. It moves everyone's places on, so call it only once.</summary>
    public List<CompetitorData> GetFinalRanking()
    {
        AwardType type = GetCurrentRankingType();
        if (!competitorRankings.TryGetValue(type, out List<CompetitorData>? rivals))
        {
            Logger.Log("无法获取排行榜数据", LogLevel.Error);
            return [];
        }

        // The ceremony's figure, and listed first to stay ahead of equals, so that both give the same place.
        var company = new CompetitorData
        {
            companyName = CompanyName,
            currentYearPerf = (int)AwardPerformance,
            lastYearRank = lastYearRank,
        };
        List<CompetitorData> ranking = BestFirst([company, .. rivals]);
        if (ranking.Count > RankingLength)
        {
            Logger.Log("榜单长度错误", LogLevel.Warning);
            ranking = ranking[..RankingLength];
        }

        for (int place = 1; place <= ranking.Count; place++)
        {
            CompetitorData row = ranking[place - 1];
            row.rankChange = row.lastYearRank - place;
            row.lastYearRank = place;
        }

        lastYearRank = company.lastYearRank;
        competitorRankings[type] = ranking.FindAll(row => row != company);
        return ranking;
    }

    private void JudgeRanking(AwardInfo award)
    {
        int rank = CalculatePlayerRank(award, (int)AwardPerformance);
        int best = bestRankings.GetValueOrDefault(award.awardType);
        bestRankings[award.awardType] = best == 0 ? rank : Math.Min(best, rank);

        // Every place earns fame, in tens: all of the bonus at the top, half of it at the bottom.
        float fame = award.fameBonus + (rank - 1f) / -MaxRivals * award.fameBonus * 0.5f;
        famePoint += 10 * Round(fame / 10);
        if (rank == 1)
            GrantAward(award);
    }

    private List<string>? NamesOf(AwardTier tier)
    {
        if (_competitorNames.GetValueOrDefault(tier) is { Count: > 0 } names)
            return names;

        Logger.Log($"{tier}级别公司名称库为空", LogLevel.Error);
        return null;
    }

    private List<CompetitorData>? RivalsOf(AwardType type)
    {
        if (competitorRankings.GetValueOrDefault(type) is { Count: > 0 } rivals)
            return rivals;

        Logger.Log($"{type}排行榜为空", LogLevel.Error);
        return null;
    }

    private static AwardType RankingOf(AwardTier tier) => tier switch
    {
        AwardTier.National => AwardType.National_Ranking,
        AwardTier.International => AwardType.International_Ranking,
        _ => AwardType.None,
    };

    private static List<CompetitorData> BestFirst(List<CompetitorData> rows) =>
        [.. rows.OrderByDescending(row => row.currentYearPerf)];

    private static int Round(float value) => (int)MathF.Round(value);
}
