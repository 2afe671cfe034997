/*
 * Holds three tabs and shows one page at a time. The constructor builds all the pages once and
 * hides them; InitializePanel then opens the publish tab. SelectTab checks a request, and OpenTab
 * swaps the pages and runs the populate action of the chosen one, so a page's data is refreshed
 * whenever it is opened.
 */
namespace Quorvia.Screens;

/// <summary>Where every recruitment starts: the branch's plans, the job post and the candidate pool, a tab each.</summary>
public sealed partial class UIRecruitmentPanel : Sheet, IRecruitmentView
{
    private const int PlanTab = 0;
    private const int PublishTab = 1;
    private const float AnimationDuration = 0.25f;

    private readonly Tabs _tabs;
    /// <summary>
    /// Indexed by tab number, so its order must match the tab captions and the PlanTab and
    /// PublishTab constants.
    /// </summary>
    private readonly (Widget Content, Action Populate)[] _pages;
    private readonly Box redDotImage = new Box(Theme.Bad, Corners.Round).Size(22).At(Anchor.TopRight, -28, 14).ClickThrough();
    /// <summary>
    /// -1 matches no tab, so the first choice is never taken for a repeat.
    /// </summary>
    private int _activeTabIndex = -1;

    public UIRecruitmentPanel() : base("招聘")
    {
        OnClose = Click.Big(Hide);
        StartWithTabs();
        _tabs = new Tabs(index => SelectTab(index, isInitialSetup: false), "招聘计划", "发布招聘", "储备简历池");
        _tabs.Buttons[PlanTab].Add(redDotImage.Named("RedDot").Inactive());
        _candidateEntryPool = new(() => new UICandidateEntry(), _candidateList);
        planEntryPool = new(() => new UIReqPlanItem(), _planList);
        _pages =
        [
            (BuildPlanTab(), OpenPlanTab),
            (BuildPublishTab(), PopulatePublishRecruitmentTab),
            (_candidateList, PopulateResumePoolTab),
        ];

        var pages = new Widget { Grow = 1 };
        foreach ((Widget content, _) in _pages)
        {
            CanvasGroupController.Set(content, false);
            pages.Add(content);
        }

        Add(_tabs, pages);
    }

    public void InitializePanel()
    {
        _tabs.Buttons[PlanTab].IsLocked = !BranchManager.IsUnlocked;
        // The flag forces a reopening: the publish tab may still be the active one from last time,
        // and its figures need refreshing.
        SelectTab(PublishTab, isInitialSetup: true);
    }

    public void SelectTab(int tabIndex, bool isInitialSetup)
    {
        // With three pages, -1 and 3 are both logged and ignored. A locked plan tab gets a notice,
        // and choosing the tab already open does nothing unless isInitialSetup is set.
        if (tabIndex < 0 || tabIndex >= _pages.Length)
            Logger.Log($"Invalid tab index: {tabIndex}", LogLevel.Error);
        else if (tabIndex == PlanTab && !BranchManager.IsUnlocked)
            NotificationController.Instance.ShowLockedUntil(BranchManager.UnlockLevel);
        else if (tabIndex != _activeTabIndex || isInitialSetup)
            OpenTab(tabIndex);
    }

    public void UpdateRecruitCornerMark(bool showRedDot) => redDotImage.Active = showRedDot;

    /// <summary>
    /// Goes through UIManager rather than hiding the sheet directly.
    /// </summary>
    public void Hide() => UIManager.Instance.HideRecruitmentPanel();

    private void OpenTab(int tabIndex)
    {
        _activeTabIndex = tabIndex;
        _tabs.Select(tabIndex);
        foreach ((int index, (Widget content, _)) in _pages.Index())
        {
            // Only the chosen page fades in; the rest vanish at once, so two pages don't overlap
            // during the fade.
            if (index == tabIndex)
                CanvasGroupController.FadeIn(content);
            else
                CanvasGroupController.Set(content, false);
        }

        _pages[tabIndex].Populate();
    }
}
