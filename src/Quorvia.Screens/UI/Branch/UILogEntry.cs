namespace Quorvia.Screens;

/// <summary>A line of the branch's log on its stripe.</summary>
public sealed class UILogEntry : Box
{
    private readonly Label contentText = new("", TextSize.Small);

    public UILogEntry()
    {
        (Padding, Radius) = ((Space.S, Space.XS), 12);
        Add(contentText);
    }

    public void Setup(string content, Color bgColor) => (contentText.Text, Color) = (content, bgColor);
}
