namespace Quorvia.Screens;

/// <summary>An area that shows an explanation while it is held or hovered. Its children are what the player points at.</summary>
public sealed class UIInstruction : Button
{
    private const float FadeInOutDuration = 0.25f;
    private const float WindowWidth = 760;

    private readonly Label _text = new("", TextSize.Note, Theme.Cream);
    private readonly Box _window;

    public UIInstruction(string text = "")
    {
        Name = "instruction";
        _window = new Box(Theme.Navy, Rounding.Row) { _text }.Padding((Space.M, Space.Gap)).Float(Anchor.TopLeft);
        _window.MaxWidth = WindowWidth;
        (_window.BorderColor, _window.BorderWidth) = (Theme.Gold, 3);
        CanvasGroupController.Set(_window, false);
        SetupText(text);

        Pressed += Refresh;
        Released += Refresh;
        HoverChanged += _ => Refresh();
    }

    /// <summary>The usual question mark in a finger-sized target.</summary>
    public static UIInstruction QuestionMark(string text = "", Color? color = null) =>
        new UIInstruction(text) { new Icon("question", 52, color ?? Theme.Slate).At(Anchor.Center) }.Size(80);

    public void SetupText(string text) => _text.Text = text;

    protected override void OnDestroy() => _window.Destroy();

    private void Refresh()
    {
        bool show = (IsPressed || IsHovered) && _text.Text.Length > 0;
        if (show)
            PlaceWindow();
        _window.KillTweens();
        _window.FadeTo(show ? 1 : 0, FadeInOutDuration).Unscaled().OnComplete(show ? null : _window.Detach);
    }

    // The window lies on the stage itself, where no list clips it and no later sibling covers it.
    private void PlaceWindow()
    {
        WidgetStage.Instance.Add(_window);
        Rect target = Bounds;
        float above = target.Y - Space.XS - _window.Height;
        _window.X = Math.Clamp(target.Center.X - _window.Width / 2, Space.M, WidgetStage.CanvasWidth - Space.M - _window.Width);
        _window.Y = above >= Space.M ? above : target.Bottom + Space.XS;
    }
}
