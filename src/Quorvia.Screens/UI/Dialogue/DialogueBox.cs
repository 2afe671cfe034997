namespace Quorvia.Screens;

/// <summary>Types a line out page by page. A click finishes the page, turns it, or reports that the line has been read.</summary>
public sealed class DialogueBox : Button
{
    private const float TypingSpeed = 100;
    private const float IndicatorMoveDistance = 20;
    private const float ShortestPaper = 230;
    private const float ResizeDuration = 0.1f;

    private readonly Label dialogueText = new Label("", 38).TopAligned().Margin((Space.L, 68, Space.L, 52));
    private readonly NextPageMark nextPageIndicator = new(44, IndicatorMoveDistance);

    /// <summary>Only as tall as the page. The box around it keeps its size, so that a resting pointer can click on.</summary>
    private readonly Box _paper = Card.Dress(new Box()).Height(ShortestPaper).At(Anchor.TopEdge).ClickThrough();
    private readonly Action _onTyped;
    private readonly Action _onRead;
    private Queue<string> _waitingPages = [];
    private Tween? _typing;

    /// <param name="onTyped">Runs when the last page is complete.</param>
    /// <param name="onRead">Runs on a click after that.</param>
    public DialogueBox(Action onTyped, Action onRead)
    {
        (_onTyped, _onRead) = (onTyped, onRead);
        OnClick = OnDialogueBoxClicked;
        (_paper.Radius, _paper.ShadowColor) = (Rounding.Sheet, Theme.Navy.WithAlpha(0.3f));
        _paper.Add(nextPageIndicator.Margin((Space.M, Space.M - 4)));
        Add(_paper, dialogueText);
    }

    public string Page => dialogueText.Text;

    public void Tell(string line, bool isNarration)
    {
        dialogueText.Color = isNarration ? Theme.Slate : Theme.Navy;
        _waitingPages = new Queue<string>(new Pager(dialogueText.CountLines).SplitTextIntoPages(line));
        ShowNextPage();
    }

    /// <summary>Leaves the page standing and takes no more clicks, until the next line.</summary>
    public void Rest()
    {
        TypeTextAnimation.CompleteType(dialogueText);
        TakeClicks(false);
    }

    private void OnDialogueBoxClicked()
    {
        if (_typing is { IsActive: true })
            _typing.Complete();
        else if (_waitingPages.Count > 0)
            ShowNextPage();
        else
            _onRead();
    }

    private void ShowNextPage()
    {
        _typing?.Kill();
        _typing = TypeTextAnimation.TypeText(dialogueText, _waitingPages.TryDequeue(out string? page) ? page : "", TypingSpeed);
        if (_waitingPages.Count == 0)
            _typing.OnComplete(_onTyped);
        FitPaperToPage();
        TakeClicks(true);
    }

    private void FitPaperToPage()
    {
        float textHeight = dialogueText.LineCount * dialogueText.FontSize * dialogueText.LineSpacing;
        _paper.KillTweens();
        _paper.HeightTo(Math.Clamp(textHeight + dialogueText.Margin.Vertical, ShortestPaper, Height), ResizeDuration);
    }

    private void TakeClicks(bool isClickable)
    {
        Interactable = isClickable;
        UpdatePageIndicator();
    }

    private void UpdatePageIndicator() => nextPageIndicator.Invite(Interactable);
}
