/*
 * Plays award years through nomination in July, the ceremony in December and the media forecasts
 * between them. WinsYear runs one whole year for a single award and Forecast asks for the text of
 * one month; both set the company's yearly performance directly. Two kinds of award are used:
 * _prize is won by reaching a required performance, _ranking by a place among 99 rivals. Raised
 * bars, fame and best places carry over from one WinsYear call to the next within a test, so the
 * order of those calls matters.
 */
namespace Quorvia.Game.Tests;

public sealed class AwardTests : EvenCompanyTest
{
    private readonly AwardInfo _prize = new()
    {
        awardType = AwardType.National_Best,
        awardName = "金奖",
        awardTier = AwardTier.National,
        requiredPerformance = 100_000,
        fameBonus = 300,
        salaryCapBonus = 0.25f,
    };

    private readonly AwardInfo _ranking = new()
    {
        awardType = AwardType.National_Ranking,
        awardName = "百强",
        awardTier = AwardTier.National,
        fameBonus = 1000,
    };

    public AwardTests() => Awards.currentAwardTier = AwardTier.National;

    private static List<CompetitorData> Rivals => Awards.competitorRankings[AwardType.National_Ranking];

    [Fact]
    public void Both_rankings_start_with_ninety_nine_distinct_rivals_evenly_spaced()
    {
        // The step is 55,000 / 98, about 561, which puts the middle rival at 80,000 - 27,500 =
        // 52,500.
        Assert.Equal([80_000, 52_500, 25_000], new[] { 0, 49, 98 }.Select(i => Rivals[i].currentYearPerf));
        IEnumerable<CompetitorData> all = Awards.competitorRankings.Values.SelectMany(rivals => rivals);
        Assert.Equal(2 * 99, all.DistinctBy(rival => rival.companyName).Count());
        Assert.True(Awards.HasSameCompanyName(Rivals[7].companyName));
        Assert.False(Awards.HasSameCompanyName(GameManager.Instance.CurrentGlobalData.CompanyName));
    }

    [Fact]
    public void Nomination_takes_thirty_five_percent_and_each_win_raises_the_bar()
    {
        // 35 percent of 100,000 is 35,000, so one less in July shuts the company out however good
        // December is.
        Assert.False(WinsYear(_prize, july: 34_999, december: 200_000));
        Assert.Single(Inbox(MessageType.AwardNotNominated));

        Assert.True(WinsYear(_prize, july: 35_000, december: 100_000));
        Assert.Equal(0.25f, Awards.GetThisYearSalaryCapBonus());
        Assert.Equal((300, 1), (Awards.famePoint, Performance.coreMedalCount));
        Assert.All(Staff, employee => Assert.Equal("公司荣获【金奖】", employee.ExperienceLog[^1].Content));
        // Fame counts at once, but reaches career progress only after a delay of about a second.
        Assert.Equal(0, Career.CurrentCareerProgress);
        Company.Wait(1.1f);
        Assert.Equal(300, Career.CurrentCareerProgress);

        // Would have beaten the first bar of 100,000, but the win before it raised the bar;
        // 110,000 is 10 percent more.
        Assert.False(WinsYear(_prize, july: 35_000, december: 109_999));
        Assert.True(WinsYear(_prize, july: 35_000, december: 110_000));
        // The award was won again, yet a repeated win adds no salary cap bonus.
        Assert.Equal(0, Awards.GetThisYearSalaryCapBonus());

        _prize.canWinOnlyOnce = true;
        Assert.False(WinsYear(_prize, july: 500_000, december: 900_000));
    }

    [Fact]
    public void A_department_award_is_judged_on_that_department_alone()
    {
        (_prize.isForDepartment, _prize.requiredDepartment) = (true, Department.产品);
        Record(Staff[1], 50_000);
        // High company totals do not help here, and totals of 0 do no harm below, because the
        // department's own records decide.
        Assert.False(WinsYear(_prize, july: 500_000, december: 900_000));

        Record(Manager, 9000);
        Assert.True(WinsYear(_prize, july: 0, december: 0));
    }

