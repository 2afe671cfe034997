namespace Quorvia.Screens;

public sealed partial class UIRecruitmentPanel
{
    private readonly ScrollList _planList = new("分公司暂时没有招聘计划", "building");

    public void PopulateRecruitmentPlanTab() => _planList.ScrollToTop();

    private Column BuildPlanTab() => new(Space.Gap) { _planList };
}
