namespace Quorvia.Playtest;

/// <summary>Gives a staged company the figures that it would have had it been played that far.</summary>
internal static class Backstory
{
    private const float BudgetHeadroom = 1.25f;
    private const float TargetShare = 0.92f;
    private const int OutputPerHead = 125;

    /// <summary>An estimate, because working out the real figure books a month for everyone.</summary>
    private static int MonthsOutput => OutputPerHead * EmployeeManager.Instance.ActiveEmployees.Count;

    /// <summary>Hires up to that many, and fits the career level, the budget and the year's target to them.</summary>
    public static TestGame GrownTo(this TestGame game, int staff)
    {
        CareerLevelData level = ConfigManager.Career.levels.First(row => row.maxEmpCount >= staff);
        CareerSystem.Instance.CurrentCareerLevel = level.level;
        game.StaffUpTo(staff);
        GameManager.Instance.maxEmpCount = level.maxEmpCount;

        SalarySystem salary = SalarySystem.Instance;
        salary.SalaryCap = Math.Max(salary.SalaryCap, RoundDown(salary.GetCurrentTotalSalary() * BudgetHeadroom, 10));

        PerformanceSystem performance = PerformanceSystem.Instance;
        int yearsOutput = MonthsOutput * GameDate.MonthsInYear;
        performance.currentYearlyTarget = Math.Max(performance.currentYearlyTarget, RoundDown(yearsOutput * TargetShare, 100));
        View.Main.UpdateMainInterfacePartially();
        return game;
    }

    /// <summary>Jumps to a month, with the year's earlier months booked at the present staff's pace.</summary>
    public static TestGame On(this TestGame game, GameDate date)
    {
        TimeManager.Instance.CurrentDate = date;
        PerformanceSystem.Instance.currentYearlyPerformance = MonthsOutput * (date.Month - 1);
        View.Main.UpdateMainInterfacePartially();
        return game;
    }

    private static int RoundDown(float value, int step) => (int)(value / step) * step;
}
