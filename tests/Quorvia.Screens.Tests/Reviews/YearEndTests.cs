/*
 * Covers the year-end screens in the order the player meets them: ranking and awards, annual
 * performance with its medals, then the new year summary. Some tests walk the whole chain through
 * its buttons, others open one panel directly after setting the managers' values. State such as
 * the medal count, the target and the roster lives in the singletons, so it is set after the game
 * is created and before the panel opens. The last test checks the text variants against the
 * placeholders that may be filled.
 */
using System.Text.RegularExpressions;

namespace Quorvia.Screens.Tests;

public sealed class YearEndTests
{
    private const string NewYear = "开启新的一年";

    private static PerformanceSystem Performance => PerformanceSystem.Instance;

    private static string Company => GameManager.Instance.CurrentGlobalData.CompanyName;

    [Fact]
    public void The_company_lands_in_its_slot_and_is_listed_once_year_after_year()
    {
        using var game = TestGame.NewGame();
        // Ten slots are visible. The company takes slot 7 unless an end of the list is near: place
        // 6 stays in slot 6, while 98 and 100 leave too few rows below and land in 98 - 90 = 8 and
        // 100 - 90 = 10.
        foreach ((int place, int slot) in new[] { (50, 7), (1, 1), (100, 10), (97, 7), (98, 8), (6, 6) })
        {
            // Has to be read before this year's ranking is shown, since the row gives the
            // difference: from place 1 to 100 it reads -99.
            int placeBefore = AwardSystem.Instance.lastYearRank;
            game.ArrangeRanking(place);
            View.Panels.ShowAnnualRankingPanel();

            // Six seconds let the list come to rest, but the continue button is not awaited yet,
            // so the positions are taken before the swap.
            game.Advance(6);
            List<float> landed = [.. RowsInView(game).Select(row => MathF.Round(row.Bounds.Y))];
            game.Until(() => game.CanTap("继续")).Sees("全国百强企业");

            // Swapping the floating row for the listed one must not move anything.
            Assert.Equal(landed, RowsInView(game).Select(row => MathF.Round(row.Bounds.Y)));
            UIRankingEntry ours = Assert.Single(game.FindAll<UIRankingEntry>(), row => row.Texts.Contains(Company));
            Assert.Equal(UIAnnualRanking.GetScreenPosByVisibleIndex(slot).Y, ours.Bounds.Center.Y, 0.1f);
            Assert.Equal([$"{place}", Company, "60000", $"{placeBefore - place:+0;-0}"], ours.Texts);
            // The whole list must run from 1 to 100 in order, without a gap or a double around the
            // company's row.
            Assert.Equal(Enumerable.Range(1, 100), game.FindAll<UIRankingEntry>().Select(row => int.Parse(row.rankText.Text)));

            // Finishes the year, so that the next round starts from the place just reached.
            game.TapWhenOffered("继续").TapWhenOffered("确认").TapWhenOffered(NewYear).Advance(10);
        }
    }

    [Fact]
    public void The_ceremony_names_each_winner_only_after_its_speech()
    {
        using var game = TestGame.NewGame();
        AwardSystem awards = AwardSystem.Instance;
        // Nominated twice but winning once, the company shows both outcomes in one ceremony.
        awards.SetDebugNominatedAwards([AwardType.Local_Talent, AwardType.Local_Best]);
        awards.SetDebugWinnedAwards([AwardType.Local_Talent]);
        UIAnnualAward stage = UIManager.Instance.annualAwardPanel;
        bool Sparkles() => stage.ShownSubtree().OfType<Image>().Any(image => image.Sprite?.Path == "Stages/Sparkles");

        View.Panels.ShowAnnualRankingPanel();
        // The award is already announced here, but the speech still runs, so the winner's name
        // must be missing.
        game.Advance(3).Sees("城市新锐企业奖");
        Assert.DoesNotContain(Company, stage.Texts);
        game.Until(() => game.CanTap("继续"));
        Assert.Contains(Company, stage.Texts);
        Assert.True(Sparkles());

        game.Tap("继续").Until(() => game.CanTap("继续"));
        // For the lost award the first competitor is named, and the sparkles of the win before it
        // must be gone.
        Assert.Contains(awards.expectationCompetitors[AwardType.Local_Best][0], stage.Texts);
        Assert.False(Sparkles());

        game.Tap("继续").Advance(2.1f).Sees("年度绩效").DoesNotSee("颁奖典礼");
    }

