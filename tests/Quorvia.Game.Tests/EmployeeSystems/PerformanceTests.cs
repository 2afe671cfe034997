/*
 * Checks how output becomes monthly performance, from one clerk's percentages through department
 * and company totals to the yearly target and the pressure it causes. The starting company has
 * four people who make 200 each, so 800 a month is the yardstick behind most expected numbers.
 * Random rolls are scripted through Draws where a result hangs on them. Tests that span several
 * months go through Settle, which closes a month before it moves the date.
 */
namespace Quorvia.Game.Tests;

public sealed class PerformanceTests : EvenCompanyTest
{
    [Fact]
    public void Each_circumstance_moves_the_month_by_its_percentage()
    {
        Assert.Equal(200, MonthOf(_ => { }));
        Assert.Equal(240, MonthOf(clerk => clerk.rank = EmployeeRank.骨干));
        Assert.Equal(216, MonthOf(clerk => clerk.moodValue = 72));
        Assert.Equal(184, MonthOf(clerk => clerk.moodValue = 28));
        Assert.Equal(100, MonthOf(clerk => TrainingSystem.Instance.StartTraining(clerk, TrainingType.CompanyPay, 2)));
        // A buff of -150 would take 200 below zero, so this row pins the floor at 0.
        Assert.Equal(0, MonthOf(clerk => clerk.currentPerfBuff = -150));
        // The calculation takes two rolls. 0.19 with 0 gives 212, 6% more, while 0.2 with -15
        // gives 170, 15% less.
        Assert.Equal(212, MonthOf(_ => Draws.Script(0.19f, 0)));
        Assert.Equal(170, MonthOf(_ => Draws.Script(0.2f, -15)));
        // This row changes the shared Manager instead of the new clerk, so it comes last: a row
        // after it would start from 150, not 200.
        Assert.Equal(150, MonthOf(_ => Manager.rank = EmployeeRank.员工));

        int MonthOf(Action<Employee> arrange)
        {
            Employee clerk = Hire();
            arrange(clerk);
            return Performance.CalculateEmpPerformance(clerk);
        }
    }

    [Fact]
    public void Someone_on_leave_makes_nothing_but_still_draws_and_loses_their_buff()
    {
        StatusSystem.StartVacation(Manager, 1);
        Manager.currentPerfBuff = 40;
        Draws.Script(0.5f, 3);

        Assert.Equal(0, Performance.CalculateEmpPerformance(Manager));
        // Remaining at 0 proves that both rolls were taken although the result is 0, so one
        // person's leave does not shift the rolls of the next.
        Assert.Equal((0, 0f), (Draws.Remaining, Manager.currentPerfBuff));
    }

    /// <summary>
    /// With a length of 3 the debuff is 20 for each month left, the current one included: -60 in
    /// month 1 and -20 in month 3. It stays at -20 in month 9, long past the end.
    /// </summary>
    [Theory]
    [InlineData(3, 1, -60)]
    [InlineData(3, 3, -20)]
    [InlineData(3, 9, -20)]
    [InlineData(0, 1, -80)]
    public void The_probation_debuff_eases_month_by_month(int length, int month, int expected)
    {
        (Manager.IsOnProbation, Manager.ProbationLength) = (true, length);
        SetMonth(month);
        Assert.Equal(expected, Performance.GetProbationDebuff(Manager));
    }

    /// <summary>
    /// Four times the weakest counts in full and the rest at half. For 100, 100, 100, 0 that is 0 +
    /// 300 / 2 = 150; for 10, 11, 10, 10 it is 40 + 0.5, which ends as 40.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 100, 100, 400)]
    [InlineData(100, 100, 100, 0, 150)]
    [InlineData(10, 11, 10, 10, 40)]
    [InlineData(0, 0, 0, 0, 0)]
    public void Output_above_the_weakest_department_counts_half(int a, int b, int c, int d, int expected) => Assert.Equal(
        expected, Performance.CalculateCompanyPerformanceByDept(Enum.GetValues<Department>().Zip([a, b, c, d]).ToDictionary()));

    [Fact]
    public void Department_and_company_buffs_last_one_month_and_stay_out_of_personal_records()
    {
        Performance.deptPerfBuff[Department.产品] = 20;
        Performance.TotalPerfBuff = -50;

        // The buffed department makes 240, and the 40 above the others counts half: 800 + 20 =
        // 820, which the company's -50% turns into 410.
        Assert.Equal(410, Performance.GetTotalMonthlyPerformance());
        Assert.Equal(200, Manager.GetTotalPerformance(1));
        SetMonth(2);
        Assert.Equal(800, Performance.GetTotalMonthlyPerformance());
    }

