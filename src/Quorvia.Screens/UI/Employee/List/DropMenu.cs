/*
 * Rolls a clipped sheet between two heights while the whole widget fades. The entries sit in a
 * column of fixed open height, so the clip uncovers them instead of squeezing them. Toggle and
 * Close animate, while CloseAtOnce jumps to the closed height, which is also how the constructor
 * leaves the menu.
 */
namespace Quorvia.Screens;

/// <summary>A menu that unrolls over the list. A click on the list beneath it, or on its foot, rolls it up.</summary>
public sealed class DropMenu : Widget
{
    private const float ClosedHeight = 50;
    private const float OpenHeight = 620;
    private const float CountsAsClosedBelow = 100;
    private const float AnimDuration = 0.25f;

    private readonly Box _sheet = new(Theme.Paper, Rounding.Card) { Clip = true, BorderColor = Theme.Gold, BorderWidth = 3 };

    public DropMenu(Widget entries)
    {
        Action close = Click.Big(Close);
        var foot = new Button(close) { new Icon("chevron_up", 44, Theme.GoldDeep).At(Anchor.Center) };
        _sheet.Add(new Column { entries.Margin((Space.M, Space.S, Space.Gap, 0)), foot.Named("收起").Grow() }
            .Height(OpenHeight).At(Anchor.TopEdge));
        Add(new Scrim(close) { Color = Theme.Cream.WithAlpha(0.75f) }, _sheet.At(Anchor.TopEdge));
        CloseAtOnce();
    }

    /// <summary>
    /// Judges by the present height: at 50 the menu opens, while at 100 or more it closes, even
    /// halfway through an animation.
    /// </summary>
    public void Toggle() => StartMenuAnimation(show: _sheet.Height < CountsAsClosedBelow);

    public void Close() => StartMenuAnimation(show: false);

    public void CloseAtOnce()
    {
        _sheet.KillTweens();
        _sheet.Height = ClosedHeight;
        CanvasGroupController.Set(this, false);
    }

    private void StartMenuAnimation(bool show)
    {
        // Running tweens are stopped first, or an earlier one could still pull towards the
        // opposite state.
        this.KillTweens();
        _sheet.KillTweens();
        Interactable = BlocksInput = show;
        _sheet.HeightTo(show ? OpenHeight : ClosedHeight, AnimDuration).Ease(Ease.OutCubic);
        this.FadeTo(show ? 1 : 0, AnimDuration).Ease(Ease.OutCubic);
    }
}
