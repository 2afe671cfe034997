namespace Quorvia.Screens;

/// <summary>An employee's last twelve months as the line chart shows them. Months still to come fill the spare slots.</summary>
public sealed class PerformanceYear
{
    public const int Slots = Employee.MAX_PERFORMANCE_CHART;

    private const float FloorShare = 0.5f;
    private const float CeilingShare = 1.4f;

    public PerformanceYear(Employee employee)
    {
        Records = employee.GetPerformanceHistory(Slots);
        GameDate last = Records is [.., var newest] ? newest.Date : new GameDate(1, 12);
        IEnumerable<GameDate> toCome = Enumerable.Range(1, Slots - Records.Count).Select(last.AddMonths);
        Labels = [.. Records.Select(record => record.Date).Concat(toCome).Select(date => $"{date.Month}月")];

        int[] values = [.. Records.Select(record => record.PerformanceValue).DefaultIfEmpty()];
        Min = (int)(values.Min() * FloorShare);
        Max = (int)(Math.Max(0, values.Max()) * CeilingShare);

        // A season of a single month is shaded only where the edge of a full year has cut it short.
        Areas = [.. SeasonRuns().Where(area => area.IsNamed || Records.Count == Slots)];
    }

    public IReadOnlyList<MonthlyPerformanceRecord> Records { get; }
    public IReadOnlyList<string> Labels { get; }
    public IReadOnlyList<Area> Areas { get; }
    public int Min { get; }
    public int Max { get; }

    private IEnumerable<Area> SeasonRuns()
    {
        int first = 0;
        for (int slot = 0; slot < Records.Count; slot++)
        {
            Season season = Records[slot].Date.GetSeason();
            if (slot + 1 < Records.Count && Records[slot + 1].Date.GetSeason() == season)
                continue;

            yield return new Area(season, first, slot);
            first = slot + 1;
        }
    }

    /// <summary>The slots that one season covers.</summary>
    public readonly record struct Area(Season Season, int First, int Last)
    {
        public bool IsNamed => First < Last;
    }
}
