/*
 * Books each month's performance into the yearly and season counts and draws the consequences.
 * MonthlyPerformanceSettlement adds the total first, because the target check and the comparison
 * with last year read the new sum; it then updates the streaks and, on the last date of a season,
 * runs SeasonReview. AnnualSummary closes the year by handling a missed target, storing the year's
 * ratio and setting the next target. IsTargetAchieved links the two: the month that reaches the
 * target sets it, and the summary reads it.
 */
namespace Quorvia.Game.Systems;

// The close of a month, a season and a year.
public sealed partial class PerformanceSystem
{
    private const float PoorShare = 0.3f;
    private const int StreakMonths = 3;

    private const float TargetShareOfExpected = 0.8f;
    private const int TargetPercent = 110;
    private const float TargetReliefPerPressure = 0.5f;
    private const int NoReliefAboveYearly = 120_000;
    private const int TargetStep = 10;

    public void MonthlyPerformanceSettlement()
    {
        int month = GetTotalMonthlyPerformance();
        currentYearlyPerformance += month;
        currentSeasonPerformance += month;

        // The flag keeps later months of the same year from paying the achievement again;
        // ResetAnnualData clears it.
        if (!IsTargetAchieved && currentYearlyPerformance >= currentYearlyTarget)
            AchieveTarget();
        // This holds again in each later month of a better year. Repeats do no harm, as
        // FulfillForEveryone passes over employees who don't hold the promise.
        if (currentYearlyPerformance > lastYearlyPerformance)
            PromiseSystem.Instance.FulfillForEveryone(PromiseType.BetterPerformance);

        TrackPoorPerformers();
        TrackBestPerformer();

        GameDate today = GameDate.Today;
        if (today == today.GetEndOfSeason())
            SeasonReview();
    }

    public void SeasonReview()
    {
        foreach (Department department in Enum.GetValues<Department>())
        {
            // MaxBy gives null for a department without staff, which is then skipped.
            if (Roster.GetEmployeesByDepartment(department).MaxBy(employee => employee.GetSeaonalPerformance()) is not { } best)
                continue;

            Logger.Log($"部门 {department} 的季度绩效冠军是: {best.Name} (绩效: {best.GetSeaonalPerformance()})");
            best.MarkLastPerformanceAsBest();
            best.AddThought(ThoughtType.Performance_SeasonBest);
        }

        View.Panels.ShowPerformancePanel();
    }

    public void AnnualSummary()
    {
        if (!IsTargetAchieved)
            MissTarget();

        // The ratio and lastYearlyTarget must be taken before the target is replaced, since the
        // ratio divides by currentYearlyTarget. Run the summary once a year: a second run would
        // raise the target again.
        thisYearPerfRatio = GetPerformanceToTargetRatio();
        lastYearlyTarget = currentYearlyTarget;
        currentYearlyTarget = CalculateNextYearTarget();
    }

    /// <summary>A hard year earns a gentler target, until the company is large. The target never falls.</summary>
    public int CalculateNextYearTarget()
    {
        int expectedYear = GameDate.MonthsInYear * GetTotalExpectedMonthlyPerformance();
        float pressure = expectedYear > NoReliefAboveYearly ? 0 : GameManager.Instance.GetAveragePressure();
        // For an expected year of 100,000, pressure 0 gives 80,000 * 110% = 88,000 and pressure 20
        // gives 80,000 * 100% = 80,000. Negative pressure makes the target harder.
        int raw = (int)(expectedYear * TargetShareOfExpected * (TargetPercent - TargetReliefPerPressure * pressure) / 100);
        // Rounds down to a multiple of 10, then makes sure the target rises by at least 10 over
        // the current one.
        return Math.Max(raw / TargetStep * TargetStep, currentYearlyTarget + TargetStep);
    }

    private void AchieveTarget()
    {
        CareerSystem.Instance.AddProgress(CareerProgressSource.Performance_TargetAchieved);
        consecutiveTargetUnachieved = 0;
        IsTargetAchieved = true;
        coreMedalCount++;
        MessageSystem.Instance.PerfTargetAchievedMessage();
        PromiseSystem.Instance.FulfillForEveryone(PromiseType.TargetPerformance);
    }

    private void MissTarget()
    {
        CareerSystem.Instance.AddProgress(CareerProgressSource.Performance_TargetUnachieved);
        consecutiveTargetUnachieved++;

        // With no eligible employee MaxBy returns null and no event starts, though the miss has
        // already been counted.
        Employee? mostAmbitious = Roster.ActiveEmployees
            .Where(employee => !employee.IsWaitingPromise && employee.stage != StageLevel.新手)
            .MaxBy(employee => employee.ValueOf(PersonalityType.野心));
        if (mostAmbitious is not null)
            EventManager.Instance.ActivateNegativeEvent(mostAmbitious, EventType.ConcernPerformance);
    }

    private static void TrackPoorPerformers()
    {
        List<Employee> worstFirst = [.. Roster.ActiveEmployees.OrderBy(NewestValue)];

        // One more than the share, so that even the smallest team has someone at the bottom.
        int poorCount = (int)(PoorShare * worstFirst.Count) + 1;
        // Leaving the bottom group for one month ends the streak. With 10 employees the group is 3
        // + 1 = 4 people.
        foreach (Employee employee in worstFirst.Skip(poorCount))
            employee.consecutivePoorPerfMonths = 0;

        foreach (Employee employee in worstFirst.Take(poorCount))
        {
            // The streak keeps counting past 3, so the third poor month in a row and each one
            // after it bring a thought.
            if (++employee.consecutivePoorPerfMonths < StreakMonths)
                continue;

            // The higher the trait, the lower the roll needed: at 10 the roll must reach 60, and
            // from 25 up any roll passes.
            bool fightsBack = Rng.Rules.Range(0, 100) >= 100 - 4 * employee.ValueOf(PersonalityType.意志);
            employee.AddThought(fightsBack ? ThoughtType.Performance_PoorPerfStimulated : ThoughtType.Performance_PoorPerfUpset);
        }
    }

    private static void TrackBestPerformer()
    {
        // On a tie MaxBy takes the first, so one person at most extends a streak and everyone else
        // falls back to 0. An empty roster gives null, which fails the comparison below.
        Employee? best = Roster.ActiveEmployees.MaxBy(NewestValue);
        foreach (Employee employee in Roster.ActiveEmployees)
            employee.consecutiveBestPerfMonths = employee == best ? employee.consecutiveBestPerfMonths + 1 : 0;

        if (best?.consecutiveBestPerfMonths >= StreakMonths)
            best.AddThought(ThoughtType.Performance_KeyMember);
    }

    private static int NewestValue(Employee employee) => employee.GetTotalPerformance(1);
}
