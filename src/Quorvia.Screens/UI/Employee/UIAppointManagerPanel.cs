/*
 * Offers a department's formal employees as candidates and promotes the chosen one. Show fills the
 * rows and clears the choice, a row click reaches OnEntrySelected, and confirming promotes the
 * employee held by the selected row. Closing the panel goes through Hide, which posts the
 * appointment message again, while a finished appointment ends in OnAppointEnd, which posts
 * nothing.
 */
namespace Quorvia.Screens;

/// <summary>The choice of a manager for a department that has none. Putting it off returns the task to the inbox.</summary>
public sealed class UIAppointManagerPanel : Sheet
{
    private readonly ScrollList _rows = new("部门里还没有正式员工\n等有人转正后再来任命吧", "crown");
    private readonly Label _hint = new("", TextSize.Note, Theme.Slate);
    private readonly GoldButton confirmButton;
    private readonly ObjectPool<UIEmployeeEntry> _employeePool;
    private UIEmployeeEntry? _currentSelectedEntry;
    private Department _currentDepartment;

    public UIAppointManagerPanel()
    {
        OnClose = Click.Big(Hide);
        confirmButton = new GoldButton("确认任命", Click.Big(OnConfirmClicked), "crown");
        // The handler is given once, when the row is created, because it is the same for every
        // candidate.
        _employeePool = new(() => new UIEmployeeEntry { OnEntrySelected = OnEntrySelected }, _rows);
        Add(new Row(Space.Gap) { new Image("Icons/Status/Manager").Size(96), _hint.Grow() }, _rows, confirmButton);
    }

    /// <summary>The candidates' rows from top to bottom.</summary>
    public IReadOnlyList<UIEmployeeEntry> Entries => _employeePool.InUse;

    public void Show(Department department)
    {
        _currentDepartment = department;
        if (EmployeeManager.Instance.GetManagerOfDepartment(department) is not null)
        {
            Logger.Log($"部门 {department} 已有主管，无法任命新主管。", LogLevel.Error);
            // Ends without Hide, so no new task is posted for a department that already has a
            // manager.
            OnAppointEnd();
            return;
        }

        Title.Text = $"任命{department}部主管";
        _hint.Text = $"{department}部正等着一位带头人。\n从正式员工中选一位，点头像可以查看档案。";
        _employeePool.Show(
            EmployeeManager.Instance.GetFormalEmployeesByDept(department).OrderBy(employee => employee.displayID),
            (row, employee) => row.SetupManagerAppointment(employee));
        _rows.ScrollToTop();
        // Clears the choice left from an earlier showing, greys the button and unticks reused
        // rows. It has to follow the filling of the pool, because it walks through Entries.
        OnEntrySelected(null);
    }

    /// <summary>Shows what the player has just learned on a candidate's card.</summary>
    public void RefreshRows()
    {
        // Setting up a row again does not touch its checkmark, so the current choice survives.
        foreach (UIEmployeeEntry row in Entries)
            row.SetupManagerAppointment(row.Data!);
    }

    private static void OnAppointEnd() => UIManager.Instance.HideAppointManagerPanel();

    private void OnEntrySelected(UIEmployeeEntry? chosen)
    {
        _currentSelectedEntry = chosen;
        confirmButton.Greyed = chosen is null;
        foreach (UIEmployeeEntry row in Entries)
            row.SetSelected(row == chosen);
    }

    private void OnConfirmClicked()
    {
        // Without a choice the player gets a notification and the panel stays open.
        if (_currentSelectedEntry?.Data is not { } employee)
        {
            NotificationController.Instance.Show(NotificationType.AppointManager_NoSelection);
            return;
        }

        // The promotion comes before the update of the main interface, so that the update can show
        // the new manager.
        EmployeeManager.Instance.PromoteManager(employee);
        View.Main.UpdateMainInterfaceTotally();
        OnAppointEnd();
    }

    private void Hide()
    {
        MessageSystem.Instance.AppointManagerMessage(_currentDepartment);
        UIManager.Instance.HideAppointManagerPanel();
    }
}
