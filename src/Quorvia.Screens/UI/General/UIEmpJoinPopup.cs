/*
 * Greets a newly joined employee and can start their induction training. SetupForEmpJoin must run
 * for each employee: it fills the text, restarts the stage's entrance and binds the training
 * button to that person. A click on that button goes through OfferInduction to a confirm popup,
 * and training starts only from its confirm callback.
 */
namespace Quorvia.Screens;

/// <summary>Welcomes a new colleague, and offers to send them on an induction course.</summary>
public sealed class UIEmpJoinPopup : Popup
{
    private const int InductionMonths = 2;

    private readonly WelcomeStage _stage = new();
    private readonly Label contentText = new Label { LineSpacing = 1.6f }.Centered();
    private readonly NavyButton trainButton = new("入职培训", icon: "school");

    public UIEmpJoinPopup() : base("新同事报到")
    {
        Body.Padding = (0, 0, 0, Space.L);
        Add(_stage,
            contentText.Margin((Space.M, Space.XS)),
            new Row(Space.Gap) { trainButton.Grow(), new GoldButton("欢迎加入", Click.Big(Hide)).Grow() }.Margin((Space.L, 0)));
    }

    public void SetupForEmpJoin(Employee employee)
    {
        // Escaped so that markup characters in the company name show as plain text.
        string company = RichText.Escape(GameManager.Instance.CurrentGlobalData.CompanyName);
        contentText.Text = $"欢迎 {employee.Name} 加入 {company} {employee.department}部门\n{Outlook(employee)}";
        _stage.Welcome(employee);
        // The stage check comes first, so CanTrain is not asked about a 老手.
        SetupTrainButtonState(employee.stage != StageLevel.老手 && TrainingSystem.Instance.CanTrain(employee));
        trainButton.OnClick = Click.Big(() => OfferInduction(employee));
    }

    /// <summary>
    /// Order matters: a 老手 gets the experience line even while on probation, and probation with 0
    /// months left falls to the last arm.
    /// </summary>
    private static string Outlook(Employee employee) => employee switch
    {
        { stage: StageLevel.老手 } => $"相信{employee.GetPronounByGender()}丰富的经验能为公司带来更多的价值",
        { IsOnProbation: true, ProbationMonthsLeft: > 0 } => $"即将开始{employee.ProbationMonthsLeft}个月试用期",
        _ => "免去试用期，从今天起就是正式员工了",
    };

    private static void Hide()
    {
        UIManager.Instance.HideEmpJoinPopup();
        View.Main.UpdateMainInterfacePartially();
    }

    private void SetupTrainButtonState(bool canTrain) => trainButton.Enabled = canTrain;

    private void OfferInduction(Employee employee)
    {
        float cost = TrainingSystem.Instance.CalculateTrainingCost(employee);
        UIManager.Instance.ShowConfirmPopup($"为{employee.Name}安排入职培训需花费{cost:0.#}万，确认后将进行为期{InductionMonths}月的培训课程", () =>
        {
            TrainingSystem.Instance.StartTraining(employee, TrainingType.Induction, InductionMonths);
            // Disabled only after confirming, so declining leaves the offer open.
            SetupTrainButtonState(canTrain: false);
        });
    }
}
