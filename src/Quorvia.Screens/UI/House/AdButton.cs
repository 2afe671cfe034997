namespace Quorvia.Screens;

/// <summary>Offers a reward for an ad break. It is pale blue, so that it is never taken for the way forward.</summary>
public sealed class AdButton(string text = "", Action? onClick = null) : RaisedButton(ButtonStyle.Ad, text, onClick, IconName)
{
    private const string IconName = "clapper";
    private const float MarkSize = 68;

    /// <summary>The same sign on a disc, for an offer that sits inside another control.</summary>
    public static Box Mark() => new Box(ButtonStyle.Ad.Face, Corners.Round)
    {
        new Icon(IconName, 46, ButtonStyle.Ad.Ink).At(Anchor.Center, y: -2),
    }.Size(MarkSize).ClickThrough();
}
