/*
 * Fades a line of text in while it slides to rest, holds it, then slides it on and fades it out.
 * PlayToast restarts this run on every call, so a new text replaces the one showing instead of
 * waiting for it.
 */
using static Quorvia.Game.Systems.NotificationController;

namespace Quorvia.Screens;

/// <summary>The banner that carries a toast over whatever is on screen.</summary>
public sealed class UIToastBanner : Widget, IToastView
{
    private readonly Label messageText = new Label("", TextSize.Body, Color.White).Bold().Centered();
    private readonly Box _banner = new(Theme.Night, 48) { BorderColor = Theme.Gold, BorderWidth = 3 };

    public UIToastBanner()
    {
        _banner.Add(messageText);
        Add(_banner.At(Anchor.Center));
        Margin = (Space.Gap, 0, Space.Gap, 900);
        CanvasGroupController.Set(_banner, false);
    }

    public void PlayToast(string text, int sidePadding)
    {
        messageText.Text = text;
        _banner.Padding = (sidePadding, Space.Gap);
        // An earlier run has to stop first, or two sequences would drive the same Alpha and Y.
        _banner.KillTweens();
        (_banner.Alpha, _banner.Y) = (0, moveDistance);
        // Bound to the banner by For, so that the KillTweens above can reach it on the next call.
        new Sequence()
            .Append(_banner.FadeTo(1, fadeInDuration).Ease(Ease.OutCubic))
            .Join(_banner.MoveYTo(0, fadeInDuration).Ease(Ease.OutCubic))
            .AppendInterval(stayDuration)
            .Append(_banner.FadeTo(0, fadeOutDuration).Ease(Ease.InCubic))
            .Join(_banner.MoveYTo(-moveDistance, fadeOutDuration).Ease(Ease.InCubic))
            .Unscaled()
            .For(_banner);
    }
}