    /// <summary>
    /// The company goes ahead of a rival with the same figure: 52,500 ties with the 50th rival and
    /// takes place 50, while 52,499 falls to 51. Fame scales the bonus of 1000 by place, from
    /// double for the first to half for the last.
    /// </summary>
    [Theory]
    [InlineData(80_000, 1, 2000)]
    [InlineData(52_500, 50, 750)]
    [InlineData(52_499, 51, 750)]
    [InlineData(100, 100, 500)]
    public void The_ceremony_and_the_final_list_give_the_same_place_ahead_of_equals(int performance, int place, int fame)
    {
        Assert.Equal(place == 1, WinsYear(_ranking, july: 0, december: performance));
        List<CompetitorData> ranking = Awards.GetFinalRanking();

        Assert.Equal((place, place, fame), (Awards.bestRankings[_ranking.awardType], Awards.lastYearRank, Awards.famePoint));
        Assert.Equal(Enumerable.Range(1, 100), ranking.Select(row => row.lastYearRank));
        // The rank before the first ceremony is 100, so the change is 100 minus the new place.
        Assert.Equal((performance, 100 - place), (ranking[place - 1].currentYearPerf, ranking[place - 1].rankChange));
        // The company's own row belongs to the returned list and must not stay among the stored
        // rivals.
        Assert.Equal(99, Rivals.Count);
    }

    [Fact]
    public void A_promotion_after_July_does_not_change_the_ranking_that_is_shown()
    {
        ConfigManager.Award.awards = [_ranking];
        Awards.AwardNomination();
        // Changed between nomination and ceremony on purpose: the ranking entered in July is the
        // one that must be judged and shown.
        Awards.currentAwardTier = AwardTier.International;
        Performance.currentYearlyPerformance = 52_500;

        Awards.ConductAnnualAwards();
        Awards.GetFinalRanking();

        Assert.Equal((AwardType.National_Ranking, 50), (Awards.GetCurrentRankingType(), Awards.lastYearRank));
    }

    [Fact]
    public void After_a_win_only_the_leading_rival_strikes_back_and_the_best_place_is_kept()
    {
        int second = Rivals[1].currentYearPerf;
        Assert.True(WinsYear(_ranking, july: 0, december: 80_000));
        // The same 80,000 no longer wins because the beaten leader has risen by 10 percent to
        // 88,000. Losing sets the raise rate back to 0, while the best place stays 1.
        Assert.False(WinsYear(_ranking, july: 0, december: 80_000));

        Assert.Equal([88_000, second], Rivals.Take(2).Select(rival => rival.currentYearPerf));
        Assert.Equal((0f, 1), (Awards.awardRaiseRates[_ranking.awardType], Awards.bestRankings[_ranking.awardType]));
    }

    /// <summary>
    /// January is too early for a guess, and in July a company that was not nominated gets no text.
    /// The two March figures lie on either side of the point where the guess turns.
    /// </summary>
    [Theory]
    [InlineData(1, 50_000, null)]
    [InlineData(3, 12_000, "看来今年我们有机会入围【金奖】的最终角逐。")]
    [InlineData(3, 11_998, "我们今年想入围评选【金奖】可能难度很大...")]
    [InlineData(7, 50_000, null)]
    public void Until_July_the_media_guess_at_the_nomination(int month, int performance, string? expected)
    {
        ConfigManager.Award.awards = [_prize];
        Assert.Equal(expected, Forecast(_prize, month, performance));
    }