    [Fact]
    public void Medals_promote_those_who_hold_them_at_the_end_and_the_year_turns_once()
    {
        using var game = TestGame.NewGame().StaffUpTo(8);
        Performance.currentYearlyTarget = 1000;
        Performance.coreMedalCount = 1;
        game.EndMonthOfYear(12).Until(() => game.CanTap("确认"));
        // Read before confirming, because the confirmation moves this figure to last year's and
        // resets it to zero.
        int total = Performance.currentYearlyPerformance;
        List<UICoreMedal> open = game.FindAll<UICoreMedal>().FindAll(game.CanTap);
        Assert.Equal(4, open.Count);

        // Reaching the target has brought a second medal.
        game.Tap(open[0]).Tap(open[1]).Tap(open[2]).Advance(0.6f).Sees("已经发完了").Tap(open[0]).Tap(open[3]);
        // With two medals, the first two taps use them up and the third is refused. Tapping the
        // first again takes its medal back, which then goes to the fourth, so the second and
        // fourth remain.
        string[] chosen = [.. new[] { open[1], open[3] }.Select(medal => medal.Closest<AnnualResultRow>()!.Bar.Texts[0])];
        game.Tap("确认").Until(() => game.CanTap(NewYear));

        Assert.Equal(chosen.Order(), Cores().Order());
        // The summary gives the result relative to the target of 1000: a total of 1250 would read
        // 25%.
        game.Sees(string.Join('、', chosen)).Sees($"{total / 1000f - 1:0%}").Sees($"{Performance.currentYearlyTarget}");
        Assert.Equal(total, Performance.lastYearlyPerformance);
        Assert.Equal((0, 0), (Performance.currentYearlyPerformance, Performance.coreMedalCount));

        Vector2 confirm = game.Find(NewYear).Bounds.Center;
        // A second tap that counted would carry the date past the first month of year 2.
        game.Tap(confirm).Advance(0.1f).Tap(confirm).Advance(10);
        Assert.Equal(new GameDate(2, 1), GameDate.Today);
    }

    [Fact]
    public void Ten_years_of_reused_rows_show_each_years_staff_and_keep_no_medal()
    {
        using var game = TestGame.NewGame().StaffUpTo(16);
        EmployeeManager roster = EmployeeManager.Instance;
        for (int year = 1; year <= 10; year++)
        {
            Performance.coreMedalCount = 1;
            UIManager.Instance.ShowAnnualPerformancePanel();
            game.Until(() => game.CanTap("确认"));

            List<AnnualResultRow> rows = game.FindAll<AnnualResultRow>();
            // Rows follow the roster's order, so a row left over from an earlier year would show
            // up as a wrong or extra name.
            Assert.Equal(roster.ActiveEmployees.Select(employee => employee.Name), rows.Select(row => row.Bar.Texts[0]));
            Assert.DoesNotContain(rows, row => row.Medal.IsSelected);

            game.Tap(rows.First(row => row.Medal.Interactable).Medal).Tap("确认").Until(() => game.CanTap(NewYear));
            // Exactly one core employee can exist, because the one of the year before has been
            // removed. The removal also moves other people into the reused rows.
            Employee core = Assert.Single(roster.ActiveEmployees, employee => employee.rank == EmployeeRank.骨干);
            game.Sees(core.Name);
            roster.RemoveEmployee(core);
        }
    }

    [Fact]
    public void Medals_left_over_are_asked_about_and_then_lost()
    {
        using var game = TestGame.NewGame().StaffUpTo(6);
        Performance.coreMedalCount = 1;

        // Confirming with a medal in hand opens a question. Cancelling it returns to the review
        // with nothing lost; the second time both the panel and the question are confirmed.
        game.EndMonthOfYear(12).TapWhenOffered("确认").Settle().Sees("还有未分配的骨干奖章").Tap("取消").Settle();
        game.DoesNotSee("新年快乐").Tap("确认").Settle().Tap("确认").Until(() => game.CanTap(NewYear));

        Assert.Empty(Cores());
        Assert.Equal(0, Performance.coreMedalCount);
    }

    [Fact]
    public void A_company_without_staff_gets_through_both_reviews()
    {
        using var game = TestGame.NewGame();
        Performance.coreMedalCount = 1;
        // The list is copied first, because removing employees while walking the live list would
        // disturb the walk.
        EmployeeManager.Instance.ActiveEmployees.ToList().ForEach(EmployeeManager.Instance.RemoveEmployee);

        game.EndMonthOfYear(11).TapWhenOffered("确认").Advance(10);
        game.EndMonthOfYear(12).TapWhenOffered("确认").TapWhenOffered(NewYear).Advance(10);

        Assert.Equal(new GameDate(2, 1), GameDate.Today);

        // The rules complain of an empty company; nothing may throw.
        game.Faults.RemoveAll(fault => fault.Type != LogType.Exception);
    }

