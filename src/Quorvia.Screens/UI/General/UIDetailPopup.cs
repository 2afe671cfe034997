namespace Quorvia.Screens;

/// <summary>Lays one card, an employee's or a resume, over whatever is open. A click beside the card puts it away.</summary>
public sealed class UIDetailPopup : Widget
{
    private const float MoveDistance = 100;
    private const float FadeDuration = 0.5f;
    private const float CloseHintHeight = 108;
    private const float RecordWidth = WidgetStage.CanvasWidth - 2 * Space.M;

    private readonly Widget contentParent = new();

    public UIDetailPopup()
    {
        // On a strip of its own, because an interview has its note in the same place.
        var closeHint = new Box(Theme.Night) { new Label("点击空白处关闭", TextSize.Small, Theme.Mist).Centered() };
        Add(new Scrim(Hide) { Color = Theme.Night.WithAlpha(0.85f) },
            closeHint.Height(CloseHintHeight).At(Anchor.BottomEdge).ClickThrough(),
            contentParent);
    }

    public static UIDetailPopup Instance => Scene.Get<UIDetailPopup>();

    public void ShowEmployee(Employee employee)
    {
        var card = UIEmployeeDetail.Card();
        card.ShowPanel(employee, null, -1);
        Show(card);
    }

    /// <param name="withRecord">Also shows what the interviews have revealed.</param>
    public void ShowCandidate(Candidate candidate, bool withRecord = true)
    {
        var card = new UIResumeCard();
        card.Populate(candidate);
        var papers = new Column(Space.M, Align.Center) { card };
        if (withRecord)
            papers.Add(new UIInterviewRecord().Width(RecordWidth).With(record => record.Initialize(candidate)));
        Show(papers.At(Anchor.Center));
    }

    /// <summary>Slides a card in, in place of the last one. Its own anchor and margin say where it rests.</summary>
    public void Show(Widget content)
    {
        contentParent.SetChildren(content);
        contentParent.KillTweens();
        contentParent.Y = MoveDistance;
        contentParent.MoveYTo(0, FadeDuration).Ease(Ease.OutQuad);
        BringToFront();
        CanvasGroupController.FadeIn(this, fadeDuration: FadeDuration);
    }

    public void Hide() => CanvasGroupController.FadeOut(this, fadeDuration: FadeDuration);
}
