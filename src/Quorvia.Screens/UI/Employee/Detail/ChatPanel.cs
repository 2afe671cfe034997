namespace Quorvia.Screens;

/// <summary>The five talks that the player can start with an employee, in a tray that unfolds once and then stays open.</summary>
public sealed class ChatPanel : Widget
{
    private const float FoldedLength = 166;
    private const float OpenLength = 716;
    private const float ChatPanelFadeDuration = 1;
    private const float ButtonFadeDuration = 0.25f;

    private static readonly Talk[] Talks =
    [
        new("评价", "thumb_up",
            it => EvaluationManager.Instance.CanEvaluate(it) ? null : NotificationType.Evaluation_Cooldown,
            it => EvaluationManager.Instance.StartEvaluation(it)),
        new("调薪", "coin",
            it => SalarySystem.Instance.CanSalaryTalk(it) ? null : NotificationType.Salary_Cooldown,
            it => SalarySystem.Instance.StartSalaryTalk(it)),
        new("培训", "school",
            it => TrainingSystem.Instance.CanTrainDialogue(it) ? null : NotificationType.Train_Cooldown,
            it => TrainingSystem.Instance.StartTrainDialogue(it)),
        new("转岗", "swap", _ => null, it => TransferManager.Instance.StartTransfer(it)),
        new("解雇", "person_remove",
            it => DismissalManager.Instance.RefusalToDismiss(it),
            it => DismissalManager.Instance.StartDismissal(it, canCancel: true)),
    ];

    private readonly Dictionary<Talk, RaisedButton> _buttons;
    private readonly NavyButton _opener;
    private readonly Box chatBG = new(Theme.Sand, Rounding.Card) { Alpha = 0 };
    private readonly Icon vectorImage = new Icon("chat", 64).At(Anchor.Center).Inactive();
    private readonly Row _tray = new(gap: 10, Align.Stretch) { Padding = 10 };
    private Employee? _employee;

    public ChatPanel()
    {
        Size = new Vector2(OpenLength, 148);
        _opener = new NavyButton("", Click.Big(ShowChatPanel), "chat").Named("约谈").At(Anchor.Across);
        _buttons = Talks.ToDictionary(talk => talk, TalkButton);
        _tray.Add(_buttons.Values);
        CanvasGroupController.Set(_tray, false);
        Add(chatBG.Size(FoldedLength, Height).At(Anchor.Center).ClickThrough(), vectorImage, _tray, _opener);
    }

    public void UpdateChatPanel(Employee employee)
    {
        _employee = employee;
        _opener.Text = $"找{employee.GetPronounByGender()}谈谈";
        foreach ((Talk talk, RaisedButton button) in _buttons)
            button.Greyed = talk.Refusal(employee) is not null;
    }

    private void ShowChatPanel()
    {
        _opener.Active = false;
        vectorImage.Active = true;
        chatBG.FadeTo(1, ChatPanelFadeDuration);
        chatBG.WidthTo(OpenLength, ChatPanelFadeDuration).Ease(Ease.OutQuad).OnComplete(() =>
        {
            vectorImage.Active = false;
            CanvasGroupController.FadeIn(_tray, fadeDuration: ButtonFadeDuration);
        });
    }

    private RaisedButton TalkButton(Talk talk) =>
        new NavyButton(talk.Name, Click.Big(() => Start(talk)), talk.Icon).AsTile().Grow();

    private void Start(Talk talk)
    {
        if (_employee is not { } employee)
            return;
        if (talk.Refusal(employee) is { } reason)
        {
            NotificationController.Instance.Show(reason);
            return;
        }

        UIManager.Instance.HideEmployeeDetailPanel();
        UIManager.Instance.HideCompanyInfoPanel();
        talk.Start(employee);
    }

    /// <param name="Refusal">The notice that says why the talk cannot be had now, if it cannot.</param>
    private sealed record Talk(string Name, string Icon, Func<Employee, NotificationType?> Refusal, Action<Employee> Start);
}
