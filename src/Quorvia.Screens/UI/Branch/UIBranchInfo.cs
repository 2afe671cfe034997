/*
 * Show refills the staff columns and then opens the branch view. A click on a tile runs
 * OnEmployeeClicked, which moves the highlight and swaps in that person's profile and log. The
 * profile's close button and the background button both lead back through
 * ClearSelectionAndShowGlobal. The two views share one log list, refilled by ShowLog at each
 * switch, and _currentlySelectedEntry holds the highlighted tile.
 */
namespace Quorvia.Screens;

/// <summary>The company panel's branch tab: the staff, and the standing and log of the branch or of one employee.</summary>
public sealed class UIBranchInfo : Column
{
    private const float PanelHeight = 270;
    private const float LogHeight = 400;
    private const float TileGap = 12;

    private readonly BranchOverview globalPanel = new();
    private readonly BranchProfile personalPanel;
    private readonly ScrollList _staff = new("分公司还没有员工\n到“招聘”里看看他们的招聘计划吧", "building");
    private readonly Row _columns = new(TileGap, Align.Start);
    /// <summary>
    /// One header and one pool of tiles per Department value, created in the constructor.
    /// FillDepartmentList looks departments up here without a check.
    /// </summary>
    private readonly Dictionary<Department, (Tag Header, ObjectPool<UIBranchEmployeeEntry> Tiles)> _departments = [];
    private readonly Heading _logTitle = new("", TextSize.Note);
    private readonly ScrollList logScrollRect = new("还没有任何动态", gap: 4);
    private readonly ObjectPool<UILogEntry> _logPool;
    /// <summary>
    /// Null while the branch view is shown. Tiles are reused, so after a refill this may point at a
    /// tile that now shows someone else; Show clears it right after refilling.
    /// </summary>
    private UIBranchEmployeeEntry? _currentlySelectedEntry;

    public UIBranchInfo() : base(Space.Gap)
    {
        personalPanel = new BranchProfile(Click.Small(ClearSelectionAndShowGlobal));
        _logPool = new(() => new UILogEntry(), logScrollRect);
        _staff.Add(_columns);

        var headers = new Row(TileGap);
        foreach (Department department in Enum.GetValues<Department>())
        {
            var column = new Column(TileGap);
            var header = new Tag("", Theme.Of(department));
            _departments[department] = (header, new(() => new UIBranchEmployeeEntry(), column));
            // Headers and columns are added in the same order, grow alike and share TileGap, which
            // keeps each header over its column. The headers stay outside the scrolling list.
            headers.Add(new Widget { header.At(Anchor.Across) }.Grow());
            _columns.Add(column.Grow());
        }

        var backgroundButton = new Button(ClearSelectionAndShowGlobal) { Cursor = CursorShape.Arrow };
        backgroundButton.Add(new Column(TileGap) { headers, _staff });
        Add(new Widget { globalPanel, personalPanel }.Height(PanelHeight),
            backgroundButton.Grow(),
            new Card(Space.XS) { _logTitle, logScrollRect }.Padding(Space.Gap).Height(LogHeight));
    }

    private static BranchManager Branch => BranchManager.Instance;

    public void Show()
    {
        PopulateAllData();
        ClearSelectionAndShowGlobal();
    }

    private void PopulateAllData()
    {
        foreach (Department department in _departments.Keys)
            FillDepartmentList(department);
        // Former staff count too: a branch whose last employee has left still shows its columns.
        _columns.Active = Branch.BranchEmployees.Count + Branch.FormerBranchEmployees.Count > 0;
        _staff.ScrollToTop();
        globalPanel.Populate();
    }

    private void FillDepartmentList(Department dept)
    {
        (Tag header, ObjectPool<UIBranchEmployeeEntry> tiles) = _departments[dept];
        List<BranchEmployee> staff = Branch.StaffOf(dept);
        header.Text = $"{dept}部 {staff.Count}人";
        // False sorts before true, so the 主管 comes first and the rest follow by displayID. A
        // manager numbered 7 with staff 3 and 5 gives 7, 3, 5.
        tiles.Show(
            staff.OrderBy(employee => employee.professionTitle != ProfessionTitle.主管).ThenBy(employee => employee.displayID),
            (tile, employee) => tile.Setup(employee, OnEmployeeClicked));
        // Former staff are added after the current ones have been laid out, which places them at
        // the end of the column. The header's count leaves them out.
        foreach (BranchEmployee former in Branch.FormerBranchEmployees.Where(employee => employee.department == dept))
            tiles.Get().SetupForFormer(former, OnEmployeeClicked);
    }

    private void ClearSelectionAndShowGlobal()
    {
        Select(null);
        ShowGlobalInfo();
    }

    private void OnEmployeeClicked(BranchEmployee emp, UIBranchEmployeeEntry clickedUI)
    {
        Select(clickedUI);
        ShowPersonalInfo(emp);
    }

    private void Select(UIBranchEmployeeEntry? tile)
    {
        // The old tile is cleared before the new one is set. In the reverse order, clicking the
        // tile already selected would remove its highlight.
        _currentlySelectedEntry?.SetSelected(false);
        _currentlySelectedEntry = tile;
        tile?.SetSelected(true);
    }

    private void ShowGlobalInfo()
    {
        (globalPanel.Active, personalPanel.Active) = (true, false);
        ShowLog("分公司动态", Branch.BranchEventLogs);
    }

    private void ShowPersonalInfo(BranchEmployee emp)
    {
        (globalPanel.Active, personalPanel.Active) = (false, true);
        personalPanel.Show(emp);
        ShowLog($"{emp.Name}的履历", emp.eventLogs);
    }

    private void ShowLog(string title, List<string> lines)
    {
        _logTitle.Text = title;
        _logPool.Show(lines.Index(), (row, line) =>
            row.Setup(line.Item, line.Index % 2 == 0 ? ColorCollection.logBgColor1 : ColorCollection.logBgColor2));
        // Brings the end of the list into view, so it has to follow the refill.
        logScrollRect.ScrollToBottom();
    }
}
