namespace Quorvia.Screens;

/// <summary>A short title above a text.</summary>
public sealed class UIMultiTextEntry : Column
{
    private readonly Label _titleText = new Label("", TextSize.Note).Bold();
    private readonly Label _mainText = new("", TextSize.Note, Theme.Slate);

    public UIMultiTextEntry() : base(Space.XS) => Add(_titleText, _mainText);

    /// <summary>Makes the text a smaller note, set in past the title's bullet.</summary>
    public UIMultiTextEntry Indented()
    {
        (_mainText.FontSize, _mainText.Margin) = (TextSize.Small, new Insets(Left: Space.M));
        return this;
    }

    /// <summary>Null leaves a text as it is; an empty text takes no room.</summary>
    public void Setup(string? title, string? content)
    {
        Fill(_titleText, title);
        Fill(_mainText, content);
    }

    private static void Fill(Label label, string? text)
    {
        label.Text = text ?? label.Text;
        label.Active = label.Text.Length > 0;
    }
}
