namespace Quorvia.Screens;

/// <summary>A line of the branch's log on its stripe.</summary>
public sealed class UILogEntry : Box
{
    private readonly Label _contentText = new("", TextSize.Small);

    public UILogEntry()
    {
        (Padding, Radius) = ((Space.S, Space.XS), 12);
        Add(_contentText);
    }

    public void Setup(string content, Color bgColor) => (_contentText.Text, Color) = (content, bgColor);
}
