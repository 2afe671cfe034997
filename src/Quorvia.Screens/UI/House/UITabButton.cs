/*
 * Draws a tab's title, optional padlock and underline, all from the state that SetSelected stores.
 * A click doesn't select the tab by itself: the owner calls SetSelected on each tab of the strip,
 * and so keeps one chosen at a time.
 */
namespace Quorvia.Screens;

/// <summary>One tab. The chosen one is bold and underlined in gold.</summary>
public sealed class UITabButton : Button
{
    private const float UnderlineHeight = 8;
    private const float UnderlineWidth = 140;

    private readonly Icon _lock = new Icon("lock", 32, Theme.Muted).Named("lock").Inactive();
    private readonly Color _selectedTextColor;
    private readonly Color _unselectedTextColor;

    public UITabButton(string text, Color selectedTextColor, Color unselectedTextColor)
    {
        _selectedTextColor = selectedTextColor;
        _unselectedTextColor = unselectedTextColor;
        Label = new Label(text, TextSize.Large).Centered().OneLine();
        // The bottom padding keeps the title clear of the underline.
        Padding = (Space.XS, 0, Space.XS, UnderlineHeight);
        Add(new Row(4, justify: Align.Center) { _lock, Label });
        SetSelected(false);
    }

    public Label Label { get; }

    public bool IsSelected { get; private set; }

    /// <summary>Shows a padlock; the tab still answers, so that the screen can say why.</summary>
    public bool IsLocked { get => _lock.Active; set => _lock.Active = value; }

    public void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        Label.Bold = isSelected;
        Label.Color = isSelected ? _selectedTextColor : _unselectedTextColor;
    }

    protected override void Draw(Painter painter)
    {
        if (!IsSelected && !IsHovered)
            return;
        // In a tab 96 high the centre is at 92, so the line fills 88 to 96, flush with the lower
        // edge.
        var center = new Vector2(Width / 2, Height - UnderlineHeight / 2);
        var underline = Rect.Around(center, new Vector2(Math.Min(Width, UnderlineWidth), UnderlineHeight));
        // Hovering over an unchosen tab shows a faint line, which turns full gold while the tab is
        // pressed.
        painter.Fill(underline, IsSelected || IsPressed ? Theme.Gold : Theme.Gold.WithAlpha(0.45f), Corners.Round);
    }
}
