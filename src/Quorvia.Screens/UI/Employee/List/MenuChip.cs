/*
 * Draws a menu button whose tick, background and text colour all follow IsChosen. A click only
 * runs the given callback, so the owner has to set IsChosen itself.
 */
namespace Quorvia.Screens;

/// <summary>One entry of the sort or filter menu, ticked while it is in force.</summary>
public sealed class MenuChip : Button
{
    private readonly Label _label;
    private readonly Icon _check = new("check", 26, Theme.Gold);

    public MenuChip(string text, Action onClick) : base(Click.Big(onClick))
    {
        _label = new Label(text, TextSize.Small).OneLine();
        Add(new Row(gap: 4, justify: Align.Center) { _check, _label });
        Radius = Rounding.Row;
        Height = 80;
        IsChosen = false;
    }

    public bool IsChosen
    {
        // The tick's own visibility is the stored state, so no separate flag can disagree with it.
        get => _check.Active;
        set => (_check.Active, Color, _label.Color) = value ? (true, Theme.Navy, Theme.Gold) : (false, Theme.Cream, Theme.Navy);
    }

    protected override void DrawOver(Painter painter)
    {
        if (IsHovered || IsPressed)
            painter.Outline(LocalBox, Theme.Gold, IsPressed ? 6 : 3, Radius);
    }
}
