/*
 * Works in two modes that share Setup. SetupInDetail shows the post, the requirements with their
 * descriptions and the assign button. SetupInAssign hides the post and button and shows a
 * checklist, which UpdateReqStatus marks again for each candidate picked. Setup stores the plan in
 * _plan, which the checklist and the assign button read later, so a setup has to come before
 * either is used. Keep a card to one mode, as neither mode empties the other's rows.
 */
namespace Quorvia.Screens;

/// <summary>A branch plan's card: in full in the plan tab, or as a checklist for the candidate being considered.</summary>
public sealed class UIReqPlanItem : Card
{
    private const string Bullet = "◦";
    private const int WarnBelowMonths = 2;

    private readonly Image _departmentIcon = new Image().Size(72);
    private readonly Heading titleText = new("", TextSize.Note);
    private readonly Heading expirationText = new();
    private readonly Heading specialReqText = new("", TextSize.Note);
    private readonly GoldButton assignButton;
    private readonly ObjectPool<UIMultiTextEntry> _detailRows;
    private readonly ObjectPool<UIIconTextEntry> _checkRows;
    private BranchRecruitmentPlan _plan = new();

    public UIReqPlanItem() : base(Space.Gap)
    {
        assignButton = new GoldButton("指派人选", Click.Big(OnAssignClicked), "person_add") { MinHeight = 96 };
        var requirements = new Column(Space.S) { specialReqText };
        // Both pools put their rows into the same column, below specialReqText.
        _detailRows = new(() => new UIMultiTextEntry().Indented(), requirements);
        _checkRows = new(() => new UIIconTextEntry(), requirements);

        Add(new Row(Space.S) { _departmentIcon, titleText.Grow(), new Row(4) { Aside("还剩"), expirationText, Aside("个月") } },
            new Divider(),
            requirements,
            assignButton.Width(320).At(Anchor.Right));

        static Label Aside(string text) => new Label(text, TextSize.Small, Theme.Slate).OneLine();
    }

    /// <summary>The post that a plan is for, such as 开发岗成熟员工, with the department and the stage highlighted.</summary>
    public static string PostOf(BranchRecruitmentPlan plan) => TextFormatter.Highlight($"{plan.targetDepartment}")
        + "岗" + (plan.targetStage is { } stage ? TextFormatter.Highlight($"{stage}") : "") + "员工";

    public void SetupInDetail(BranchRecruitmentPlan plan)
    {
        Setup(plan, inDetail: true);
        specialReqText.Text = Bullet + PostOf(plan);
        _detailRows.Show(plan.requirements, (row, each) => row.Setup(Bullet + each.conditionText, each.descriptionText));
    }

    public void SetupInAssign(BranchRecruitmentPlan plan)
    {
        Setup(plan, inDetail: false);
        // With no candidate chosen yet, each requirement starts as unmatched.
        ShowChecklist(_ => RequirementMatch.Unmatched);
    }

    /// <summary>
    /// Uses the plan from the last setup, so the caller passes just the candidate; the whole
    /// checklist is filled again.
    /// </summary>
    public void UpdateReqStatus(Candidate candidate) => ShowChecklist(each => RequirementEvaluator.TryEvaluate(each, candidate));

    private void Setup(BranchRecruitmentPlan plan, bool inDetail)
    {
        _plan = plan;
        specialReqText.Active = assignButton.Active = inDetail;
        _departmentIcon.Sprite = new Sprite($"Icons/Departments/{plan.targetDepartment}");
        // The boss belongs to no department, so a plan sponsored by Boss is signed without one.
        // Other plans name the department and its manager.
        titleText.Text = plan.sponsorManagerName == BranchRecruitmentPlan.Boss
            ? $"来自分公司{BranchRecruitmentPlan.Boss}："
            : $"来自分公司{plan.targetDepartment}部主管{plan.sponsorManagerName}：";

        // The warning colour is for the detail mode alone: with 1 month left the number is
        // coloured there but plain in the assign sheet, and with 2 months it is plain in both.
        int monthsLeft = GameDate.MonthsUntil(plan.expiryDate);
        expirationText.Text = monthsLeft.ToString();
        expirationText.Color =
            inDetail && monthsLeft < WarnBelowMonths ? ColorCollection.rankChangeNegativeText : ColorCollection.labelColor;
    }

    /// <summary>
    /// The caller supplies the verdict for each requirement, which lets the blank checklist and a
    /// candidate's checklist share this code.
    /// </summary>
    private void ShowChecklist(Func<RecruitmentRequirement, RequirementMatch> matchOf) =>
        _checkRows.Show(_plan.requirements, (row, each) => row.Setup(Bullet + each.conditionText, matchOf(each)));

    private void OnAssignClicked() => UIManager.Instance.ShowReqAssignPanel(_plan);
}
