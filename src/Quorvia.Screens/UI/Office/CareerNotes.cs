/*
 * Shows up to three notes in a fixed set of labels that are reused, with a placeholder while there
 * are none. Show takes a free label or the oldest one in use, and Clear fades them out and frees
 * them.
 */
namespace Quorvia.Screens;

/// <summary>The latest gains and losses of career progress. They stay until the month ends.</summary>
internal sealed class CareerNotes : Widget
{
    private const int SlotCount = 3;
    private const float FadeAnimDuration = 0.3f;
    private const float EntryX = -20;

    private readonly Label[] careerProgressInfoTexts =
        [.. Enumerable.Range(0, SlotCount).Select(_ => new Label("", 26).Centered().OneLine().Inactive())];
    /// <summary>
    /// Kept from oldest to newest, so the first entry is the one to reuse.
    /// </summary>
    private readonly List<Label> _activeInfoSlots = [];
    private readonly Label _emptyNote = new Label("本月暂无进展", 26, Theme.Muted).Centered();

    public CareerNotes() =>
        Add(_emptyNote, new Column(0, justify: Align.Center).With(column => column.Add(careerProgressInfoTexts)));

    /// <summary>
    /// A value of zero is shown as a gain, "+0".
    /// </summary>
    public void Show(string description, int value)
    {
        Label slot = careerProgressInfoTexts.Except(_activeInfoSlots).FirstOrDefault() ?? _activeInfoSlots[0];
        _activeInfoSlots.Remove(slot);
        _activeInfoSlots.Add(slot);

        _emptyNote.KillTweens();
        _emptyNote.Alpha = 0;
        // Clear frees a label while it is still fading, so an old tween could work against this
        // entrance.
        slot.KillTweens();
        // Moves the label to the end of the column, so the newest note comes last.
        slot.BringToFront();
        (slot.Text, slot.Color) = value < 0 ? ($"{description}{value}", Theme.Bad) : ($"{description}+{value}", Theme.Good);
        (slot.Active, slot.Alpha, slot.X) = (true, 0, EntryX);
        slot.FadeTo(1, FadeAnimDuration).Ease(Ease.OutBack);
        slot.MoveXTo(0, FadeAnimDuration).Ease(Ease.OutBack);
    }

    public void Clear()
    {
        foreach (Label slot in _activeInfoSlots)
        {
            slot.KillTweens();
            slot.FadeTo(0, FadeAnimDuration).OnComplete(() => slot.Active = false);
        }

        _activeInfoSlots.Clear();
        _emptyNote.FadeTo(1, FadeAnimDuration).After(FadeAnimDuration);
    }
}
