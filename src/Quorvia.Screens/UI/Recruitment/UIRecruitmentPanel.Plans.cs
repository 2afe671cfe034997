/*
 * Fills the plan tab from the branch's active plans and offers a way to the branch itself.
 * Populating also clears the unread flag, since the plans have then been shown.
 */
namespace Quorvia.Screens;

// The branch's open plans.
public sealed partial class UIRecruitmentPanel
{
    private readonly ScrollList _planList = new("分公司暂时没有招聘计划", "building", Space.Gap);
    private readonly ObjectPool<UIReqPlanItem> planEntryPool;

    /// <summary>
    /// Refreshes the list where it stands; OpenPlanTab adds the scroll to the top.
    /// </summary>
    public void PopulateRecruitmentPlanTab()
    {
        planEntryPool.Show(BranchManager.Instance.ActivePlans, (item, plan) => item.SetupInDetail(plan));
        BranchManager.Instance.ClearUnreadPlansFlag();
    }

    private void OpenPlanTab()
    {
        PopulateRecruitmentPlanTab();
        _planList.ScrollToTop();
    }

    private Column BuildPlanTab() => new(Space.Gap) { _planList, new NavyButton("前往分公司", Click.Big(GoToBranch), "building") };

    private void GoToBranch()
    {
        Hide();
        UIManager.Instance.ShowCompanyInfoPanel(UICompanyInfoPanel.BranchTab);
    }
}
