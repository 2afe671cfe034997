/*
 * Lists staff in rows under a sort menu and a filter menu. A chip click changes _currentSort or
 * _activeFilters, updates the captions and ticks, then calls Refresh, which filters, sorts and
 * fills the pooled rows. LoadFromSaveData only replaces those two settings, so Initialize has to
 * run afterwards for them to reach the menus and rows. Refresh also keeps the active employees in
 * displayed order, which the detail panel receives when one of their rows is clicked.
 */
namespace Quorvia.Screens;

/// <summary>Everyone who works or has worked here, in an order and under filters that are saved with the game.</summary>
public sealed class UIEmployeeList : Column, ISaveable
{
    private const float ToolHeight = 92;

    private readonly ScrollList _rows = new("没有符合条件的员工", "people");
    private readonly ObjectPool<UIEmployeeEntry> _employeePool;
    private readonly Dictionary<SortType, MenuChip> _sortIconMap = [];
    private readonly Dictionary<FilterType, MenuChip> _filterIconMap = [];
    private readonly Icon sortIcon = new("arrow_up", 36);
    private readonly RaisedButton sortMainBtn;
    private readonly RaisedButton filterMainBtn;
    private readonly DropMenu sortMenuObj;
    private readonly DropMenu filterMenuObj;

    private SortType _currentSort = SortType.Default;
    private HashSet<FilterType> _activeFilters = [];
    private List<Employee> _currentSortedEmployeeList = [];

    public UIEmployeeList() : base(Space.S)
    {
        _employeePool = new(() => new UIEmployeeEntry(), _rows);
        // Building the entries also fills _sortIconMap and _filterIconMap, which UpdateSortUI and
        // UpdateFilterUI later walk through to set the ticks.
        sortMenuObj = new DropMenu(SortEntries());
        filterMenuObj = new DropMenu(FilterEntries());
        // The caption is empty until UpdateSortUI writes it, which first happens in Initialize.
        sortMainBtn = Tool("", icon: null, Click.Big(() => Switch(sortMenuObj, filterMenuObj))).Named("sort");
        // Added as a separate widget so that UpdateSortUI can turn it to show the direction.
        sortMainBtn.Add(sortIcon);
        filterMainBtn = Tool("", "filter", Click.Big(() => Switch(filterMenuObj, sortMenuObj))).Named("filter");
        RaisedButton statisticsButton =
            Tool("统计", "pie", () => NotificationController.Instance.Show(NotificationType.Other_ComingSoon));

        Add(new Row(Space.S) { sortMainBtn.Grow(), filterMainBtn.Width(290), statisticsButton.Width(220) },
            new Widget { _rows, sortMenuObj, filterMenuObj }.Grow());
    }

    /// <summary>The rows from top to bottom.</summary>
    public IReadOnlyList<UIEmployeeEntry> Entries => _employeePool.InUse;

    public void Initialize()
    {
        InitMenu();
        Refresh();
    }

    /// <summary>
    /// Saves a copy of the filters, so later clicks do not alter data that has already been
    /// written.
    /// </summary>
    public void PopulateSaveData(SaveData data) =>
        (data.settingData.currentSort, data.settingData.activeFilters) = (_currentSort, [.. _activeFilters]);

    /// <summary>
    /// A save without filters gives an empty set, which leaves the list unfiltered in the caption.
    /// The set is a copy, so clicks do not reach back into the loaded data.
    /// </summary>
    public void LoadFromSaveData(SaveData data) =>
        (_currentSort, _activeFilters) = (data.settingData.currentSort, [.. data.settingData.activeFilters ?? []]);

    private static RaisedButton Tool(string text, string? icon, Action onClick)
    {
        var button = new QuietButton(text, onClick, icon) { MinHeight = ToolHeight };
        button.Label.FontSize = TextSize.Note;
        return button;
    }

    /// <summary>
    /// Closing the other menu each time means that opening one never leaves both open.
    /// </summary>
    private static void Switch(DropMenu menu, DropMenu other)
    {
        menu.Toggle();
        other.Close();
    }

    private static Row MenuLine(string title, float titleWidth, params Widget[] chips) =>
        new(Space.XS) { new Heading(title, TextSize.Note).Width(titleWidth), chips };

