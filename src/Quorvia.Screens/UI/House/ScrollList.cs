namespace Quorvia.Screens;

/// <summary>A scrolling list of cards that shows a note by itself while none of its rows is active.</summary>
public sealed class ScrollList : ScrollView
{
    public ScrollList(string emptyText = "", string? emptyIcon = null, float gap = Space.S)
        : this(new EmptyNote(emptyText, emptyIcon), gap)
    {
    }

    private ScrollList(EmptyNote emptyNote, float gap) : base(gap, emptyNote)
    {
        KeepThumbAside(Theme.Thumb);
        Content.Padding = new Insets(Bottom: Card.Lift);
        EmptyNote = emptyNote;
    }

    public EmptyNote EmptyNote { get; }
}
