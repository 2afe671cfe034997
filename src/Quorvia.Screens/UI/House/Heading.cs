namespace Quorvia.Screens;

/// <summary>One bold line that names a card or a section.</summary>
public sealed class Heading : Label
{
    public Heading(string text = "", float size = TextSize.Large, Color? color = null) : base(text, size, color)
    {
        Bold = true;
        MaxLines = 1;
    }
}