    private Grid SortEntries()
    {
        const float TitleWidth = 140;
        return new Grid(2, Space.M, Space.XS)
        {
            MenuLine(EmployeeOrders.DefaultLabel, TitleWidth, SortChip("按部门与工号", SortType.Default)),
            EmployeeOrders.Criteria.Select(by =>
                MenuLine(by.Label, TitleWidth, SortChip("升序", by.Ascending), SortChip("降序", by.Descending))),
        };
    }

    private Column FilterEntries() => new(Space.XS)
    {
        EmployeeFilters.Groups.Select(group => MenuLine(group.Label, 104, [.. group.Filters.Select(FilterChip)])),
    };

    /// <summary>
    /// Creates the chip and records it under its type in one step. Each type may have only one
    /// chip: a second would replace the first in the map, and the first would no longer have its
    /// tick updated.
    /// </summary>
    private MenuChip SortChip(string text, SortType type) =>
        _sortIconMap[type] = new MenuChip(text, () => OnSortOptionClicked(type)).Named(type.ToString()).Grow();

    private MenuChip FilterChip(EmployeeFilters.Filter filter) => _filterIconMap[filter.Type] =
        new MenuChip(filter.Label, () => OnFilterOptionClicked(filter.Type)).Named(filter.Type.ToString()).Width(190);

    private void InitMenu()
    {
        sortMenuObj.CloseAtOnce();
        filterMenuObj.CloseAtOnce();
        UpdateSortUI();
        UpdateFilterUI();
    }

    private void OnSortOptionClicked(SortType type)
    {
        // Only one order can hold at a time, so the choice replaces the last one and the menu
        // closes. The filter menu stays open instead, since several filters can be combined.
        _currentSort = type;
        UpdateSortUI();
        sortMenuObj.Close();
        Refresh();
        _rows.ScrollToTop();
    }

    private void OnFilterOptionClicked(FilterType type)
    {
        // Remove returns false when the filter was not set, so the same click turns a filter on or
        // off.
        if (!_activeFilters.Remove(type))
            _activeFilters.Add(type);
        UpdateFilterUI();
        Refresh();
        _rows.ScrollToTop();
    }

    private void UpdateSortUI()
    {
        (string label, bool isDescending) = EmployeeOrders.Describe(_currentSort);
        sortMainBtn.Text = "排序: " + label;
        // The arrow points up for ascending, and half a turn makes it point down for descending.
        sortIcon.Rotation = isDescending ? 180 : 0;
        foreach ((SortType type, MenuChip chip) in _sortIconMap)
            chip.IsChosen = type == _currentSort;
    }

    private void UpdateFilterUI()
    {
        filterMainBtn.Text = _activeFilters.Count > 0 ? $"筛选 ({_activeFilters.Count})" : "无筛选";
        foreach ((FilterType type, MenuChip chip) in _filterIconMap)
            chip.IsChosen = _activeFilters.Contains(type);
    }

    private void Refresh()
    {
        // Starts from the full staff each time, so people hidden by a filter return once it is
        // removed.
        IEnumerable<Employee> passing = EmployeeFilters.Apply(EmployeeManager.Instance.GetAllEmployees(), _activeFilters);
        List<Employee> listed = [.. EmployeeOrders.Apply(passing, _currentSort)];
        PopulateEmployeeList(listed);
        // FindAll keeps the order, so this is the visible list without former employees. If the
        // rows are A, former B and C, it holds A and C, and C has index 1 rather than 2.
        _currentSortedEmployeeList = listed.FindAll(employee => employee.isActive);
    }

    private void PopulateEmployeeList(List<Employee> employees) => _employeePool.Show(employees, (row, employee) =>
    {
        row.SetupEmployeeList(employee);
        // Set at every filling, because a reused row may last have held an active employee and now
        // hold a former one, or the reverse.
        row.OnEntrySelected = employee.isActive ? HandleActiveEmployeeClicked : HandleFormerEmployeeClicked;
    });

    /// <summary>
    /// Data is set by then, as PopulateEmployeeList fills a row before giving it this handler. The
    /// index is looked up in the active-only list, since row numbers also count former employees.
    /// </summary>
    private void HandleActiveEmployeeClicked(UIEmployeeEntry row) => UIManager.Instance.ShowEmployeeDetailPanel(
        row.Data!, _currentSortedEmployeeList, _currentSortedEmployeeList.IndexOf(row.Data!));

    private static void HandleFormerEmployeeClicked(UIEmployeeEntry row) => UIDetailPopup.Instance.ShowEmployee(row.Data!);
}
