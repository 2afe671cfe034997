/*
 * Follows branch staff through growth, titles, management posts, resignation and retirement, and
 * then the world rank and performance bonus that their scores add up to. Staff adds people
 * directly, and PassMonths moves the date and runs ProcessEmployeeDynamics alone, so no plans or
 * hires interfere. Company.Draws replaces chance: a fixed or scripted draw makes each outcome
 * repeatable. The order of adding people matters where a test picks them by index or expects the
 * first to win.
 */
namespace Quorvia.Game.Tests;

public sealed class BranchStaffTests : BranchTest
{
    /// <summary>
    /// A chance succeeds when the draw lies below it, so 1 fails throughout, while 0 succeeds only
    /// if the chance is above 0.
    /// </summary>
    private const float EveryChanceFails = 1;
    private const float EveryChanceSucceeds = 0;

    [Fact]
    public void A_career_turns_when_its_fifth_year_at_a_stage_begins_and_ends_in_the_tenth_as_a_veteran()
    {
        Company.Draws.Always = EveryChanceFails;
        BranchEmployee employee = Staff(each => each.ambition = 19);

        // Each stretch is whole years plus one month: 49 is four years and one, 109 is nine years
        // and one. From 第1年1月 they end at 第5年2月, 第9年3月 and 第18年4月.
        PassMonths(49 + 49 + 109);

        Assert.Equal(
            ["第1年2月: 被任命为产品部门主管", "第5年2月: 成长为成熟员工", "第9年3月: 成长为老手员工", "第18年4月: 退休"], employee.eventLogs);
        Assert.Equal("第18年4月: 产品部主管员工许安然(70)退休了", Branch.BranchEventLogs[^1]);
        Assert.Equal((20, false), (employee.management, employee.isActive));
        Assert.Same(employee, Assert.Single(Branch.FormerBranchEmployees));
        Assert.Empty(Branch.BranchEmployees);
    }

    /// <summary>
    /// With aptitude 10 a draw of 8 brings a point and 9 does not. With aptitude 0 even a draw of 0
    /// brings none. Veterans then take a second draw, where 3 costs a point and 4 does not.
    /// </summary>
    [Theory]
    [InlineData(StageLevel.新手, 10, 71, 8f)]
    [InlineData(StageLevel.新手, 10, 70, 9f)]
    [InlineData(StageLevel.成熟, 0, 70, 0f)]
    [InlineData(StageLevel.老手, 0, 69, 0f, 3f)]
    [InlineData(StageLevel.老手, 0, 70, 0f, 4f)]
    public void Scores_grow_by_chance_and_only_veterans_decline(StageLevel stage, int aptitude, int score, params float[] draws)
    {
        // An expert cannot rise any further, which keeps promotions from changing the score.
        BranchEmployee employee = Staff(each => each.professionTitle = ProfessionTitle.专家);
        (employee.stage, employee.aptitude) = (stage, aptitude);
        // The scripted draws are used up first, then 0 follows. Had the 成熟 employee taken a second
        // draw, that 0 would have cost a point.
        Company.Draws.Script(draws).Always = EveryChanceSucceeds;

        PassMonths(1);

        Assert.Equal((score, 0), (employee.currentScore, Company.Draws.Remaining));
    }

    [Fact]
    public void Titles_rise_half_a_year_apart_and_stop_at_expert()
    {
        // This colleague holds the manager's post, so the employee under test is not appointed and
        // can climb the ordinary titles.
        Staff(each => each.professionTitle = ProfessionTitle.主管);
        BranchEmployee employee = Staff(each => (each.ambition, each.stability, each.currentScore) = (20, 20, 69));
        Company.Draws.Always = EveryChanceSucceeds;

        PassMonths(48);

        // The last step takes a chance above 0, which the third whole year brings.
        Assert.Equal(
            ["第1年2月: 职称晋升为中级", "第1年8月: 职称晋升为高级", "第2年2月: 职称晋升为资深", "第4年1月: 职称晋升为专家"],
            employee.eventLogs.Where(line => line.Contains("职称")));
        Assert.Equal("第1年2月: 成长到70分", employee.eventLogs[0]);
        // One point for each of 48 months and three for each of four promotions: 69 + 48 + 12 =
        // 129.
        Assert.Equal((69 + 48 + 4 * 3, "首席产品官"), (employee.currentScore, employee.GetTitle()));
    }

