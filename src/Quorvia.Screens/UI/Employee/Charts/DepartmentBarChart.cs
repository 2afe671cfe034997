/*
 * Compares the colleagues of one department by two bars each, performance on the left and salary
 * on the right. Show ranks the active employees of the department and keeps at most eight in
 * Entries; Draw then works from that list and doesn't query the employees again. ShareOf turns a
 * figure into a part of the largest one in Entries, and HeightOf turns that part into a bar
 * height. The shown employee is marked by a golden slot, a bold name and outlined bars.
 */
namespace Quorvia.Screens;

/// <summary>Average performance and salary of a department's best eight, with a place kept for the employee shown.</summary>
/// <remarks>The two measures share no unit, so each is scaled to its own largest value and carries its figure.</remarks>
public sealed class DepartmentBarChart : Widget
{
    public const int MAX_BAR_CHART_ENTRIES = 8;

    private const float BarWidth = 40;
    private const float BarGap = 6;
    private const float StubHeight = 6;
    private const float NameHeight = 48;
    private const float FigureHeight = 30;
    private const float BorderWidth = 4;

    private static readonly Color PerformanceColor = Theme.Slate;
    private static readonly Color SalaryColor = Color.Rgb(0xA26360);

    private readonly EmptyNote _emptyNote = new("这个部门现在没有人", "people");
    private Employee? _shown;

    public DepartmentBarChart() => Add(_emptyNote);

    /// <summary>The bars from left to right.</summary>
    public IReadOnlyList<EmployeeChartDataHolder> Entries { get; private set; } = [];

    /// <summary>
    /// Leaves 60 above the bars for two figures and 48 below for the names, so that even the
    /// tallest bar has room for both.
    /// </summary>
    private Rect Plot => LocalBox.Inset((0, FigureHeight * 2, 0, NameHeight));

    public static Row Legend() => new(Space.Gap) { Key("平均绩效", PerformanceColor), Key("薪资（万）", SalaryColor) };

    public void Show(Employee employee)
    {
        _shown = employee;
        List<EmployeeChartDataHolder> ranked = [.. EmployeeManager.Instance.ActiveEmployees
            .Where(colleague => colleague.department == employee.department)
            .Select(colleague => new EmployeeChartDataHolder(colleague))
            .OrderByDescending(entry => entry.AvgPerformance)];
        // The place counts from 0 and is -1 if the employee isn't among the active ones of the
        // department.
        int place = ranked.FindIndex(IsShownEmployee);
        // Someone ranked below the best eight takes the last slot: at place 10, the first seven
        // are followed by that employee. At place 7 or better, or at -1, the plain best eight
        // stand.
        Entries = place >= MAX_BAR_CHART_ENTRIES
            ? [.. ranked.Take(MAX_BAR_CHART_ENTRIES - 1), ranked[place]]
            : [.. ranked.Take(MAX_BAR_CHART_ENTRIES)];
        _emptyNote.Active = Entries.Count == 0;

        // Only the card of someone who has left brings these about.
        if (ranked.Count == 0)
            Logger.Log("同部门员工为空", LogLevel.Error);
        else if (place < 0 && ranked.Count > MAX_BAR_CHART_ENTRIES)
            Logger.Log("_currentEmployee 不在部门列表里", LogLevel.Error);
    }

    protected override void Draw(Painter painter)
    {
        if (Entries.Count == 0)
            return;

        // Divides by the maximum, not by the count, so bars keep their spacing: three colleagues
        // fill the left three eighths.
        float slotWidth = Width / MAX_BAR_CHART_ENTRIES;
        for (int slot = 0; slot < Entries.Count; slot++)
            DrawEntry(painter, Entries[slot], new Rect(slot * slotWidth, 0, slotWidth, Height));
        painter.Line(new Vector2(0, Plot.Bottom), new Vector2(Width, Plot.Bottom), Theme.Sand, 3);
    }

    private static Row Key(string name, Color color) =>
        new(Space.XS) { new Box(color, 6).Size(24), new Label(name, TextSize.Tiny, Theme.Slate) };

    /// <summary>
    /// Compares by ID, so it doesn't matter whether both sides hold the same Employee object.
    /// </summary>
    private bool IsShownEmployee(EmployeeChartDataHolder entry) => entry.Employee.internalID == _shown?.internalID;

    private void DrawEntry(Painter painter, EmployeeChartDataHolder entry, Rect slot)
    {
        bool isShown = IsShownEmployee(entry);
        if (isShown)
            painter.Fill(slot, Theme.Gold.WithAlpha(0.2f), Space.S);

        float middle = slot.Center.X;
        float performance = ShareOf(entry, it => it.AvgPerformance);
        float salary = ShareOf(entry, it => it.CurrentSalary);
        // The pair stands around the middle of the slot with a gap of 6: the left bar starts 43
        // before it, the right one 3 after it.
        DrawBar(painter, middle - BarGap / 2 - BarWidth, performance, PerformanceColor, isShown);
        DrawBar(painter, middle + BarGap / 2, salary, SalaryColor, isShown);

        // The figures are wider than their bars, so they stand one above the other over the taller of the two.
        var lower = new Vector2(middle, Plot.Bottom - HeightOf(Math.Max(performance, salary)) - FigureHeight * 0.6f);
        // Puts the upper figure 27 above the lower, which itself stands 18 above the bar: 45 in
        // all, within the 60 that Plot keeps free.
        Vector2 upper = lower with { Y = lower.Y - FigureHeight * 0.9f };
        painter.Text($"{entry.AvgPerformance}", upper, TextSize.Tiny, PerformanceColor, bold: true);
        painter.Text($"{entry.CurrentSalary}", lower, TextSize.Tiny, SalaryColor, bold: true);
        painter.Text(entry.Name, new Vector2(middle, Height - NameHeight / 2), TextSize.Tiny, Theme.Navy, bold: isShown);
    }

    /// <summary>
    /// The largest value is sought among the entries on show, not the whole department. If it is 0
    /// or less the share is 0, which avoids dividing by zero. Entries must not be empty, as Max
    /// would throw; Draw returns before that.
    /// </summary>
    private float ShareOf(EmployeeChartDataHolder entry, Func<EmployeeChartDataHolder, float> measure) =>
        Entries.Max(measure) is > 0 and var largest ? measure(entry) / largest : 0;

    /// <summary>
    /// Even a share of 0 gets a stub 6 high, so that a colleague without a figure still has a
    /// visible bar.
    /// </summary>
    private float HeightOf(float share) => Math.Max(StubHeight, Plot.Height * share);

    private void DrawBar(Painter painter, float left, float share, Color color, bool outlined)
    {
        var bar = new Rect(left, Plot.Bottom - HeightOf(share), BarWidth, HeightOf(share));
        var radius = new Corners(Top: 10);
        painter.Fill(bar, color, radius);
        // A mere stub gets no outline: its border of 4 would nearly cover a height of 6.
        if (outlined && share > 0)
            painter.Outline(bar, ColorCollection.barBorderColor, BorderWidth, radius);
    }
}
