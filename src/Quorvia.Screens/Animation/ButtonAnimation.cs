namespace Quorvia.Screens;

/// <summary>Makes a button swell under a press, lifting its icon, and spring back when it is let go.</summary>
public sealed class ButtonAnimation
{
    private const float PressedScaleMultiplier = 1.15f;
    private const float Duration = 0.2f;
    private const float ReleaseOvershoot = 2.5f;
    private const float IconMoveUpAmount = 25;

    private readonly Button _button;
    private readonly Widget? _icon;
    private readonly float _restScale;
    private readonly float _iconRestY;
    private Sequence? _press;
    private Sequence? _release;

    private ButtonAnimation(Button button, Widget? icon)
    {
        _button = button;
        _icon = icon;
        _restScale = button.Scale;
        _iconRestY = icon?.Y ?? 0;
    }

    /// <summary>The button's scale and the icon's place at this moment are those that they return to.</summary>
    public static T Attach<T>(T button, Widget? icon = null) where T : Button
    {
        var animation = new ButtonAnimation(button, icon);
        button.Pressed += animation.OnPress;
        button.Released += animation.OnRelease;
        return button;
    }

    private void OnPress()
    {
        _press?.Kill();
        _release?.Kill();
        _press = Play(_button.ScaleTo(_restScale * PressedScaleMultiplier, Duration), _iconRestY - IconMoveUpAmount);
    }

    // Even the quickest tap shows the whole swell.
    private void OnRelease()
    {
        if (_press is { IsActive: true })
            _press.OnComplete(SpringBack);
        else
            SpringBack();
    }

    private void SpringBack()
    {
        _release?.Kill();
        _release = Play(_button.ScaleTo(_restScale, Duration).Ease(Ease.OutBack, ReleaseOvershoot), _iconRestY);
    }

    private Sequence Play(Tween scaling, float iconY)
    {
        Sequence sequence = new Sequence().Append(scaling).Unscaled().For(_button);
        return _icon is null ? sequence : sequence.Join(_icon.MoveYTo(iconY, Duration));
    }
}