    [Fact]
    public void The_target_is_rewarded_once_in_the_month_that_reaches_it()
    {
        Performance.currentYearlyTarget = 2400;
        Promises.AddPromise(Manager, PromiseType.TargetPerformance);

        // Two months bring 1600 of the 2400 and the third reaches it. The two months after that
        // would expose a reward paid again.
        Settle(months: 2);
        Assert.False(Performance.IsTargetAchieved);
        Settle(months: 3);

        Assert.Equal((1, 500), (Performance.coreMedalCount, Career.CurrentCareerProgress));
        Assert.Single(Inbox(MessageType.PerfTargetAchieved));
        Assert.Empty(Manager.ActivePromises);
    }

    [Fact]
    public void Three_months_at_either_end_of_the_table_leave_a_thought()
    {
        List<Employee> weak = [.. Enumerable.Range(1, 5).Select(ability => Hire(ability: ability))];
        Employee star = Hire(ability: 18);
        // This trait turns the same poor run into stimulation instead of upset, which is why
        // weak[0] is expected apart from weak[1..4], indexes 1 to 3.
        weak[0].With(PersonalityType.意志, 20);

        Settle(months: 2);
        Assert.DoesNotContain(Staff, employee => employee.HasThought(ThoughtType.Performance_PoorPerfUpset));
        Assert.True(star.PerformanceHistory[^1].IsDepartmentBestInSeason);
        Settle(months: 1);

        // Ability 5 falls just outside the poor group, so its count stays at 0.
        Assert.Equal([3, 3, 3, 3, 0], weak.Select(employee => employee.consecutivePoorPerfMonths));
        Assert.Equal([weak[0]], Staff.Where(employee => employee.HasThought(ThoughtType.Performance_PoorPerfStimulated)));
        Assert.Equal(weak[1..4], Staff.Where(employee => employee.HasThought(ThoughtType.Performance_PoorPerfUpset)));
        Assert.Equal([star], Staff.Where(employee => employee.HasThought(ThoughtType.Performance_KeyMember)));
    }

    /// <summary>
    /// The first two rows need the same pace of 800 a month, 800 in December alone and 5600 over
    /// the seven months from June, yet weigh 48 and 30. The last row stops at the limit of 100.
    /// </summary>
    [Theory]
    [InlineData(12, 800, 48)]
    [InlineData(6, 5600, 30)]
    [InlineData(12, 400, -45)]
    [InlineData(12, 8000, 100)]
    public void Pressure_follows_what_is_left_to_do_and_sharpens_late_in_the_year(int month, int left, float expected)
    {
        SetMonth(month);
        Performance.currentYearlyTarget = left;
        Assert.Equal(expected, Performance.CalculatePerformancePressure(), 0.001f);
    }

    /// <summary>
    /// Salaries come to 80, so the caps give shares of 0.2, 0.8, 1 and 2. Outside its points the
    /// curve is flat: 0.2 reads 0.1, 0.8 lies halfway at 0.3, and 2 keeps 0.5 and gains the extra
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(400, 10)]
    [InlineData(100, 30)]
    [InlineData(80, 50)]
    [InlineData(40, 70)]
    public void The_budget_adds_its_curve_and_twenty_more_over_the_cap(int cap, float expected)
    {
        Performance.salaryPressureCurve = new Curve { points = [new() { x = 0.6f, y = 0.1f }, new() { x = 1, y = 0.5f }] };
        // This asks for 640 a month, less than the 800 made, and adds nothing to the expected
        // values, which are the budget's share alone.
        Performance.currentYearlyTarget = 7680;
        Salaries.SalaryCap = cap;

        Performance.UpdatePressure();

        Assert.Equal(expected, GameManager.Instance.CurrentPressure, 0.001f);
    }

    /// <summary>
    /// The same company gets 8440 after a target of 1000 but 9010 after 9000, so the old target
    /// acts as a lower bound. A year of pressure softens the rise, 6910 against 8440.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 8440)]
    [InlineData(1000, 40, 6910)]
    [InlineData(9000, 0, 9010)]
    public void A_missed_year_costs_progress_and_the_next_target_never_falls(int target, float pressure, int next)
    {
        (Performance.currentYearlyTarget, Performance.currentYearlyPerformance) = (target, target / 2);
        SetYearOfPressure(pressure);

        Performance.AnnualSummary();

        Assert.Equal((target, next), (Performance.lastYearlyTarget, Performance.currentYearlyTarget));
        Assert.Equal((0.5f, 1), (Performance.thisYearPerfRatio, Performance.consecutiveTargetUnachieved));
        Assert.True(Career.CurrentCareerProgress < 0);
    }

    private static void Settle(int months)
    {
        for (int i = 0; i < months; i++)
        {
            // The settlement must run while the date still stands in the month being closed. The
            // month number is not wrapped after 12, so callers stay within one year.
            Performance.MonthlyPerformanceSettlement();
            SetMonth(GameDate.Today.Month + 1);
        }
    }
}
