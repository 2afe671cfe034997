/*
 * Drives TimeManager through month and year ends and checks the effects on views, inbox, pay and
 * careers. A month closes in two steps: EndCurrentMonth opens a view and leaves the date alone,
 * then AdvanceMonth moves the date on. Tests of the annual update skip that path, setting the date
 * to a December and calling UpdateEmployeeStatesAnnual directly. A new company starts in January
 * of year 1.
 */
namespace Quorvia.Game.Tests;

public sealed class MonthCycleTests : IDisposable
{
    private readonly TestCompany _company = TestCompany.NewGame();

    public void Dispose() => _company.Dispose();

    [Fact]
    public void Exactly_one_road_leads_from_each_month_end_to_the_next_month()
    {
        List<string> roads = [];
        for (int month = 1; month <= 12; month++)
        {
            // Calls recorded in earlier months must be dropped, because Single below fails on two
            // roads as well as on none.
            _company.Forget();
            TimeManager.Instance.EndCurrentMonth();
            Assert.Equal(new GameDate(1, month), _company.Date);
            roads.Add(_company.ViewCalls.Single(call => call.View == typeof(IPanelsView) || call.Method == "Show").Method);
            TimeManager.Instance.AdvanceMonth();
        }

        const string direct = nameof(IMonthEndTransitionView.Show), season = nameof(IPanelsView.ShowPerformancePanel);
        const string annual = nameof(IPanelsView.ShowAnnualRankingPanel);
        Assert.Equal([direct, season, direct, direct, season, direct, direct, season, direct, direct, season, annual], roads);
        Assert.Equal(new GameDate(2, 1), _company.Date);
    }

    [Fact]
    public void Month_starts_pay_action_points_open_the_campus_seasons_and_save()
    {
        GameManager game = GameManager.Instance;
        int points = game.CurrentGlobalData.actionPoint;
        List<int> campusMonths = [];
        for (int i = 0; i < 12; i++)
        {
            _company.EndMonths();
            if (RecruitmentManager.Instance.canCampusRecruit)
                campusMonths.Add(_company.Date.Month);
            bool isAnnounced = _company.Inbox.Exists(message => message.Type == MessageType.CampusRecruit);
            // The season lasts three months but its message is seen in the first alone, so it must
            // have left the inbox by March and September.
            Assert.Equal(_company.Date.Month is 2 or 8, isAnnounced);
        }

        // Launching again makes the points come from the save, so the twelve monthly payments must
        // have been written and not merely held in memory.
        _company.Launch().FinishStartup();
        Assert.Equal([2, 3, 4, 8, 9, 10], campusMonths);
        Assert.Equal(points + 12 * game.actionPointPerMonth, GameManager.Instance.CurrentGlobalData.actionPoint);
    }

    [Theory]
    [InlineData(true, "Guide_End_Success")]
    [InlineData(false, "Guide_End_Fail")]
    public void The_guide_ends_once_in_October_with_a_verdict_on_the_head_count(bool isFull, string verdict)
    {
        if (isFull)
            EmployeeManager.Instance.GenerateInitialEmployee(GameManager.Instance.maxEmpCount - _company.Staff.Count);

        // Eight month ends lead from January to September with the guide still on, and the ninth
        // to October. The twelve after that pass a second October, where another verdict would
        // make Single fail.
        _company.EndMonths(8);
        Assert.True(GameManager.Instance.isInGuide);
        _company.EndMonths(1);
        Assert.False(GameManager.Instance.isInGuide);
        _company.EndMonths(12);

        Assert.Equal(verdict, _company.Inbox.Single(message => message.Type == MessageType.HrProbationEnd).Content);
        Assert.Single(_company.CallsOf<ITutorialView>(nameof(ITutorialView.EndTutorial)));
    }

    /// <summary>
    /// One year end moves a person up by one stage, so even 120 months turn 新手 into 成熟. For 成熟 the
    /// result does not simply grow with service: 49 months promote, 61 and 108 do not, 109 do.
    /// </summary>
    [Theory]
    [InlineData(StageLevel.新手, 48, StageLevel.新手)]
    [InlineData(StageLevel.新手, 49, StageLevel.成熟)]
    [InlineData(StageLevel.新手, 120, StageLevel.成熟)]
    [InlineData(StageLevel.成熟, 49, StageLevel.老手)]
    [InlineData(StageLevel.成熟, 61, StageLevel.成熟)]
    [InlineData(StageLevel.成熟, 108, StageLevel.成熟)]
    [InlineData(StageLevel.成熟, 109, StageLevel.老手)]
    public void Stages_change_by_years_of_service(StageLevel stage, int months, StageLevel expected)
    {
        _company.Date = new GameDate(20, 12);
        Employee employee = _company.Hire(stage: stage, adjust: hired => hired.joinDate = _company.Date.AddMonths(-months));

        TimeManager.Instance.UpdateEmployeeStatesAnnual();

        Assert.Equal(expected, employee.stage);
        var report = expected == StageLevel.老手 ? TimeManager.Instance.newVeteranEmpNames : TimeManager.Instance.newMatureEmpNames;
        Assert.Equal(expected != stage, report.ContainsKey(employee.Name));
    }

    [Fact]
    public void The_year_end_raises_pay_lets_streaks_fade_and_forms_the_bond_of_a_late_bloomer()
    {
        _company.Date = new GameDate(4, 12);
        Employee employee = _company.Hire();
        (employee.joinDate, employee.increaseRate, employee.wasBottomAtJoin) = (new GameDate(1, 11), 0.25f, true);
        employee.consecutivePraiseCount = 2;

        TimeManager.Instance.UpdateEmployeeStatesAnnual();

        // Pay of 10 grows by the rate of 0.25 to 12.5, and a praise streak of 2 drops by one,
        // while a criticism count of 0 does not go negative.
        Assert.Equal((12.5f, 1, 0), (employee.Salary, employee.consecutivePraiseCount, employee.consecutiveCriticismCount));
        Assert.Equal(BondType.GrowthFromBottom, employee.bondType);

        _company.Date = new GameDate(5, 12);
        TimeManager.Instance.UpdateEmployeeStatesAnnual();
        Assert.Equal(employee.internalID, _company.Inbox.Single(message => message.Type == MessageType.Bond).AssociatedEntityID);
    }

    [Theory]
    [InlineData(null, MessageType.RetirementNotice, 10)]
    [InlineData(5, MessageType.Retirement, 4)]
    public void A_retirement_is_announced_the_December_before(int? agreedYear, MessageType announcement, int expectedYear)
    {
        Employee veteran = _company.Hire(stage: StageLevel.老手);
        veteran.retireYear = agreedYear is { } agreed ? new GameDate(agreed, 3) : null;

        // First tries the years in order and stops at the first hit, so the updates in the lambda
        // run in calendar order. An agreed March of year 5 is announced in December of year 4.
        int firstYear = Enumerable.Range(1, 12).First(year =>
        {
            _company.Date = new GameDate(year, 12);
            TimeManager.Instance.UpdateEmployeeStatesAnnual();
            return _company.Inbox.Exists(message => message.Type == announcement);
        });

        Assert.Equal(expectedYear, firstYear);
    }
}