    [Fact]
    public void A_vacant_post_goes_to_the_first_of_those_with_the_best_score_management_and_years()
    {
        Company.Draws.Always = EveryChanceFails;
        Staff(each => each.currentScore = 74);
        // Staff takes joinDate from the company's date, so moving it here gives the first person
        // two years of service and the next two none. Each of the three thus leads in one thing:
        // years, management or score.
        Company.Date = new GameDate(3, 1);
        BranchEmployee first = Staff(each => each.management = 15);
        Staff(each => each.currentScore = 85);

        PassMonths(1);

        Assert.Same(first, Branch.GetManagerOfBranchDept(Department.产品));
    }

    [Theory]
    [InlineData(CareerLevel.高级HR, 15)]
    [InlineData(CareerLevel.HR主管, 30)]
    public void People_resign_three_months_apart_until_the_branch_is_down_to_its_size(CareerLevel level, int size)
    {
        CareerSystem.Instance.CurrentCareerLevel = level;
        Staff(size + 2);
        Company.Draws.Always = EveryChanceSucceeds;

        // Eleven months reach 第1年12月, which would leave room for further resignations in August
        // and November. There are none, because the two surplus people have gone.
        PassMonths(11);

        Assert.Equal(["第1年2月: 离职", "第1年5月: 离职"], Branch.FormerBranchEmployees.Select(each => each.eventLogs[^1]));
    }

    [Theory]
    [InlineData(75, false)]
    [InlineData(76, true)]
    public void A_clearly_stronger_colleague_pushes_the_manager_out_and_the_post_waits_a_month(int score, bool isPushedOut)
    {
        // Sixteen people are one more than the branch's size, so someone may leave. Aptitude 0
        // keeps scores from growing, so the gap to the manager's 70 stays at 5 or 6 points, and
        // only 6 is enough.
        Staff(16, each => (each.ambition, each.aptitude) = (0, 0));
        Branch.BranchEmployees[0].professionTitle = ProfessionTitle.主管;
        Branch.BranchEmployees[5].currentScore = score;
        Company.Draws.Always = EveryChanceSucceeds;

        PassMonths(1);

        Assert.Equal(isPushedOut, Branch.GetManagerOfBranchDept(Department.产品) is null);
        Assert.Equal(isPushedOut, Branch.BranchEventLogs.Contains("第1年2月: 产品部主管许安然(70)离职了"));
    }

    /// <summary>
    /// From 2000 to 5000 points the rank falls by one per six points, rounded up: 3500 gives 1000 -
    /// 1500 / 6 = 750, and 4999 gives 501. Below 2000 there is no rank, shown as 0.
    /// </summary>
    [Theory]
    [InlineData(1999, 0)]
    [InlineData(2000, 1000)]
    [InlineData(3500, 750)]
    [InlineData(4999, 501)]
    [InlineData(5000, 500)]
    [InlineData(10000, 1)]
    [InlineData(25000, 1)]
    public void The_world_rank_follows_the_total_score_and_outlasts_the_staff(int total, int rank)
    {
        Branch.CurrentWorldRank = 900;
        Staff(each => each.currentScore = total);

        Branch.UpdateWorldRanking();
        Branch.BranchEmployees.Clear();
        // With nobody left, the second update must keep the rank and add no further log line.
        Branch.UpdateWorldRanking();

        Assert.Equal((rank, rank > 0 ? 1 : 0), (Branch.CurrentWorldRank, Branch.BranchEventLogs.Count));
        Assert.Equal(rank == 1, HasEarned(AchievementType.WorldRank));
    }

    [Fact]
    public void Points_above_sixty_raise_the_performance_that_the_juries_see()
    {
        Staff(each => each.currentScore = 40);
        Assert.Equal(0, Branch.GetBranchPerformanceBonus());

        Staff(5);
        // Five people at 70 have 50 points above sixty. The colleague at 40 counts as zero and
        // takes nothing away.
        Assert.Equal(0.015f, Branch.GetBranchPerformanceBonus(), 1e-6f);

        Staff(each => each.currentScore = 1030);
        PerformanceSystem.Instance.currentYearlyPerformance = 1000;
        AwardSystem.Instance.thisYearNominatedAwards = [AwardType.National_Ranking];
        Assert.Contains(AwardSystem.Instance.GetFinalRanking(), row => row.currentYearPerf == 1500);
    }
}
