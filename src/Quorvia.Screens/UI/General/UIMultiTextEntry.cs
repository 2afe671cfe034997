namespace Quorvia.Screens;

/// <summary>A short title above a text.</summary>
public sealed class UIMultiTextEntry : Column
{
    private readonly Label titleText = new Label("", TextSize.Note).Bold();
    private readonly Label mainText = new("", TextSize.Note, Theme.Slate);

    public UIMultiTextEntry() : base(Space.XS) => Add(titleText, mainText);

    /// <summary>Makes the text a smaller note, set in past the title's bullet.</summary>
    public UIMultiTextEntry Indented()
    {
        (mainText.FontSize, mainText.Margin) = (TextSize.Small, new Insets(Left: Space.M));
        return this;
    }

    /// <summary>Null leaves a text as it is; an empty text takes no room.</summary>
    public void Setup(string? title, string? content)
    {
        Fill(titleText, title);
        Fill(mainText, content);
    }

    private static void Fill(Label label, string? text)
    {
        label.Text = text ?? label.Text;
        label.Active = label.Text.Length > 0;
    }
}
