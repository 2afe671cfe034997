/*
 * Writes the media's outlook for the year into awardExpectations. UpdateAwardExpectations rebuilds
 * it from AwardPerformance over the settled months: a hopeful or doubtful text for open awards
 * before the nominations, and odds or an expected rank for nominated ones. Contest texts use the
 * names that GenerateExpectationCompetitors stored, so that has to run first, while ranking texts
 * read RivalsOf. Odds and ranges contain random draws, so the same figures can give different
 * texts.
 */
namespace Quorvia.Game.Systems;

// What the media make of the company's chances. The forecasts decide nothing.
public sealed partial class AwardSystem
{
    /// <summary>
    /// Against a requirement of 1000, an average of 60 a month looks promising, though it comes to
    /// just 720 in a year.
    /// </summary>
    private const float PromisingMonthlyShare = 0.06f;
    private const int NamedRivals = 3;
    private const int TalentAwardField = 100;
    private const int OtherAwardField = 10;
    private const float ContenderShareOfLeader = 0.9f;
    private const string FrontRunner = "（当前领跑）";

    public void GenerateExpectationCompetitors(AwardInfo award)
    {
        int field = award.awardType is AwardType.Local_Talent or AwardType.National_Talent ? TalentAwardField : OtherAwardField;
        // A ranking keeps just its leader, or UnnamedRival when its table is missing or empty.
        expectationCompetitors[award.awardType] = IsRanking(award.awardType)
            ? [competitorRankings.GetValueOrDefault(award.awardType)?.FirstOrDefault()?.companyName ?? UnnamedRival]
            : [.. Enumerable.Range(0, NamedRivals).Select(_ => GetRandomCompetitorName(award.awardTier, field))];
    }

    /// <summary>One of the tier's strongest <paramref name="range"/> rivals.</summary>
    public string GetRandomCompetitorName(AwardTier tier, int range) =>
        NamesOf(tier) is { } names ? names[Rng.Rules.Range(0, Math.Min(range, names.Count))] : UnnamedRival;

    public void UpdateAwardExpectations()
    {
        awardExpectations.Clear();
        int settledMonths = GameDate.Today.Month - 1;
        // In January no month is settled: the outlook stays empty, and the divisions below never
        // meet a zero.
        if (settledMonths == 0)
            return;

        if (settledMonths < MonthsBeforeNomination)
        {
            foreach (AwardInfo award in OpenAwards)
                awardExpectations[award.awardType] = ForecastNomination(award, AwardPerformance / settledMonths);
        }

        // Until July these are last year's nominees, whom the media keep following.
        int projected = (int)(AwardPerformance * GameDate.MonthsInYear / settledMonths);
        // With 300 after 4 months, projected is 900. A text from this loop replaces a nomination
        // text for the same award, and a null leaves that in place.
        foreach (AwardInfo award in NominatedAwards)
        {
            if ((IsRanking(award.awardType) ? ForecastRanking(award, projected) : ForecastContest(award, projected)) is { } text)
                awardExpectations[award.awardType] = text;
        }
    }

    private static string ForecastNomination(AwardInfo award, float monthlyPerformance) =>
        monthlyPerformance >= PromisingMonthlyShare * award.requiredPerformance
            ? $"看来今年我们有机会入围【{award.awardName}】的最终角逐。"
            : $"我们今年想入围评选【{award.awardName}】可能难度很大...";

    private string ForecastContest(AwardInfo award, int projected)
    {
        // Decides the layout too: a leading player is listed first with up to two rivals,
        // otherwise the player and up to three rivals are sorted by chance.
        bool leads = projected >= award.requiredPerformance;
        // A projection 10% above the mark gives 0.1 * 150 + 50 = 65, moved by up to 10 either way.
        int ours = DrawChance(projected, award.requiredPerformance, steepness: 150);
        List<(string name, int chance)> rivals =
            ShareOut(100 - ours, expectationCompetitors[award.awardType].Take(leads ? 2 : 3));

        string opening = $"今年【{award.awardName}】的竞争非常激烈，目前我们的主要对手有{rivals.Count}家公司，"
            + "基于每家公司今年的总体业绩表现，媒体对今年夺奖热门的预测概率是：\n";
        // The sort is stable and the player's company goes in first, so it wins a tie.
        IEnumerable<string> lines = leads
            ? rivals.Select(Odds).Prepend(TextFormatter.Highlight($"{Odds((CompanyName, ours))} {FrontRunner}"))
            : rivals.Prepend((name: CompanyName, chance: ours))
                .OrderByDescending(entry => entry.chance)
                .Select((entry, place) => $"{Odds(entry)} {(place == 0 ? FrontRunner : "")}");
        return (opening + string.Join('\n', lines)).TrimEnd();

        static string Odds((string name, int chance) entry) => $"【{TextFormatter.Literal(entry.name)}】获奖概率：{entry.chance}%";
    }

    private string? ForecastRanking(AwardInfo award, int projected)
    {
        // Without rivals there is no leader to measure against, and the award gets no ranking
        // text.
        if (RivalsOf(award.awardType) is not [var leader, ..])
            return null;

        if (projected > ContenderShareOfLeader * leader.currentYearPerf)
        {
            // Near the 0.9 threshold the steeper curve gives about 50 - 0.1 * 250 = 25, moved by
            // up to 10.
            int chance = DrawChance(projected, leader.currentYearPerf, steepness: 250);
            return $"今年我们有望向【{award.awardName}】第一发起冲击，目前获奖的最大热门是【{leader.companyName}】，媒体预测我们能夺魁的概率是 {chance}%。";
        }

        int rank = CalculatePlayerRank(award, projected);
        // A rank of 40 gives a best place of 31 to 40 and a worst of 45 to 59, stopped at 1 and
        // RankingLength.
        int best = Math.Max(rank - Rng.Rules.Range(0, 10), 1);
        int worst = Math.Min(rank + Rng.Rules.Range(5, 20), RankingLength);
        string range = $"第{TextFormatter.Highlight($"{best}")}名~第{TextFormatter.Highlight($"{worst}")}名";
        return rank switch
        {
            <= 33 => $"从预估排名来看，我们应该稳居{range}。最后几个月大家再努努力，让更多人看到我们的名字吧！",
            <= 66 => $"根据今年的绩效预估，我们大概能排到{range}。冲刺一下，进入第一梯队指日可待。",
            _ => $"根据目前的年度业绩测算，我们这次只在陪跑位置，预估排名在{range}。看来今年竞争相当激烈呢。",
        };
    }

    // Even odds at the mark to beat, give or take ten points, and never a certainty.
    private static int DrawChance(int projected, float mark, int steepness) =>
        Math.Clamp(Round((projected / Math.Max(mark, 1) - 1) * steepness + 50 + Rng.Rules.Range(-10f, 10f)), 1, 99);

    // Each rival takes about half of what is left; the remainder belongs to the unnamed field.
    private static List<(string name, int chance)> ShareOut(int points, IEnumerable<string> names)
    {
        List<(string name, int chance)> shares = [];
        foreach (string name in names)
        {
            // With 40 points and draws of 0.5, three rivals get 20, 10 and 5, and 5 stay
            // unassigned.
            int share = Round(Rng.Rules.Range(0.4f, 0.7f) * points);
            shares.Add((name, share));
            points -= share;
        }

        return shares;
    }
}
