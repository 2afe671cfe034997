/*
 * Opens and closes the panel for a branch recruitment plan, and at set-up mounts the branch
 * information as a company tab whose Show method is handed over with it.
 */
namespace Quorvia.Screens;

// The branch tab, and the filling of a branch plan.
public sealed partial class UIManager
{
    public UIReqAssignPanel reqAssignPanel { get; } = new();

    public void ShowReqAssignPanel(BranchRecruitmentPlan plan) => Show(reqAssignPanel, () => reqAssignPanel.Show(plan));

    public void HideReqAssignPanel() => Hide(reqAssignPanel);

    private void AddBranchPanels()
    {
        var branchInfo = new UIBranchInfo();
        companyInfoPanel.Mount(UICompanyInfoPanel.BranchTab, branchInfo, branchInfo.Show);
        AddAnimated(Layer.Panels, reqAssignPanel);
    }
}
