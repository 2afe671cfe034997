/*
 * Offers five talks behind an opener button. UpdateChatPanel must run before a talk button is
 * pressed, because it stores the employee that the buttons pass on. The opener plays the unfolding
 * animation, and no method folds the tray again, so it stays open when another employee is shown.
 * Each talk goes through StartUnless, which either shows a notice or hides the panels and starts
 * the talk.
 */
namespace Quorvia.Screens;

/// <summary>The five talks that the player can start with an employee, in a tray that unfolds once and then stays open.</summary>
public sealed class ChatPanel : Widget
{
    private const float FoldedLength = 166;
    private const float OpenLength = 716;
    private const float ChatPanelFadeDuration = 1;
    private const float ButtonFadeDuration = 0.25f;

    private readonly RaisedButton evaluationButton;
    private readonly RaisedButton salaryButton;
    private readonly RaisedButton trainButton;
    private readonly RaisedButton dismissButton;
    private readonly GoldButton _opener;
    private readonly Box chatBG = new(Theme.Sand, Rounding.Card) { Alpha = 0 };
    private readonly Icon vectorImage = new Icon("chat", 64).At(Anchor.Center).Inactive();
    private readonly Row _tray = new(gap: 10, Align.Stretch) { Padding = 10 };
    private Employee? _employee;

    public ChatPanel()
    {
        Size = new Vector2(OpenLength, 148);
        _opener = new GoldButton("", Click.Big(ShowChatPanel), "chat").Named("约谈").At(Anchor.Across);
        evaluationButton = TalkButton("评价", "thumb_up", OnEvaluationButtonClicked);
        salaryButton = TalkButton("调薪", "coin", OnSalaryButtonClicked);
        trainButton = TalkButton("培训", "school", OnTrainButtonClicked);
        RaisedButton transferButton = TalkButton("转岗", "swap", OnTransferButtonClicked);
        dismissButton = TalkButton("解雇", "person_remove", OnDismissButtonClicked);
        _tray.Add(evaluationButton, salaryButton, trainButton, transferButton, dismissButton);
        // The tray starts hidden and is faded in by ShowChatPanel once there is room for it.
        CanvasGroupController.Set(_tray, false);
        Add(chatBG.Size(FoldedLength, Height).At(Anchor.Center).ClickThrough(), vectorImage, _tray, _opener);
    }

    /// <summary>
    /// Greying reflects only the moment of this call. The click handlers ask the managers again, so
    /// a state that has changed since then is still respected.
    /// </summary>
    public void UpdateChatPanel(Employee employee)
    {
        _employee = employee;
        _opener.Text = $"找{employee.GetPronounByGender()}谈谈";
        evaluationButton.Greyed = !EvaluationManager.Instance.CanEvaluate(employee);
        salaryButton.Greyed = !SalarySystem.Instance.CanSalaryTalk(employee);
        trainButton.Greyed = !TrainingSystem.Instance.CanTrainDialogue(employee);
        dismissButton.Greyed = DismissalManager.Instance.CanDismiss(employee) != DismissalState.CanDismiss;
    }

    private void ShowChatPanel()
    {
        // This takes away the only control that starts the animation, so it cannot be run a second
        // time.
        _opener.Active = false;
        vectorImage.Active = true;
        chatBG.FadeTo(1, ChatPanelFadeDuration);
        // The buttons wait for the width tween from 166 to 716 to complete, or they would appear
        // outside a background that is still too narrow.
        chatBG.WidthTo(OpenLength, ChatPanelFadeDuration).Ease(Ease.OutQuad).OnComplete(() =>
        {
            vectorImage.Active = false;
            CanvasGroupController.FadeIn(_tray, fadeDuration: ButtonFadeDuration);
        });
    }

    /// <summary>
    /// The lambda reads _employee when clicked, not when the button is built, so buttons made in
    /// the constructor follow later updates. The null-forgiving mark relies on UpdateChatPanel
    /// having run.
    /// </summary>
    private RaisedButton TalkButton(string name, string icon, Action<Employee> onClick) =>
        new NavyButton(name, Click.Big(() => onClick(_employee!)), icon).AsTile().Grow();

    private static void OnEvaluationButtonClicked(Employee employee) => StartUnless(
        EvaluationManager.Instance.CanEvaluate(employee) ? null : NotificationType.Evaluation_Cooldown,
        () => EvaluationManager.Instance.StartEvaluation(employee));

    private static void OnSalaryButtonClicked(Employee employee) => StartUnless(
        SalarySystem.Instance.CanSalaryTalk(employee) ? null : NotificationType.Salary_Cooldown,
        () => SalarySystem.Instance.StartSalaryTalk(employee));

    private static void OnTrainButtonClicked(Employee employee) => StartUnless(
        TrainingSystem.Instance.CanTrainDialogue(employee) ? null : NotificationType.Train_Cooldown,
        () => TrainingSystem.Instance.StartTrainDialogue(employee));

    /// <summary>
    /// A null refusal lets the transfer start without a check, and UpdateChatPanel accordingly
    /// leaves its button alone.
    /// </summary>
    private static void OnTransferButtonClicked(Employee employee) =>
        StartUnless(refusal: null, () => TransferManager.Instance.StartTransfer(employee));

    /// <summary>
    /// Here the manager chooses the notice itself, or null to allow the talk, where the cooldown
    /// talks each have one fixed notice.
    /// </summary>
    private static void OnDismissButtonClicked(Employee employee) => StartUnless(
        DismissalManager.Instance.RefusalToDismiss(employee),
        () => DismissalManager.Instance.StartDismissal(employee, canCancel: true));

    /// <summary>
    /// A refusal leaves the panels open, so the player stays with the same employee. Otherwise both
    /// panels are hidden before startTalk runs.
    /// </summary>
    private static void StartUnless(NotificationType? refusal, Action startTalk)
    {
        if (refusal is { } notice)
        {
            NotificationController.Instance.Show(notice);
            return;
        }

        UIManager.Instance.HideEmployeeDetailPanel();
        UIManager.Instance.HideCompanyInfoPanel();
        startTalk();
    }
}
