/*
 * Shows one employee at a time out of a list. ShowPanel stores the employee, the list and the
 * index, selects the first tab without filling it, then fills header, tab and talk tray together.
 * Later tab clicks fill only the chosen tab, while the arrow buttons keep the current tab and
 * refill everything for the new employee. The chat panel is optional, and without it the sheet has
 * no arrow buttons either.
 */
namespace Quorvia.Screens;

/// <summary>One employee's file in three tabs: as a panel from which talks start, or as a card that is only read.</summary>
public sealed class UIEmployeeDetail : Sheet
{
    private const int DefaultSelectedTabIndex = 0;
    private const float AnimationDuration = 0.25f;

    private readonly EmployeeHeader _header = new();
    private readonly Tabs _tabs;
    private readonly DetailTab[] tabContentPanels;
    private readonly IconButton prevEmployeeButton;
    private readonly IconButton nextEmployeeButton;
    private readonly ChatPanel? chatPanel;

    private List<Employee> _orderedEmployeeList = [];
    private int _currentEmployeeIndexInList = -1;
    /// <summary>
    /// At -1 no tab has been chosen yet. PopulateTabData uses this as an array index, so SelectTab
    /// has to come first.
    /// </summary>
    private int _activeTabIndex = -1;

    private UIEmployeeDetail(Action onClose, ChatPanel? actions)
    {
        OnClose = Click.Big(onClose);
        Title.Active = false;
        CloseButton.At(Anchor.Top);
        Header.Insert(0, _header.Grow());
        StartWithTabs();

        _tabs = new Tabs(index => SelectTab(index, isInitialSetup: false), "基本", "心理", "合同");
        tabContentPanels = [new BasicInfoTab(Click.Big(ADReveal)), new PsychologyTab(), new ContractTab()];
        prevEmployeeButton = new IconButton("chevron_left", Click.Small(ShowPreviousEmployee)).At(Anchor.Left);
        nextEmployeeButton = new IconButton("chevron_right", Click.Small(ShowNextEmployee)).At(Anchor.Right);
        chatPanel = actions;

        Add(_tabs, new Widget { tabContentPanels }.Grow());
        if (chatPanel is not null)
            Add(new Widget { prevEmployeeButton, chatPanel.At(Anchor.Center), nextEmployeeButton });
    }

    public Employee? CurrentEmployee { get; private set; }

    public static UIEmployeeDetail Panel() => new(() => UIManager.Instance.HideEmployeeDetailPanel(), new ChatPanel());

    /// <summary>A card for the detail popup, which keeps its foot for the hint on how to close it.</summary>
    public static UIEmployeeDetail Card() =>
        new(UIDetailPopup.Instance.Hide, actions: null) { Floats = true, Margin = (Space.M, 130) };

    /// <param name="orderedList">The employees that previous and next walk through, if any.</param>
    /// <param name="startIndex">The employee's place in that list, or -1 to have it looked up.</param>
    public void ShowPanel(Employee employeeToShow, IReadOnlyList<Employee>? orderedList, int startIndex)
    {
        CurrentEmployee = employeeToShow;
        // A copy, so later changes to the caller's list do not disturb previous and next. Without
        // a list the employee stands alone at index 0.
        _orderedEmployeeList = [.. orderedList ?? [employeeToShow]];
        // IndexOf gives -1 for an employee who is not in the list. From there next leads to the
        // first entry and previous to the last.
        _currentEmployeeIndexInList =
            orderedList is null || startIndex == -1 ? _orderedEmployeeList.IndexOf(employeeToShow) : startIndex;
        // The initial flag skips filling the tab, which PopulateAllUIData does right after. It
        // also forces the selection when the first tab is already active, so the fade plays again
        // on reopening.
        SelectTab(DefaultSelectedTabIndex, isInitialSetup: true);
        PopulateAllUIData(employeeToShow);
    }

    private void SelectTab(int tabIndex, bool isInitialSetup)
    {
        if (tabIndex == _activeTabIndex && !isInitialSetup)
            return;

        _activeTabIndex = tabIndex;
        _tabs.Select(tabIndex);
        DetailTab chosen = tabContentPanels[tabIndex];
        // The chosen tab is hidden along with the others, so that its fade starts afresh and no
        // earlier tab keeps taking input.
        foreach (DetailTab tab in tabContentPanels)
            CanvasGroupController.Set(tab, false);
        chosen.Interactable = chosen.BlocksInput = true;
        chosen.FadeTo(1, AnimationDuration).Unscaled();

        if (!isInitialSetup)
            PopulateTabData();
    }

    private void PopulateAllUIData(Employee employee)
    {
        employee.ValidateEssentialData();
        _header.Show(employee);
        PopulateTabData();
        // With a single employee both arrows would lead back to the same file, so they are hidden.
        prevEmployeeButton.Active = nextEmployeeButton.Active = _orderedEmployeeList.Count > 1;
        chatPanel?.UpdateChatPanel(employee);
    }

    private void PopulateTabData()
    {
        if (CurrentEmployee is { } employee)
            tabContentPanels[_activeTabIndex].Populate(employee);
    }

    /// <summary>
    /// Wraps at the start: among 4 employees, index 2 leads to 1, and index 0 is replaced by 4 and
    /// leads to 3.
    /// </summary>
    private void ShowPreviousEmployee() =>
        ShowEmployeeAt((_currentEmployeeIndexInList > 0 ? _currentEmployeeIndexInList : _orderedEmployeeList.Count) - 1);

    /// <summary>
    /// Wraps at the end: among 4 employees, index 3 gives 4 % 4, which is 0.
    /// </summary>
    private void ShowNextEmployee() => ShowEmployeeAt((_currentEmployeeIndexInList + 1) % _orderedEmployeeList.Count);

    private void ShowEmployeeAt(int index)
    {
        _currentEmployeeIndexInList = index;
        CurrentEmployee = _orderedEmployeeList[index];
        PopulateAllUIData(CurrentEmployee);
    }

    private void ADReveal()
    {
        // The employee is captured before the ad starts, so the reward goes to the one shown at
        // the click even if CurrentEmployee changes before the callback.
        if (CurrentEmployee is { } employee)
            AdManager.Instance.ShowRewardVideo(AdPlacementScene.RevealAttribute, () => Reveal(employee));
    }

    private void Reveal(Employee employee)
    {
        foreach (AbilityType type in Enum.GetValues<AbilityType>())
            employee.abilityInfo[type].UpgradeKnowledge();
        foreach (PersonalityType type in Enum.GetValues<PersonalityType>())
            employee.personalityInfo[type].UpgradeKnowledge();

        // Knowledge has changed on the employee only, so each view has to be told. This refills
        // whichever tab is active now; the employee list and the appointment panel are refreshed
        // separately.
        PopulateTabData();
        UIManager.Instance.employeeListPanel.Initialize();
        UIManager.Instance.appointManagerPanel.RefreshRows();
    }
}
