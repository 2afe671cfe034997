/*
 * Lays out a picture over a channel name and lets SetState decide how both look. The button only
 * records whether it is selected or locked; its owner works out both and attaches the click
 * handler, which can read IsLocked to refuse a choice.
 */
namespace Quorvia.Screens;

/// <summary>A recruitment channel's picture: framed in gold when chosen, grey under a padlock until it is earned.</summary>
public sealed class UIChannelButton : CardButton
{
    private const float AnimationDuration = 0.25f;
    private const float PictureHeight = 290;

    private readonly Image _picture;
    private readonly Heading _name;
    private readonly Box selectedOutline = new(radius: Rounding.Card) { BorderColor = Theme.Gold, BorderWidth = 10, Alpha = 0 };
    private readonly TickMark _cornerMark = new TickMark().At(Anchor.TopLeft, 18, 18);
    private readonly Box _lockImage = new(Theme.Navy.WithAlpha(0.5f), new Corners(Top: Rounding.Card));

    public UIChannelButton(ChannelType channelType)
    {
        ChannelType = channelType;
        Padding = 0;
        _lockImage.Add(new Icon("lock", 80, Color.White).At(Anchor.Center));
        _picture = new Image($"Channels/{channelType}") { _lockImage }.Height(PictureHeight);
        _picture.Fit = ImageFit.Cover;
        _picture.Radius = new Corners(Top: Rounding.Card);
        _name = new Heading(Candidate.ChannelName[channelType], TextSize.Note).Centered().Height(88);
        // The picture and the outline cover the card, so both let clicks through to the button
        // beneath.
        Add(new Column { _picture, _name }.ClickThrough(), selectedOutline.ClickThrough(), _cornerMark);
    }

    public ChannelType ChannelType { get; }

    public bool IsLocked { get; private set; }

    public bool IsSelected { get; private set; }

    public void SetState(bool isSelected, bool isLocked)
    {
        (IsSelected, IsLocked) = (isSelected, isLocked);
        // One flag drives both the grey picture and the padlock layer, and its opposite shows the
        // outline and the tick mark below.
        _picture.Grey = _lockImage.Active = isLocked;
        selectedOutline.Active = _cornerMark.Active = !isLocked;
        _name.Color = isLocked ? Theme.Muted : Theme.Navy;
        _cornerMark.IsTicked = isSelected;
        // Ends a fade still under way, so that two quick changes of selection don't pull the
        // outline's alpha in opposite directions.
        selectedOutline.KillTweens();
        selectedOutline.FadeTo(isSelected ? 1 : 0, AnimationDuration).Unscaled();
    }
}
