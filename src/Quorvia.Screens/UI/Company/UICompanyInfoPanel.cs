/*
 * The owner first gives tabs their content and fill step through Mount, then calls InitializePanel
 * with the tab to open. That call and the tab clicks both pass through SelectTab, which turns down
 * invalid, closed or locked tabs and leaves the present one showing. OpenTab hides the other
 * contents, fades the chosen one in and runs its fill step. _activeTab remembers the open tab
 * between calls.
 */
namespace Quorvia.Screens;

/// <summary>The company's tabs: the staff, the branch office, the honor room, and two rooms that are not open.</summary>
public sealed class UICompanyInfoPanel : Sheet
{
    public const int EmployeeTab = 0;
    public const int BranchTab = 2;
    public const int HonorTab = 3;

    /// <summary>
    /// The five tab numbers are positions in the list of titles given to Tabs in the constructor;
    /// reordering the titles means changing them too.
    /// </summary>
    private const int MeetingRoomTab = 1;
    private const int PantryTab = 4;

    private readonly Tabs _tabs;
    private readonly Widget[] tabContentPanels;
    private readonly Dictionary<int, Action> _populateSteps = [];
    /// <summary>
    /// -1 matches no tab, so the first valid selection opens.
    /// </summary>
    private int _activeTab = -1;

    public UICompanyInfoPanel()
    {
        OnClose = Click.Big(() => UIManager.Instance.HideCompanyInfoPanel());
        Title.Literal();
        StartWithTabs();

        _tabs = new Tabs(index => SelectTab(index, isInitialSetup: false), "员工", "会议室", "分公司", "荣誉室", "茶水间");
        // One content panel per tab button, in the same order, so one index serves both.
        tabContentPanels = [.. _tabs.Buttons.Select(_ => new Widget())];
        Add(_tabs, new Widget { tabContentPanels }.Grow());
        HideContents();
    }

    /// <summary>Gives a tab its content, and the step that fills it whenever the tab is opened.</summary>
    public void Mount(int tabIndex, Widget content, Action populate)
    {
        tabContentPanels[tabIndex].Add(content);
        _populateSteps[tabIndex] = populate;
    }

    public void InitializePanel(int tabIndex)
    {
        Title.Text = GameManager.Instance.CurrentGlobalData.CompanyName;
        // Read again on each opening, as the branch may have been unlocked since the last one.
        _tabs.Buttons[BranchTab].IsLocked = !BranchManager.IsUnlocked;
        SelectTab(tabIndex, isInitialSetup: true);
    }

    public void SelectTab(int tabIndex, bool isInitialSetup)
    {
        // The range check comes first because OpenTab uses the index directly. In the last case a
        // click on the open tab does nothing, while isInitialSetup forces it to open again, so its
        // data is refreshed when the panel is reopened.
        if (tabIndex < 0 || tabIndex >= tabContentPanels.Length)
            Logger.Log($"Invalid tab index: {tabIndex}", LogLevel.Error);
        else if (tabIndex is MeetingRoomTab or PantryTab)
            NotificationController.Instance.Show(NotificationType.Other_ComingSoon);
        else if (tabIndex == BranchTab && !BranchManager.IsUnlocked)
            NotificationController.Instance.ShowLockedUntil(BranchManager.UnlockLevel);
        else if (tabIndex != _activeTab || isInitialSetup)
            OpenTab(tabIndex);
    }

    public void PopulateTabData(int tabIndex)
    {
        // A tab without a mounted fill step ends in the error log, so Mount must come before its
        // first opening.
        if (_populateSteps.TryGetValue(tabIndex, out Action? populate))
            populate();
        else
            Logger.Log("tabIndex错误", LogLevel.Error);
    }

    private void OpenTab(int tabIndex)
    {
        _activeTab = tabIndex;
        _tabs.Select(tabIndex);
        HideContents();
        CanvasGroupController.FadeIn(tabContentPanels[tabIndex]);
        PopulateTabData(tabIndex);
    }

    private void HideContents()
    {
        foreach (Widget content in tabContentPanels)
            CanvasGroupController.Set(content, false);
    }
}
