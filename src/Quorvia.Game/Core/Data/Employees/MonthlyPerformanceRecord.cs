namespace Quorvia.Game.Core;

/// <summary>What one employee achieved in one month.</summary>
public class MonthlyPerformanceRecord
{
    public GameDate Date;
    public int PerformanceValue;
    /// <summary>Set on the last month of a season in which nobody in the department did better.</summary>
    public bool IsDepartmentBestInSeason;

    public MonthlyPerformanceRecord()
    {
    }

    public MonthlyPerformanceRecord(GameDate date, int performance, bool IsBest)
    {
        Date = date;
        PerformanceValue = performance;
        IsDepartmentBestInSeason = IsBest;
    }

    public MonthlyPerformanceRecord(MonthlyPerformanceRecord source)
        : this(source.Date, source.PerformanceValue, source.IsDepartmentBestInSeason)
    {
    }
}