    [Theory]
    [InlineData(50_000, 2, "<color=#662A3A>【我司】获奖概率：50% （当前领跑）</color>\n【甲】获奖概率：25%\n【乙】获奖概率：12%")]
    [InlineData(40_000, 3, "【甲】获奖概率：40% （当前领跑）\n【我司】获奖概率：20% \n【乙】获奖概率：20% \n【丙】获奖概率：10%")]
    [InlineData(0, 3, "【甲】获奖概率：50% （当前领跑）\n【乙】获奖概率：24% \n【丙】获奖概率：12% \n【我司】获奖概率：1%")]
    public void A_nominee_is_given_odds_against_named_rivals(int halfYear, int rivals, string odds)
    {
        // Serves only to get the nomination, for which 35,000 is just enough. The generated rival
        // names are replaced afterwards so that the text is predictable.
        WinsYear(_prize, july: 35_000, december: 0);
        Awards.expectationCompetitors[_prize.awardType] = ["甲", "乙", "丙"];
        GameManager.Instance.CurrentGlobalData.CompanyName = "我司";
        // Fixed draws make the odds repeatable. At equal odds the company is listed ahead of the
        // rival, as in the case with 20 percent each.
        Draws.Script(0, 0.5f, 0.5f, 0.5f);

        Assert.Equal(
            $"今年【金奖】的竞争非常激烈，目前我们的主要对手有{rivals}家公司，基于每家公司今年的总体业绩表现，媒体对今年夺奖热门的预测概率是：\n{odds}",
            Forecast(_prize, month: 7, halfYear));
    }

    /// <summary>
    /// The half year is doubled and placed among the rivals, then the draws widen the place both
    /// ways. 36,000 becomes 72,000, which is place 16, so draws of 9 and 5 give 7 to 21. 12,800
    /// becomes 25,600, place 98, and 98 + 19 is cut off at 100. A projected first place gives a
    /// chance instead of a range.
    /// </summary>
    [Theory]
    [InlineData(40_000, 0, 0, "夺魁的概率是 50%。")]
    [InlineData(36_000, 9, 5, "稳居第<color=#662A3A>7</color>名~第<color=#662A3A>21</color>名")]
    [InlineData(26_250, 0, 5, "大概能排到第<color=#662A3A>50</color>名~第<color=#662A3A>55</color>名")]
    [InlineData(12_800, 0, 19, "预估排名在第<color=#662A3A>98</color>名~第<color=#662A3A>100</color>名")]
    public void A_ranking_is_forecast_as_a_chance_or_a_range_of_places(
        int halfYear, int firstDraw, int secondDraw, string expected)
    {
        WinsYear(_ranking, july: 0, december: 0);
        Draws.Script(firstDraw, secondDraw);
        Assert.Contains(expected, Forecast(_ranking, month: 7, halfYear));
    }

    [Fact]
    public void A_save_without_rivals_gets_new_ones()
    {
        var data = new SaveData { awardData = { lastYearRank = 3, thisYearNominatedAwards = [AwardType.Local_Best] } };

        Awards.LoadFromSaveData(data);

        // The saved rank of 3 is dropped along with the missing rivals, since it has no meaning
        // against new ones.
        Assert.Equal((100, 99), (Awards.lastYearRank, Rivals.Count));
        Assert.Equal(3, Awards.expectationCompetitors[AwardType.Local_Best].Count);
    }

    /// <summary>
    /// Leaves this award as the only one configured. The result covers the current year, not
    /// earlier wins.
    /// </summary>
    private static bool WinsYear(AwardInfo award, int july, int december)
    {
        ConfigManager.Award.awards = [award];
        Performance.currentYearlyPerformance = july;
        Awards.AwardNomination();
        Performance.currentYearlyPerformance = december;
        Awards.ConductAnnualAwards();
        return Awards.thisYearNewAwards.Contains(award.awardType);
    }

    /// <summary>
    /// Returns null when the media have nothing to say about the award.
    /// </summary>
    private static string? Forecast(AwardInfo award, int month, int performance)
    {
        SetMonth(month);
        Performance.currentYearlyPerformance = performance;
        Awards.UpdateAwardExpectations();
        return Awards.awardExpectations.GetValueOrDefault(award.awardType);
    }
}
