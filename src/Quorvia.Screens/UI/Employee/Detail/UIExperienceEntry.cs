/*
 * Shows a dated line of text and paints a rail with a dot to its left, where the left padding
 * keeps the text clear.
 */
namespace Quorvia.Screens;

/// <summary>One line of an employee's history, as a stop on a timeline.</summary>
public sealed class UIExperienceEntry : Widget
{
    private const float RailX = 20;
    private const float StopY = 26;

    private readonly Label contentText = new("", TextSize.Small);

    public UIExperienceEntry()
    {
        Padding = (RailX + 36, Space.XS, Space.Gap, Space.XS);
        Add(contentText);
    }

    public void Setup(EmployeeExperience entry) =>
        contentText.Text = $"{RichText.Colored($"{entry.Date}:", Theme.Muted)} {entry.Content}";

    protected override void Draw(Painter painter)
    {
        // The rail spans the row's full height, so rows stacked without a gap join into one
        // unbroken line.
        painter.Fill(new Rect(RailX - 2, 0, 4, Height), Theme.Sand);
        painter.Circle(new Vector2(RailX, StopY), 9, Theme.GoldDeep);
    }
}
