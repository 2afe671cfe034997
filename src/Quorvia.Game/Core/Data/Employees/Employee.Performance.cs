/*
 * Stores monthly performance values and derives averages, totals, ratios and the season's best
 * from them. AddMonthlyPerformance appends at the end, and the figures for recent months rely on
 * that order, because they read from the tail. Averages count records, while seasonal and annual
 * sums match calendar dates, so a gap in the history affects them differently.
 */
namespace Quorvia.Game.Core;

// The monthly records, and the figures drawn from them.
public partial class Employee
{
    public const int MAX_PERFORMANCE_CHART = 12;
    private const int MAX_PERFORMANCE_RECORDS = 60;

    public void AddMonthlyPerformance(int performanceValue, bool IsBest = false)
    {
        // An empty history doesn't match the pattern, so a first record goes unchecked. A gap or a
        // second record in one month is logged, but the new record is still added.
        if (PerformanceHistory is [.., var last] && last.Date.AddMonths(1) is var expected && expected != GameDate.Today)
        {
            Logger.Log($"员工 {Name} 的绩效记录不连续！上一条记录日期: {last.Date}, 期望日期: {expected}, 当前日期: {GameDate.Today}", LogLevel.Error);
        }

        PerformanceHistory.Add(new MonthlyPerformanceRecord(GameDate.Today, performanceValue, IsBest));
        PerformanceHistory.RemoveRange(0, Math.Max(0, PerformanceHistory.Count - MAX_PERFORMANCE_RECORDS));
    }

    public void MarkLastPerformanceAsBest()
    {
        if (PerformanceHistory.Count == 0)
        {
            Logger.Log($"尝试标记员工 {Name} 的最新绩效，但其绩效历史为空。", LogLevel.Error);
            return;
        }

        // Marks the newest record, while the text takes its season from today, so the month's
        // record must be added first.
        PerformanceHistory[^1].IsDepartmentBestInSeason = true;
        AddExperience(ExperienceType.PerformanceBest, $"{GameDate.Today.GetSeason()}季{department}部门最佳员工");
    }

    public bool IsDepartmentBestInLastSeason()
    {
        // In April of year 3 the season starts in March, so the record wanted is February's. A
        // missing record counts as not best.
        GameDate endOfLastSeason = GameDate.Today.GetStartOfSeason().AddMonths(-1);
        return PerformanceHistory.FindLast(record => record.Date == endOfLastSeason)?.IsDepartmentBestInSeason ?? false;
    }

    /// <summary>The newest records, oldest first.</summary>
    public List<MonthlyPerformanceRecord> GetPerformanceHistory(int months) => [.. PerformanceHistory.TakeLast(months)];

    /// <summary>
    /// DefaultIfEmpty supplies a single 0, since Average throws on an empty sequence. The cast
    /// drops the fraction: 70, 71 and 71 give 70.
    /// </summary>
    public int GetAveragePerformance(int months) => (int)RecentValues(months).DefaultIfEmpty().Average();

    /// <summary>The mean of the last twelve records, by which people are compared.</summary>
    public int GetYearAveragePerformance() => GetAveragePerformance(GameDate.MonthsInYear);

    public int GetTotalPerformance(int months) => RecentValues(months).Sum();

    public int GetSeaonalPerformance() => SumWhere(date => GameDate.Today.IsInSameSeason(date));

    public int GetAnnualPerformance() => SumWhere(date => date.Year == GameDate.Today.Year);

    public float GetSalaryPerfRatio() => PerYearlyAverage(Salary);

    /// <summary>The last three months against the last twelve: above 1 for someone on the way up.</summary>
    public float GetRecentPerformanceRatio() => PerYearlyAverage(GetAveragePerformance(3));

    private IEnumerable<int> RecentValues(int months) =>
        PerformanceHistory.TakeLast(months).Select(record => record.PerformanceValue);

    private int SumWhere(Func<GameDate, bool> counts) =>
        PerformanceHistory.Where(record => counts(record.Date)).Sum(record => record.PerformanceValue);

    private float PerYearlyAverage(float value)
    {
        int average = GetYearAveragePerformance();
        // An average of 0 or less gives 0, which avoids dividing by zero. A recent 66 against a
        // yearly 60 gives 1.1.
        return average > 0 ? value / average : 0;
    }
}
