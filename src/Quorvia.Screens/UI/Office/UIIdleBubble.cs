namespace Quorvia.Screens;

/// <summary>What an employee mutters this month, floating above their desk.</summary>
public sealed class UIIdleBubble : Widget
{
    /// <summary>The height kept free above the speaker; the bubble stands at the bottom of it.</summary>
    public const float Room = 140;

    private const float FadeDuration = 0.5f;
    private const float FloatDuration = 1.5f;
    private const float FloatDistance = 5;
    private const float MonthStartDelay = 3;
    private const float CharactersPerSecond = 20;
    private const int CharactersPerLine = 8;
    private const float TailSize = 12;

    private readonly Label textComponent = new Label("", 26, Theme.Slate) { LineSpacing = 1.2f, MaxLines = 2 }.Centered();
    private readonly Row animationContainer = new Row(10).Padding((Space.XS, 14, Space.XS, Space.XS));
    private readonly Box _balloon = new Box(Color.White, 22) { ShadowColor = Theme.Shadow, ShadowDepth = 4 }.Padding((14, 8));

    public UIIdleBubble()
    {
        Size = new Vector2(250, Room);
        (Alpha, BlocksInput) = (0, false);
        animationContainer.Add(HoppingDot(0), HoppingDot(1), HoppingDot(2));
        var tail = new Drawing(DrawTail).Size(TailSize * 2, TailSize).Float(Anchor.Bottom, 0, TailSize - 1);
        _balloon.Add(textComponent, animationContainer, tail);
        Add(_balloon.At(Anchor.Bottom, 0, -TailSize));
    }

    public void ShowBubble(Employee employee, bool hasDelay)
    {
        if (IdleBubbleManager.Instance.GetBubbleEntryForEmployee(employee.internalID) is not { } entry)
        {
            HideBubble();
            return;
        }

        Interrupt();
        (Alpha, _balloon.Y, textComponent.Text) = (0, -TailSize, "");
        textComponent.Active = entry.displayType == BubbleDisplayType.Text;
        textComponent.MaxWidth = (LineLengthFor(entry.bubbleKey) + 0.4f) * textComponent.FontSize;
        animationContainer.Active = !textComponent.Active;

        float delay = Rng.Looks.Range(0.1f, 1f) + (hasDelay ? MonthStartDelay : 0);
        if (textComponent.Active)
            Tween.Delay(delay, () => TypeTextAnimation.TypeText(textComponent, entry.bubbleKey, CharactersPerSecond)).For(this);
        this.FadeTo(1, FadeDuration).After(delay);
        _balloon.MoveYTo(-TailSize - FloatDistance, FloatDuration).Ease(Ease.InOutSine).Yoyo().After(delay);
    }

    public void HideBubble()
    {
        Interrupt();
        this.FadeTo(0, FadeDuration);
    }

    /// <summary>A text that needs two lines is shared evenly between them, but for a mark that must stay on the first.</summary>
    private static int LineLengthFor(string text)
    {
        if (text.Length <= CharactersPerLine)
            return CharactersPerLine;

        int half = (text.Length + 1) / 2;
        return char.IsPunctuation(text[half]) ? half + 1 : half;
    }

    private static Box HoppingDot(int index)
    {
        Box dot = new Box(Theme.Blue, Corners.Round).Size(14);
        dot.MoveYTo(-8, 0.4f).Ease(Ease.InOutSine).Yoyo().After(index * 0.2f);
        return dot;
    }

    private static void DrawTail(Painter painter, Rect box) =>
        painter.Polygon([box.TopLeft, new(box.Right, box.Y), new(box.Center.X, box.Bottom)], Color.White);

    // After paging, a line that was still to come would be spoken by whoever sits here now.
    private void Interrupt()
    {
        this.KillTweens();
        _balloon.KillTweens();
        textComponent.KillTweens();
    }
}
