/*
 * Opens the company, salary and career panels from the main interface and checks how they react to
 * state set directly on the game's systems. Each test starts its own game and disposes of it at
 * the end, so changes to the singletons don't carry over. Panels are closed and opened again after
 * such a change, since that is when the new state is expected to show. Notices are read 0.6
 * seconds after the tap that causes them, while they are still up.
 */
namespace Quorvia.Screens.Tests;

/// <summary>The company's tabs, the honor room, the salary budget and the career.</summary>
public sealed class CompanyScreenTests
{
    private static UIManager Panels => UIManager.Instance;

    [Fact]
    public void Closed_tabs_only_say_why()
    {
        using var game = TestGame.NewGame();
        game.Tap(UIMainInterface.Instance.EmployeeButton).Settle().Tap("荣誉室").Settle();

        game.Tap("分公司").Advance(0.6f).Sees("升至高级HR后解锁").Advance(2);
        // The honor room's text is still visible after the refusal, which proves that the tap did
        // not switch tabs. Of the two refused tabs just one carries a lock, the one that a career
        // level opens.
        game.Tap("茶水间").Advance(0.6f).Sees("敬请期待").Sees("无入围奖项");
        Assert.Single(game.FindAll("lock"));

        game.Tap("close").Settle();
        CareerSystem.Instance.CurrentCareerLevel = CareerLevel.高级HR;
        game.Tap(UIMainInterface.Instance.EmployeeButton).Settle().DoesNotSee("无入围奖项");
        Assert.Empty(game.FindAll("lock"));
    }

    [Fact]
    public void The_honor_room_opens_on_the_present_tier_with_each_awards_record()
    {
        using var game = TestGame.NewGame();
        AwardSystem awards = AwardSystem.Instance;
        // The present tier is the middle one, so the panel can't pass by merely opening on its
        // first or last tab. The switch to the international tier then proves that the records
        // shown belong to the chosen tier.
        awards.currentAwardTier = AwardTier.National;
        awards.achievedAwards = [AwardType.National_Talent, AwardType.National_Best];
        awards.awardWinCounts[AwardType.National_Best] = 2;
        awards.bestRankings[AwardType.National_Ranking] = 3;
        awards.awardExpectations = new() { [AwardType.Local_Best] = "", [AwardType.National_Best] = "很有希望" };

        Panels.ShowCompanyInfoPanel(UICompanyInfoPanel.HonorTab);

        game.Settle().Sees("已获奖").Sees("获奖2次").Sees("最高3名").Sees("很有希望").DoesNotSee("未获奖");
        Assert.Single(game.FindAll<UIMultiTextEntry>());
        game.Tap("国际").Sees("未入榜").Sees("未获奖").DoesNotSee("最高3名");
    }

    /// <summary>
    /// Heights are shares of the cap on a gauge 400 high: 150 of 200 gives 300, and 160 of 200
    /// gives 320. A total of 250 would give 500 but stops at 400. With a total of 160 the tops are
    /// only 20 apart, so the salary label moves down from 300 to 270. A cap of zero must give empty
    /// bars.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 300, 300, 300)]
    [InlineData(200, 10, 300, 320, 270)]
    [InlineData(200, 100, 300, 400, 300)]
    [InlineData(0, 0, 0, 0, 0)]
    public void The_budget_bars_share_the_cap_and_their_labels_keep_apart(
        int cap, float extra, float salaryTop, float extraTop, float salaryLabel)
    {
        using var game = TestGame.NewGame();
        var gauge = new BudgetGauge();
        game.Stage.Add(gauge);

        gauge.Show(cap, 150, 150 + extra);

        Assert.Equal((salaryTop, extraTop), (game.Find("salaryBar").Height, game.Find("extraBar").Height));
        // Y grows downwards, so the label's height is measured up from the gauge's bottom edge.
        Assert.Equal(salaryLabel, gauge.Bounds.Bottom - game.Find("工资 150万").Bounds.Center.Y);
        Assert.Equal(extra > 0, game.Shows("总支出"));
    }

    [Fact]
    public void Expenses_lead_the_list_and_only_a_finished_ad_raises_the_cap()
    {
        using var game = TestGame.NewGame();
        SalarySystem salary = SalarySystem.Instance;
        salary.SalaryCap = 200;
        salary.BookExpense(ExtraExpenseType.签字费, "甲", 3.5f);
        salary.BookExpense(ExtraExpenseType.猎头抽成, "乙", 8);

        // The ad is closed after two seconds, before it has finished, so the cap must stay at 200.
        game.Tap(UIMainInterface.Instance.SalaryButton).Settle().Tap("追加预算").Advance(2).Tap("close").Settle();
        Assert.Equal(200, salary.SalaryCap);

        // Even the abandoned ad starts the cooldown, so that time has to pass before the button
        // works again; eight seconds then see the ad through.
        game.Advance(AdConfig.AdShowCooldownSeconds).Tap("追加预算").Advance(8).Sees("240万").Sees("48万");
        Assert.Equal(240, salary.SalaryCap);
        // Salaries are taken from the live staff because their values are drawn. The sort is
        // stable, so employees with equal pay are expected in the order of ActiveEmployees.
        Assert.Equal(
            ["猎头抽成：乙", "8万", "签字费：甲", "3.5万", .. EmployeeManager.Instance.ActiveEmployees
                .OrderByDescending(employee => employee.Salary)
                .SelectMany(employee => new[] { $"工资：{employee.Name}", $"{employee.Salary:0.#}万" })],
            game.FindAll<UIExpenditureEntry>().SelectMany(row => row.OfType<Label>()).Select(label => label.Text).ToList());
    }

    [Fact]
    public void The_ad_fills_the_progress_but_a_promotion_also_takes_the_award()
    {
        using var game = TestGame.NewGame();
        // Read before the promotion, because afterwards the same call would return the next
        // level's requirements.
        CareerLevelData level = CareerSystem.Instance.GetCurrentLevelData()!;
        game.Tap(UIMainInterface.Instance.CareerButton).Settle();

        game.Tap("补满进度").Advance(8).Sees($"职业进度 {level.requiredCareerProgress}/{level.requiredCareerProgress}");
        // With the progress already full, the button must refuse without starting an ad.
        game.Tap("补满进度").Advance(0.6f).Sees("职业进度已经够了").DoesNotSee("茶歇时间").Advance(2);
        game.Tap("晋升").Advance(0.6f).Sees("晋升条件还没有全部达成").Tap("close").Settle();

        // The award is granted directly, leaving it as the one condition that had been missing
        // when the promotion was refused.
        AwardSystem.Instance.achievedAwards.Add(level.requiredAward);
        game.Tap(UIMainInterface.Instance.CareerButton).Settle().Tap("晋升").Advance(1).Sees("恭喜晋升").Settle();

        Assert.Equal(CareerLevel.中级HR, CareerSystem.Instance.CurrentCareerLevel);
        game.DoesNotSee("新名片").Tap(UIMainInterface.Instance.CareerButton).Settle().Sees("入围 全国百强企业 奖项");
    }
}
