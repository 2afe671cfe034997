namespace Quorvia.Screens;

/// <summary>A text input on paper, outlined in gold while it has the keyboard.</summary>
public sealed class TextField : TextInput
{
    public TextField(string placeholder = "")
    {
        Placeholder = placeholder;
        FontSize = TextSize.Large;
        TextColor = Theme.Navy;
        Color = Theme.Paper;
        Radius = Rounding.Row;
        Padding = Space.M;
    }

    protected override void DrawOver(Painter painter) =>
        painter.Outline(LocalBox, HasFocus || IsHovered ? Theme.Gold : Theme.Sand, HasFocus ? 5 : 3, Radius);
}
