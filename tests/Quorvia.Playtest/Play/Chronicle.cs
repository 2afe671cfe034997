namespace Quorvia.Playtest;

/// <summary>Keeps the report up to date. Unlike a policy it looks behind the screens, and tells the player nothing.</summary>
internal sealed class Chronicle(PlayReport report, TextWriter output)
{
    public int Months => report.Months;

    private static IReadOnlyList<Employee> Staff => EmployeeManager.Instance.ActiveEmployees;

    public void Update()
    {
        int months = TimeManager.Instance.CurrentDate.ToTotalMonths() - 1;
        if (months != report.Months && months % GameDate.MonthsInYear == 0)
            CloseYear(months / GameDate.MonthsInYear);

        report.Months = months;
        report.Staff = Staff.Count;
        report.Level = (int)CareerSystem.Instance.CurrentCareerLevel;
        if (report.LevelYears.Count < report.Level)
            report.LevelYears.Add(Math.Round((double)months / GameDate.MonthsInYear, 2));
        if (EmployeeManager.Instance.IsCompanyFull())
            report.FullInMonth ??= months + 1;
    }

    private void CloseYear(int year)
    {
        output.WriteLine($"year {year}: level {report.Level}, {report.Staff} staff");
    }
}
