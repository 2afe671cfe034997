namespace Quorvia.Widgets;

/// <summary>Shows, hides and fades a widget together with its hold on the pointer.</summary>
public static class CanvasGroupController
{
    public const float FadeDuration = 0.5f;

    /// <summary>A hidden group stays active, so it keeps its room in a layout.</summary>
    public static void Set(Widget group, bool isVisible)
    {
        group.KillTweens(TweenChannel.Fade);
        group.Active = true;
        group.Alpha = isVisible ? 1 : 0;
        group.Interactable = isVisible;
        group.BlocksInput = isVisible;
    }

    public static Tween FadeIn(
        Widget group, Action? onComplete = null, float fadeDuration = FadeDuration, Ease easeType = Ease.OutQuad)
    {
        group.KillTweens(TweenChannel.Fade);
        group.BlocksInput = true;
        return group.FadeTo(1, fadeDuration).Ease(easeType).OnComplete(() => group.Interactable = true).OnComplete(onComplete);
    }

    public static Tween FadeOut(Widget group, Action? onComplete = null, float fadeDuration = FadeDuration)
    {
        group.KillTweens(TweenChannel.Fade);
        group.Interactable = false;
        return group.FadeTo(0, fadeDuration).OnComplete(() => group.BlocksInput = false).OnComplete(onComplete);
    }
}
