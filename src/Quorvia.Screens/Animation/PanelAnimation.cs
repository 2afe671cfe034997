namespace Quorvia.Screens;

/// <summary>Grows and fades a panel in, and shrinks and fades it out, in unscaled time.</summary>
public sealed class PanelAnimation(Widget panel)
{
    private const float AnimationDuration = 0.4f;
    private const float StartEndScaleMultiplier = 0.5f;
    private const Ease ScaleInEase = Ease.OutBack;
    private const Ease FadeInEase = Ease.OutCubic;
    private const Ease ScaleOutEase = Ease.InBack;
    private const Ease FadeOutEase = Ease.InCubic;

    /// <summary>The fade is over a little before the panel has stopped growing.</summary>
    private const float FadeInShare = 0.9f;

    private readonly float _restScale = panel.Scale;
    private Sequence? _sequence;

    private float HiddenScale => _restScale * StartEndScaleMultiplier;

    /// <summary>Fills the panel before anything moves. While it grows it swallows clicks without answering them.</summary>
    public void ShowPanel(Action? onDataReadyForPopulation = null, Action? onShownComplete = null)
    {
        KillCurrentSequence();
        panel.Active = true;
        panel.Alpha = 0;
        panel.Scale = HiddenScale;
        panel.Interactable = false;
        panel.BlocksInput = true;
        onDataReadyForPopulation?.Invoke();

        // A panel that finds nothing to show closes itself while it is filled, and must then stay closed.
        if (_sequence is { IsActive: true })
            return;

        Play(
            panel.ScaleTo(_restScale, AnimationDuration).Ease(ScaleInEase),
            panel.FadeTo(1, AnimationDuration * FadeInShare).Ease(FadeInEase))
            .OnComplete(() => panel.Interactable = true)
            .OnComplete(onShownComplete);
    }

    public void HidePanel(Action? onHiddenComplete = null)
    {
        panel.Interactable = false;
        Play(
            panel.ScaleTo(HiddenScale, AnimationDuration).Ease(ScaleOutEase),
            panel.FadeTo(0, AnimationDuration).Ease(FadeOutEase))
            .OnComplete(() => panel.BlocksInput = false)
            .OnComplete(onHiddenComplete);
    }

    public void SetToHiddenStateInstantly()
    {
        KillCurrentSequence();
        CanvasGroupController.Set(panel, false);
        panel.Scale = HiddenScale;
    }

    public void KillCurrentSequence() => _sequence?.Kill();

    private Sequence Play(Tween scaling, Tween fading)
    {
        KillCurrentSequence();
        panel.Flatten = true;
        return _sequence = new Sequence().Append(scaling).Join(fading).Unscaled().For(panel);
    }
}
