/*
 * Pins the rules that an Employee record keeps: salary bounds, thoughts and mood, bonds and
 * loyalty, performance history, tenure and probation, with one test for a Candidate's interview
 * date. Each test starts with a new company and one fresh hire. Time passes by setting the
 * company's Date, not by playing months, so the date has to be set before the record is asked or
 * given a value.
 */
namespace Quorvia.Game.Tests;

public sealed class EmployeeTests : IDisposable
{
    private readonly TestCompany _company = TestCompany.NewGame();
    private readonly Employee _employee;

    public EmployeeTests() => _employee = _company.Hire();

    /// <summary>
    /// 12.39 gives 12.3 where rounding would give 12.4. The event must fire for values that were
    /// cut or bounded too.
    /// </summary>
    [Theory]
    [InlineData(12.39f, 12.3f)]
    [InlineData(-5f, 0f)]
    [InlineData(100.09f, 100f)]
    [InlineData(1500f, 999.9f)]
    public void A_salary_is_cut_to_one_decimal_kept_in_bounds_and_announced(float given, float stored)
    {
        bool announced = false;
        _employee.OnSalaryChanged += () => announced = true;

        _employee.Salary = given;

        Assert.Equal(stored, _employee.Salary);
        Assert.True(announced);
    }

    [Fact]
    public void A_raise_past_100_is_not_regulated_even_by_loading()
    {
        _employee.Salary = 95;

        // 95 × 1.2 = 114 crosses 100 in a single raise, and the reload must bring back the same
        // 114 without a unique event.
        _employee.RaiseSalary(0.2f, addThought: false);
        _company.SaveAndReload();

        // Loading builds new records, so the employee has to be fetched from Staff again; the last
        // hire is the last entry.
        Employee loaded = _company.Staff[^1];
        Assert.Equal(114f, loaded.Salary);
        Assert.Empty(loaded.triggeredUniqueEvents);
        Assert.Equal("加薪20%", loaded.ExperienceLog[^1].Content);
    }

    /// <summary>
    /// Each step of age multiplies the impact by 0.75, and a bad thought is also scaled by 1.5 at
    /// willpower 0, 1 at 10 and 0.5 at 20. So -10 at willpower 10 and age 2 gives -10 × 0.75 × 0.75
    /// = -5.625, while the good 8 at age 1 gives 6 despite willpower 0.
    /// </summary>
    [Theory]
    [InlineData(-10, 20, 0, -5f)]
    [InlineData(-10, 0, 0, -15f)]
    [InlineData(-10, 10, 2, -5.625f)]
    [InlineData(8, 0, 1, 6f)]
    public void A_thought_fades_and_willpower_softens_only_bad_ones(int impact, int willpower, int age, float felt)
    {
        _employee.personalityInfo[PersonalityType.意志].realValue = willpower;
        var thought = new Thought(ThoughtType.Join, "…", impact, 6) { currentDuration = age };

        Assert.Equal(felt, thought.GetCurrentImpact(_employee));
    }

    [Theory]
    [InlineData(45, -5, 42)]
    [InlineData(46, -5, 44)]
    [InlineData(1, -5, 0)]
    [InlineData(98, 5, 100)]
    public void A_new_thought_moves_the_mood_rounding_half_to_even(int before, int impact, int after)
    {
        // Willpower 20 halves a bad thought, so -5 counts as -2.5: 45 becomes 42.5 and then 42, 46
        // becomes 43.5 and then 44. The other rows stop at the bounds 0 and 100.
        _employee.personalityInfo[PersonalityType.意志].realValue = 20;
        _employee.moodValue = before;

        _employee.AddThought(new Thought(ThoughtType.Demoted, "…", impact, 3));

        Assert.Equal(after, _employee.moodValue);
    }

    [Fact]
    public void A_thought_that_is_already_held_starts_over_without_moving_the_mood()
    {
        _employee.thoughts = [new Thought(ThoughtType.Join, "旧", 1, 3) { currentDuration = 2 }];
        _employee.moodValue = 50;

        _employee.AddThought(Thought.Create(ThoughtType.Join, "新", 9, 6));

        // Text, impact and length come from the new thought and its age is back at 0, while the
        // mood ignores the change of impact from 1 to 9.
        Assert.Equivalent(new Thought(ThoughtType.Join, "新", 9, 6), Assert.Single(_employee.thoughts));
        Assert.Equal(50, _employee.moodValue);
    }

    [Fact]
    public void A_thought_without_a_table_row_needs_its_own_words()
    {
        // This overload gets no words, so it depends on a table row for the type. Without one
        // nothing is added, and this single call logs two errors.
        _employee.AddThought(ThoughtType.Divorce);

        Assert.Empty(_employee.thoughts);
        Assert.Equal(2, _company.Errors.Count);
        Assert.Null(Thought.Create(ThoughtType.Divorce, "", -5, 3));
        Assert.NotNull(Thought.Create(ThoughtType.Divorce, "…", -5, 3));
    }

