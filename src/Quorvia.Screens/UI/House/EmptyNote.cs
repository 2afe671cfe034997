namespace Quorvia.Screens;

/// <summary>Says that a list is empty.</summary>
public sealed class EmptyNote : Column
{
    private readonly Label _label;

    /// <summary>Without an icon it is one line, for small lists.</summary>
    public EmptyNote(string text, string? icon = null) : base(Space.S, Align.Center, Align.Center)
    {
        Padding = Space.S;
        if (icon is not null)
            Add(new Icon(icon, 120, Theme.GoldDeep.WithAlpha(0.45f)));
        Add(_label = new Label(text, TextSize.Note, Theme.Muted).Centered());
    }

    public string Text { get => _label.Text; set => _label.Text = value; }
}