    /// <summary>
    /// Percentages are rounded to whole numbers, and a ratio of 0.998, which is -0.2%, has to
    /// appear as plain 0% without a sign.
    /// </summary>
    [Theory]
    [InlineData(1.234f, "+23%")]
    [InlineData(1, "0%")]
    [InlineData(0.998f, "0%")]
    [InlineData(0.9f, "-10%")]
    public void The_result_is_set_against_the_target(float ratio, string shown)
    {
        using var game = TestGame.NewGame();
        Performance.thisYearPerfRatio = ratio;

        UIManager.Instance.ShowAnnualPerformancePanel();
        game.Until(() => game.CanTap("确认"));

        Assert.Contains(shown, game.Texts);
    }

    [Fact]
    public void The_staff_news_has_a_line_of_its_own_for_every_change()
    {
        using var game = TestGame.NewGame();
        TimeManager time = TimeManager.Instance;
        // The changes are entered in another order than the one expected on screen, where revealed
        // attributes come first and veterans last.
        time.newVeteranEmpNames["丁"] = null;
        time.newMatureEmpNames["乙"] = PersonalityType.稳定;
        time.newMatureEmpNames["丙"] = PersonalityType.野心;
        time.newRevealedEmpNames["甲"] = "美术能力";

        UIManager.Instance.ShowAnnualNewYearPanel();
        game.Until(() => game.CanTap(NewYear));

        string[][] expected = [["甲", "美术能力"], ["乙", "成熟", "稳定"], ["丙", "成熟", "野心"], ["丁", "老手"], ["涨幅"]];
        List<Label> labels = [.. UIManager.Instance.annualNewYearPanel.ShownSubtree().OfType<Label>()];
        // Single demands exactly one label containing all the words of a change, so two changes
        // merged into one label would fail.
        float[] tops = [.. expected.Select(words => labels.Single(label => words.All(label.Text.Contains)).Bounds.Y)];
        // Dropping equal heights before sorting makes this strict: two labels at the same height
        // would shorten the left side.
        Assert.Equal(tops.Distinct().Order(), tops);
    }

    /// <summary>
    /// The second value lists the allowed placeholder sets, separated by a bar and each in
    /// alphabetical order. An empty entry, as after the final bar in the comment keys, allows a
    /// text without placeholders.
    /// </summary>
    [Theory]
    [InlineData("Award_Speech_Talent", "{award_name}")]
    [InlineData("Award_Speech_Best", "{award_name}")]
    [InlineData("NewYear_PerfTarget_Achieved", "{num}{ratio}")]
    [InlineData("NewYear_PerfTarget_Unachieved", "{num}")]
    [InlineData("NewYear_SalaryCap", "{num}")]
    [InlineData("NewYear_NewEmpState_Reveal", "{attribute}{name}")]
    [InlineData("NewYear_NewEmpState_Core", "{names}")]
    [InlineData("NewYear_NewEmpState_Stability", "{name}{stage}")]
    [InlineData("NewYear_NewEmpState_Ambition", "{name}{stage}")]
    [InlineData("NewYear_NewEmpState_None", "{name}{stage}")]
    [InlineData("NewYear_SalaryRaise", "")]
    [InlineData("Award_Comment_Win", "{award_name}|")]
    [InlineData("Award_Comment_Lose", "{award_name}|")]
    public void Every_variant_has_the_placeholders_that_the_screen_fills(string key, string allowed)
    {
        using var game = TestGame.Launch();
        IReadOnlyList<string> variants = DialogueDatabase.Instance.GenericTexts.VariantsOf(key);

        Assert.NotEmpty(variants);
        Assert.All(variants, text => Assert.Contains(PlaceholdersOf(text), allowed.Split('|')));
    }

    /// <summary>
    /// Sorting makes the order within the sentence irrelevant. Repeats are kept, so a text using
    /// {num} twice gives {num}{num} and does not match {num}.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Concat(Regex.Matches(text, @"\{\w+\}").Select(match => match.Value).Order(StringComparer.Ordinal));

    private static IEnumerable<string> Cores() => EmployeeManager.Instance.ActiveEmployees
        .Where(employee => employee.rank == EmployeeRank.骨干).Select(employee => employee.Name);

    /// <summary>
    /// Leaves out rows at or beyond the edges of the list window. Sorting by height makes two
    /// snapshots comparable even if the widgets have changed places in the tree.
    /// </summary>
    private static IEnumerable<UIRankingEntry> RowsInView(TestGame game) =>
        game.FindAll<UIRankingEntry>().Where(row => row.Bounds.Y is > 400 and < 1650).OrderBy(row => row.Bounds.Y);
}
