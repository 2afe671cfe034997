namespace Quorvia.Screens;

/// <summary>A card that is tapped as a whole: a list's row, an option. Children lie over one another, so give it a row.</summary>
public class CardButton : Button
{
    private const float HoverAlpha = 0.14f;
    private const float PressAlpha = 0.28f;
    private const float SelectionWidth = 6;

    public CardButton(Action? onClick = null) : base(onClick)
    {
        Padding = (Space.M, Space.Gap);
        Card.Dress(this);
    }

    /// <summary>Framed in gold, as the chosen one of several.</summary>
    public bool Selected { get; set; }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (IsHovered || IsPressed)
            painter.Fill(LocalBox, Theme.Gold.WithAlpha(IsPressed ? PressAlpha : HoverAlpha), Radius);
    }

    protected override void DrawOver(Painter painter)
    {
        if (Selected)
            painter.Outline(LocalBox, Theme.Gold, SelectionWidth, Radius);
    }
}