    [Fact]
    public void Only_the_first_bond_counts_and_it_may_take_loyalty_past_20()
    {
        _employee.loyalty = 18;

        _employee.FormBond(BondType.HelpInNeed);
        _employee.FormBond(BondType.Encourage);
        // The first bond adds 6 to 18 and the second adds nothing. A change of 0 must not pull the
        // 24 back into bounds, but the change of 1 below does, so loyalty falls to 20.
        _employee.ChangeLoyalty(0);
        Assert.Equal((BondType.HelpInNeed, 24), (_employee.bondType, _employee.loyalty));

        _employee.ChangeLoyalty(1);
        Assert.Equal(20, _employee.loyalty);
    }

    [Fact]
    public void The_history_keeps_five_years_and_is_summed_by_calendar_year_and_season()
    {
        // Each value equals its month number, so the sums can be read as months. Of 72 records the
        // last 60 stay, which drops 1 to 12.
        for (int month = 1; month <= 72; month++)
        {
            _company.Date = GameDate.FromTotalMonths(month);
            _employee.AddMonthlyPerformance(month);
        }

        Assert.Equal(Enumerable.Range(13, 60), _employee.PerformanceHistory.Select(record => record.PerformanceValue));
        // The last two values, 71 and 72, average 71.5, which is cut to 71.
        Assert.Equal(71, _employee.GetAveragePerformance(2));
        // Month 72 is December of year 6. Winter is taken within that calendar year, so it joins
        // January and February of the same year, 61 and 62, rather than the months that follow.
        Assert.Equal(61 + 62 + 72, _employee.GetSeaonalPerformance());
        Assert.Equal(Enumerable.Range(61, 12).Sum(), _employee.GetAnnualPerformance());
        Assert.Equal(71f / 66, _employee.GetRecentPerformanceRatio());
        Assert.Empty(_company.Errors);

        // January is skipped on purpose: the gap is logged as an error, but the new value is still
        // stored.
        _company.Date = new GameDate(7, 2);
        _employee.AddMonthlyPerformance(1);
        Assert.EndsWith("上一条记录日期: 第6年12月, 期望日期: 第7年1月, 当前日期: 第7年2月", Assert.Single(_company.Errors));
        Assert.Equal(1, _employee.GetTotalPerformance(1));
    }

    /// <summary>
    /// A title won in May lasts through August, the end of summer. One won in November holds in
    /// December but not in January, which counts to the winter of the new year and so does not
    /// follow the old year's autumn.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 6, true)]
    [InlineData(5, 1, 8, true)]
    [InlineData(5, 1, 9, false)]
    [InlineData(11, 1, 12, true)]
    [InlineData(11, 2, 1, false)]
    public void The_best_of_a_season_holds_the_title_through_the_next(int wonIn, int year, int month, bool holds)
    {
        _company.Date = new GameDate(1, wonIn);
        _employee.AddMonthlyPerformance(100);
        // Marks the latest record, so the performance has to be added first.
        _employee.MarkLastPerformanceAsBest();

        _company.Date = new GameDate(year, month);

        Assert.Equal(holds, _employee.IsDepartmentBestInLastSeason());
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 1, 2)]
    [InlineData(12, 1, 3)]
    [InlineData(13, 2, 2)]
    [InlineData(20, 2, 0)]
    public void Tenure_rounds_up_and_probation_leaves_the_last_year(int months, int years, int probationMonths)
    {
        // Probation covers months 0 to 2 after joining. After 13 months the last twelve are months
        // 1 to 12, which leaves 2 of them; after 20 the window starts at month 8 and leaves none.
        _employee.ProbationLength = 3;
        _company.Date = _company.Date.AddMonths(months);

        Assert.Equal(years, _employee.GetEmployLengthInYears());
        Assert.Equal(probationMonths, _employee.GetProbationMonthsInLast(12));
        Assert.Empty(_company.Errors);
    }

    [Fact]
    public void A_former_employees_tenure_ends_with_the_leaving_date()
    {
        _company.Date = new GameDate(9, 1);
        _employee.isActive = false;
        _employee.ValidateEssentialData();
        Assert.EndsWith("leaveDate为空", Assert.Single(_company.Errors));
        Assert.Equal("0月", _employee.GetEmployLengthInMonthsString());

        // Joining in month 1 of year 1 makes this 25 months; the company date in year 9 must play
        // no part.
        _employee.leaveDate = new GameDate(3, 2);
        Assert.Equal("2年1月", _employee.GetEmployLengthInMonthsString());
    }

    [Fact]
    public void A_candidate_from_out_of_town_comes_a_month_later_and_keeps_the_last_pool_reason()
    {
        var candidate = new Candidate { location = Location.外地, createdDate = _company.Date, poolReason = PoolReason.Ignored };
        Assert.False(candidate.CanInterviewThisMonth());

        _company.Date = _company.Date.AddMonths(1);
        Assert.True(candidate.CanInterviewThisMonth());

        // ChangeState stamps the pooled date but leaves the reason alone, so the Ignored set above
        // stays.
        candidate.ChangeState(candidateState.泡池子);
        Assert.False(candidate.CanInterviewThisMonth());
        Assert.Equal((_company.Date, PoolReason.Ignored), (candidate.pooledDate, candidate.poolReason));
    }

    public void Dispose() => _company.Dispose();
}
