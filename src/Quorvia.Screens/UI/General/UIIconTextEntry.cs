namespace Quorvia.Screens;

/// <summary>A requirement, with a mark for whether it is met.</summary>
public sealed class UIIconTextEntry : Row
{
    private readonly Icon _statusIcon = new Icon("question_mark", 30, Color.White).At(Anchor.Center);
    private readonly Box _disc = new Box(Theme.Muted, Corners.Round).Size(44);
    private readonly Label _titleText = new("", TextSize.Note);

    public UIIconTextEntry() : base(Space.S)
    {
        _disc.Add(_statusIcon);
        Add(_disc.ClickThrough(), _titleText.Grow());
    }

    public void Setup(string content, RequirementMatch matchStatus)
    {
        _titleText.Text = content;
        (string icon, _disc.Color) = matchStatus switch
        {
            RequirementMatch.Matched => ("check", Theme.Good),
            RequirementMatch.Unmatched => ("close", Theme.Bad),
            _ => ("question_mark", Theme.Muted),
        };
        _statusIcon.Show(icon);
    }
}
