/*
 * Draws a PerformanceYear as season bands, a value scale, slot labels and a line with one point
 * per record. Show stores the year, and Draw does nothing until it has one. MiddleOf and HeightOf
 * turn a slot and a value into positions, and the line, the labels and the grid share them, so
 * they stay aligned. The order in Draw matters: bands first, then axes, then the line on top.
 */
namespace Quorvia.Screens;

/// <summary>A year of performance as a line over the seasons, with a star wherever it was the department's best.</summary>
public sealed class PerformanceLineChart : Widget
{
    private const float AreaOpacity = 0.4f;
    private const float AxisWidth = 64;
    private const float AxisHeight = 44;
    private const float HeadRoom = 14;
    private const float StarSize = 40;
    private const int GridSteps = 4;

    private readonly EmptyNote _emptyNote = new("还没有绩效记录\n每月结束时会记上一笔", "trend");
    private PerformanceYear? _year;

    public PerformanceLineChart() => Add(_emptyNote.Margin((AxisWidth, 0, 0, AxisHeight)));

    private Rect Plot => LocalBox.Inset((AxisWidth, HeadRoom, 0, AxisHeight));

    /// <summary>
    /// The width is shared among all slots of the year, recorded or not, so the points don't move
    /// as records are added.
    /// </summary>
    private float SlotWidth => Plot.Width / PerformanceYear.Slots;

    public void Show(PerformanceYear year)
    {
        _year = year;
        _emptyNote.Active = year.Records.Count == 0;
    }

    protected override void Draw(Painter painter)
    {
        if (_year is not { } year)
            return;

        foreach (PerformanceYear.Area area in year.Areas)
            DrawSeason(painter, area);
        DrawAxes(painter, year);
        // DrawLine reads the first and last point, which would throw without records. The bands
        // and axes are drawn even so.
        if (year.Records.Count > 0)
            DrawLine(painter, year);
    }

    private float MiddleOf(float slot) => Plot.X + (slot + 0.5f) * SlotWidth;

    /// <summary>
    /// Min lies on the bottom edge and Max on the top one: with 60 and 80, a value of 75 stands
    /// three quarters up. If all values are equal, the divisor of 1 prevents a division by zero and
    /// the line runs along the bottom.
    /// </summary>
    private float HeightOf(int value, PerformanceYear year) =>
        Plot.Bottom - Plot.Height * (value - year.Min) / Math.Max(1, year.Max - year.Min);

    private void DrawSeason(Painter painter, PerformanceYear.Area area)
    {
        // First and Last are both included, hence the + 1: an area from 2 to 4 is three slots
        // wide.
        var band = new Rect(Plot.X + area.First * SlotWidth, Plot.Y, (area.Last - area.First + 1) * SlotWidth, Plot.Height);
        Color tint = ColorCollection.seasonHighlightColors[(int)area.Season];
        painter.Gradient(band.Inset((2, 0)), tint.WithAlpha(AreaOpacity), tint.WithAlpha(0.04f), new Corners(Top: 16));
        if (area.IsNamed)
        {
            Color ink = ColorCollection.seasonTextColors[(int)area.Season];
            painter.Text(area.Season.ToString(), new Vector2(band.Center.X, band.Y + 24), TextSize.Tiny, ink, bold: true);
        }
    }

    private void DrawAxes(Painter painter, PerformanceYear year)
    {
        // Whole-number division rounds the levels: from 0 to 10 they are 0, 2, 5, 7 and 10. A
        // narrow range repeats some, as 0 to 2 gives 0, 0, 1, 1, 2, and Distinct keeps those from
        // being drawn twice.
        IEnumerable<int> levels =
            Enumerable.Range(0, GridSteps + 1).Select(step => year.Min + (year.Max - year.Min) * step / GridSteps);
        foreach (int level in levels.Distinct())
        {
            float y = HeightOf(level, year);
            painter.Text($"{level}", new Vector2(Plot.X - Space.S, y), TextSize.Tiny, Theme.Muted, Align.End);
            // The top level has a figure but no line. The first test keeps the base line when Min
            // equals Max.
            if (level == year.Min || level < year.Max)
                painter.Line(new Vector2(Plot.X, y), new Vector2(Plot.Right, y), Theme.Shadow, 2);
        }

        for (int slot = 0; slot < year.Labels.Count; slot++)
        {
            // Labels beyond the last record are paler, which marks the slots that have no value
            // yet.
            Color ink = slot < year.Records.Count ? Theme.Slate : Theme.Muted.WithAlpha(0.7f);
            painter.Text(year.Labels[slot], new Vector2(MiddleOf(slot), Plot.Bottom + AxisHeight * 0.6f), TextSize.Tiny, ink);
        }
    }

    private void DrawLine(Painter painter, PerformanceYear year)
    {
        Vector2[] points =
            [.. year.Records.Select((record, slot) => new Vector2(MiddleOf(slot), HeightOf(record.PerformanceValue, year)))];
        // Drops both ends to the bottom of the plot, so that the polygon closes as the area under
        // the line.
        Vector2[] beneath = [points[0] with { Y = Plot.Bottom }, .. points, points[^1] with { Y = Plot.Bottom }];
        painter.Polygon(beneath, Theme.Navy.WithAlpha(0.07f));
        painter.Polyline(points, Theme.Slate, 6);
        foreach ((Vector2 point, MonthlyPerformanceRecord record) in points.Zip(year.Records))
        {
            // The smaller paper-coloured disc on top leaves a ring 5 wide; swapping the two would
            // hide it.
            painter.Circle(point, 11, Theme.Slate);
            painter.Circle(point, 6, Theme.Paper);
            if (record.IsDepartmentBestInSeason)
                DrawStar(painter, point, record.PerformanceValue);
        }
    }

    private static void DrawStar(Painter painter, Vector2 point, int value)
    {
        // The star's centre is 34 above the point and its figure another 32 above that, clear of
        // the ring and of each other.
        Vector2 center = point with { Y = point.Y - 34 };
        painter.Sprite(Icon.SpriteOf("star"), Rect.Around(center, new Vector2(StarSize)), Theme.GoldDeep);
        painter.Text($"{value}", center with { Y = center.Y - 32 }, TextSize.Tiny, ColorCollection.labelColor, bold: true);
    }
}
