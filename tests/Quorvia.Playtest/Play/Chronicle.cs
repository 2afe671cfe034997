/*
 * Copies the state of the game's singletons into the report each time Update is called, and writes
 * a line to the output whenever a year has ended. Update is meant to be called repeatedly: counts
 * are overwritten, sets absorb repeats, and the month stored by the previous call tells whether a
 * year has just closed. Events are gathered by looking at what is present at the time of the call.
 */
namespace Quorvia.Playtest;

/// <summary>Keeps the report up to date. Unlike a policy it looks behind the screens, and tells the player nothing.</summary>
internal sealed class Chronicle(PlayReport report, TextWriter output)
{
    /// <summary>Every grievance, random event, resignation and bond.</summary>
    public static IEnumerable<string> AllEvents =>
    [
        .. Enum.GetValues<EventType>().Where(IsGrievance).Select(type => NameOf(type)),
        .. Enum.GetValues<RandomEventType>().Select(type => NameOf(type)),
        .. Enum.GetValues<ResignationType>().Select(type => NameOf(type)),
        .. Enum.GetValues<BondType>().Where(type => type != BondType.None).Select(type => NameOf(type)),
    ];

    private static IReadOnlyList<Employee> Staff => EmployeeManager.Instance.ActiveEmployees;

    public void Update()
    {
        // Counts the months that have ended, so the first month gives 0. If a year has 12 months,
        // a total of 13 gives 12 here and closes year 1.
        int months = GameDate.Today.ToTotalMonths() - 1;
        if (months != report.Months && months % GameDate.MonthsInYear == 0)
            CloseYear(months / GameDate.MonthsInYear);

        // Must follow the check above, which needs the previous call's value to close each year
        // once only.
        report.Months = months;
        report.Staff = Staff.Count;
        report.BranchStaff = BranchManager.Instance.BranchEmployees.Count;
        report.Level = (int)CareerSystem.Instance.CurrentCareerLevel;
        // Adds one entry per call at most, until there are as many as the level. Promotion after
        // 30 months of 12-month years is noted as 2.5; without the cast the division would drop
        // the fraction.
        if (report.LevelYears.Count < report.Level)
            report.LevelYears.Add(Math.Round((double)months / GameDate.MonthsInYear, 2));
        // The first full month sticks, and 1 is added because months counts only those that have
        // ended.
        if (EmployeeManager.Instance.IsCompanyFull())
            report.FullInMonth ??= months + 1;
        NoteEvents();
    }

    /// <summary>Such as "Resignation.Poached".</summary>
    private static string NameOf(Enum type) => $"{type.GetType().Name.Replace("Type", "")}.{type}";

    // The other event types only name cooldowns.
    private static bool IsGrievance(EventType type) =>
        typeof(NegativeEvent).Assembly.GetTypes().Any(kind => kind.Name == $"{type}" && kind.IsSubclassOf(typeof(NegativeEvent)));

    private void NoteEvents()
    {
        foreach (RandomEventType type in EventManager.Instance.eventLastTriggerDates.Keys)
            report.Events.Add(NameOf(type));

        foreach (Employee employee in Staff)
        {
            // Boxing to Enum lets three different enum types share one array; OfType then drops
            // the nulls, and BondType.None is filtered out by hand.
            Enum?[] present = [employee.currentNegativeEvent, employee.currentResignation, employee.bondType];
            report.Events.UnionWith(present.OfType<Enum>().Where(type => type is not BondType.None).Select(NameOf));
            if (employee.triggeredUniqueEvents.Contains(nameof(RandomEventType.StartFamily)))
                report.Events.Add(NameOf(RandomEventType.StartFamily));
        }
    }

    private void CloseYear(int year)
    {
        PerformanceSystem performance = PerformanceSystem.Instance;
        AwardSystem awards = AwardSystem.Instance;
        SalarySystem salary = SalarySystem.Instance;
        // Meeting the target exactly doesn't count as a miss.
        bool isMissed = performance.lastYearlyPerformance < performance.lastYearlyTarget;
        report.MissedTargets += isMissed ? 1 : 0;
        report.Awards.UnionWith(awards.achievedAwards.Select(award => $"{award}"));
        // A ranking that was never reached reads as 0, which leaves the report's rank as it was.
        if (awards.bestRankings.GetValueOrDefault(AwardType.International_Ranking) is var rank and > 0)
            report.BestWorldRank = rank;

        string won = string.Join(' ', awards.thisYearNewAwards);
        // DefaultIfEmpty makes the mood 0 for an empty staff, where Average alone would throw.
        output.WriteLine($"year {year,2}: level {report.Level}, progress {CareerSystem.Instance.CurrentCareerProgress,5}, "
            + $"{Staff.Count,2} staff ({report.BranchStaff} at the branch), "
            + $"mood {Staff.Select(employee => employee.moodValue).DefaultIfEmpty().Average():F0}, "
            + $"pay {salary.GetCurrentExpenditure():F0}/{salary.SalaryCap}, "
            + $"made {performance.lastYearlyPerformance}/{performance.lastYearlyTarget} {(isMissed ? "MISSED " : "")}{won}");
    }
}
