/*
 * Draws one option of a conversation and reports clicks through the callback it was given. The
 * constructor fixes the layout from the option's state: greyed, with a tick box, with an advert
 * mark or with an instruction. Afterwards SwitchSelection can change the state, but only between
 * Selected and Unselected, so that layout stays valid. ShowTick brings the tick and the colours in
 * line with State and must follow each change of it.
 */
namespace Quorvia.Screens;

/// <summary>One thing that the player may say, looking as available as it is.</summary>
public sealed class UIOptionButton : CardButton
{
    public const float RowHeight = 100;

    private const float ClickScale = 1.1f;
    private const float FadeDuration = 0.2f;
    private const float FlashDuration = 0.1f;
    private const float OptionTextPosX_Default = 35;
    private const float OptionTextPosX_Multi = 85;
    private const float TickSize = 44;
    private const float RimWidth = 3;

    private readonly Label optionText;
    private readonly Box selectedImage = new Box(Theme.Gold.WithAlpha(0.7f), Rounding.Card) { Alpha = 0 }.ClickThrough();
    private readonly Icon _tick = new Icon("check", 34, Theme.Wine).At(Anchor.Center).Inactive();
    private readonly Box _tickBox = new(radius: 12) { BorderColor = Theme.GoldDeep, BorderWidth = 4 };

    public UIOptionButton(OptionInfo option, float textSize, Action<UIOptionButton> onClick)
    {
        State = option.State;
        // Grey doesn't mean dead: an AdLocked option looks greyed but can be clicked, while an
        // Unavailable one can't.
        bool isGreyed = State is OptionState.Unavailable or OptionState.AdLocked;
        optionText = new Label(option.Text, textSize, isGreyed ? Theme.Navy.WithAlpha(0.6f) : Theme.Navy) { MaxLines = 2 };
        float textX = IsTickable ? OptionTextPosX_Multi : OptionTextPosX_Default;
        var caption = new Column(justify: Align.Center) { optionText };
        var content = new Row(Space.XS) { caption.Grow() }.Padding((textX, 0, Space.S, 0));
        if (State == OptionState.AdLocked)
            content.Add(AdButton.Mark());
        // An unavailable option prints its reason under the text, where it is read without a
        // click; other states put theirs behind a question mark.
        if (State == OptionState.Unavailable && option.Instruction.Length > 0)
            caption.Add(new Label(option.Instruction, TextSize.Tiny, Theme.Wine).OneLine());
        else if (option.Instruction.Length > 0)
            content.Add(UIInstruction.QuestionMark(option.Instruction));

        (Padding, MinHeight) = (0, RowHeight);
        (Color, ShadowColor) = (isGreyed ? ButtonStyle.Grey.Face : Theme.Paper, Theme.Navy.WithAlpha(0.4f));
        _tickBox.Add(_tick);
        _tickBox.Active = IsTickable;
        // Centres the box in the space left of the text, plus 2: (85 - 44) / 2 + 2 = 22.5.
        Add(selectedImage, _tickBox.Size(TickSize).At(Anchor.Left, (textX - TickSize) / 2 + 2).ClickThrough(), content);
        ShowTick();

        OnClick = () => onClick(this);
        Pressed += () => ScaleTowards(ClickScale);
        Released += () => ScaleTowards(1);
        (Alpha, Interactable) = (0, false);
        // The button takes no clicks until it has faded in, so a click aimed at the previous
        // options can't land on a new one half seen.
        this.FadeTo(1, FadeDuration).OnComplete(() => Interactable = State != OptionState.Unavailable);
    }

    public OptionState State { get; private set; }

    public string Text => optionText.PlainText;

    private bool IsTickable => State is OptionState.Selected or OptionState.Unselected;

    public void UpdateText(string text) => optionText.Text = text;

    /// <summary>
    /// Takes 0.1 s up and 0.1 s down. OptionList waits 0.1 s before it reports the choice, so that
    /// falls at about the brightest moment.
    /// </summary>
    public void Flash() => new Sequence()
        .Append(selectedImage.FadeTo(1, FlashDuration).Ease(Ease.InCubic))
        .Append(selectedImage.FadeTo(0, FlashDuration).Ease(Ease.OutCubic))
        .For(this);

    public void SwitchSelection()
    {
        // Guards plain buttons such as the confirm button, whose state must not turn into a ticked
        // one.
        if (!IsTickable)
        {
            Logger.Log("当前按钮状态错误", LogLevel.Error);
            return;
        }

        State = State == OptionState.Selected ? OptionState.Unselected : OptionState.Selected;
        ShowTick();
    }

    // Paper alone would melt into the daylight behind it.
    protected override void DrawOver(Painter painter)
    {
        // The rim is left out when the button is selected or hovered.
        if (!Selected && !IsHovered)
            painter.Outline(LocalBox, Theme.Slate, RimWidth, Radius);
        base.DrawOver(painter);
    }

    private void ShowTick()
    {
        Selected = _tick.Active = State == OptionState.Selected;
        _tickBox.Color = Selected ? Theme.Gold : Theme.Paper;
    }

    private void ScaleTowards(float scale)
    {
        // Kills the scale channel alone. Killing all tweens would also stop the fade-in, whose
        // completion makes the button clickable.
        this.KillTweens(TweenChannel.Scale);
        this.ScaleTo(scale, FadeDuration);
    }
}
