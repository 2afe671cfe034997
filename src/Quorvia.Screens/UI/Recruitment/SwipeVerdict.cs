namespace Quorvia.Screens;

/// <summary>One side of the swipe: a word that says what it does, and a seal that shows as the card comes its way.</summary>
public sealed class SwipeVerdict : Widget
{
    private const float IconScaleRate = 1.1f;
    private const float TextScaleRate = 1.1f;
    private const float TextFontSizeDefault = 60;
    private const float TextFontSizeConfirm = 80;
    private const float TextIdlePeriod = 1;

    private readonly Box _seal;
    private readonly Heading _word;
    private readonly Tween _idleAnim;

    /// <param name="side">1 for the right of the screen, -1 for the left.</param>
    public SwipeVerdict(string word, string icon, Color color, int side)
    {
        _seal = new Box(color, Corners.Round) { new Icon(icon, 120, Color.White).At(Anchor.Center) };
        (_seal.BorderColor, _seal.BorderWidth) = (Theme.Paper, 10);
        _word = new Heading(word);
        _idleAnim = _word.ScaleTo(TextScaleRate, TextIdlePeriod).Yoyo();

        var caption = new Row(Space.S) { _word };
        caption.Insert(side > 0 ? 1 : 0, new Icon(side > 0 ? "arrow_right" : "arrow_left", 60, Theme.Gold));
        Caption.Add(caption);
        Add(_seal.Size(210).At(Anchor.Center, side * 400, -40).ClickThrough(),
            Caption.Height(120).At(side > 0 ? Anchor.BottomRight : Anchor.BottomLeft, side * -80, -90));
        Show(0);
    }

    /// <summary>With a mouse, a click on the word comes more readily than a swipe, and does the same.</summary>
    public Button Caption { get; } = new();

    /// <summary>At 1, letting go a little further on decides; at 0 this side rests.</summary>
    public void Show(float percent)
    {
        bool isReached = percent >= 1;
        _seal.Alpha = percent;
        _seal.Scale = 1 + percent * (IconScaleRate - 1);
        _word.Color = isReached ? ColorCollection.resumePanelConfirmColor : ColorCollection.resumePanelDefaultColor;
        _word.FontSize = isReached ? TextFontSizeConfirm : TextFontSizeDefault;
        _idleAnim.IsPaused = percent == 0;
    }
}
