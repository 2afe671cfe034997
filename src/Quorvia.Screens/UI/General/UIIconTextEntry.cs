/*
 * Shows one requirement as text beside a round disc whose icon and colour give its state.
 */
namespace Quorvia.Screens;

/// <summary>A requirement, with a mark for whether it is met.</summary>
public sealed class UIIconTextEntry : Row
{
    private readonly Icon statusIcon = new Icon("question_mark", 30, Color.White).At(Anchor.Center);
    private readonly Box _disc = new Box(Theme.Muted, Corners.Round).Size(44);
    private readonly Label titleText = new("", TextSize.Note);

    public UIIconTextEntry() : base(Space.S)
    {
        _disc.Add(statusIcon);
        Add(_disc.ClickThrough(), titleText.Grow());
    }

    /// <summary>
    /// Sets text, icon and disc colour together, so a reused entry keeps nothing of its last state;
    /// any value other than Matched or Unmatched gets the muted question mark.
    /// </summary>
    public void Setup(string content, RequirementMatch matchStatus)
    {
        titleText.Text = content;
        (string icon, _disc.Color) = matchStatus switch
        {
            RequirementMatch.Matched => ("check", Theme.Good),
            RequirementMatch.Unmatched => ("close", Theme.Bad),
            _ => ("question_mark", Theme.Muted),
        };
        statusIcon.Show(icon);
    }
}
