namespace Quorvia.Screens;

/// <summary>A word on a coloured pill.</summary>
public sealed class Tag : Box
{
    /// <summary>Without a colour for the lettering, it is white or navy, whichever reads better on the pill.</summary>
    public Tag(string text = "", Color? color = null, Color? textColor = null, float size = TextSize.Small)
        : base(color ?? Theme.Slate, Corners.Round)
    {
        Label = new Label(text, size, textColor ?? InkOn(Color)).Centered().OneLine();
        Padding = (size * 0.7f, size * 0.2f);
        Hugs = true;
        Add(Label);
    }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public void Show(string text, Color color) => (Text, Color, Label.Color) = (text, color, InkOn(color));

    public void Show(Department department) => Show(department.ToString(), Theme.Of(department));

    /// <summary>The department by its full name, such as 开发部.</summary>
    public void ShowInFull(Department department) => Show($"{department}部", Theme.Of(department));

    protected override bool Catches(Vector2 localPoint) => false;

    public static Color InkOn(Color fill) => 0.3f * fill.R + 0.59f * fill.G + 0.11f * fill.B > 0.62f ? Theme.Navy : Color.White;
}
