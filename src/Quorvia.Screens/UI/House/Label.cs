namespace Quorvia.Screens;

/// <summary>Text in the house's type: navy body text unless told otherwise.</summary>
public class Label : TextBlock
{
    public Label(string text = "", float size = TextSize.Body, Color? color = null) : base(text)
    {
        FontSize = size;
        Color = color ?? Theme.Navy;
    }
}
