/*
 * Shows one person as a bust with a nameplate and fades both between speaking and listening.
 * Introduce sets the person, the plate colour and the click action; Light then animates from
 * whatever state the widgets are in. Introduce has to come first, since Light works out both plate
 * colours from the one stored there.
 */
namespace Quorvia.Screens;

/// <summary>One side of a conversation: a bust that steps into the light to speak, and is darkened while it listens.</summary>
public sealed class Speaker : Widget
{
    public const float NameplateHeight = 80;

    private const float Side = 540;
    private const float FadeDuration = 0.25f;
    private const float ListeningScale = 0.9f;
    private const float ListeningPlateShade = 0.6f;

    private static readonly Color Shade = Color.Rgb(0xCAC2C6);

    /// <summary>
    /// The pivot is the middle of the lower edge, so a listener shrinks to 0.9 without lifting off
    /// the ground.
    /// </summary>
    private readonly Image _portrait = new() { Pivot = new Vector2(0.5f, 1) };
    private readonly Button _portraitButton = new() { Margin = (Space.XL, Space.L, Space.XL, 0) };
    private readonly Heading nameText = new Heading(color: Color.White).Literal();
    private readonly Icon _cardIcon = new("resume", 40, Theme.Gold);
    /// <summary>
    /// The undimmed colour. Nameplate.Color can't serve for this, as Light fades it.
    /// </summary>
    private Color _plateColor;

    public Speaker(Anchor side)
    {
        Size = new Vector2(Side);
        Anchor = side;
        Add(_portrait, _portraitButton);
        Nameplate = new Button { new Row(Space.S, justify: Align.Center) { nameText, _cardIcon } }.Height(NameplateHeight);
        (Nameplate.Radius, Nameplate.Padding, Nameplate.MinWidth) = (Rounding.Card, (Space.M, 0), 240);
        Nameplate.BorderWidth = 4;
    }

    /// <summary>Placed apart, because it lies over the text box while the bust stands behind it.</summary>
    public Button Nameplate { get; }

    /// <param name="openCard">What a click on the person does, if anything.</param>
    public void Introduce(string name, string portraitID, Color plateColor, Action? openCard)
    {
        _portrait.Sprite = ResourceManager.Instance.GetPortrait(portraitID);
        (nameText.Text, _plateColor, Nameplate.Color) = (name, plateColor, plateColor);
        _portraitButton.OnClick = Nameplate.OnClick = openCard;
        // Without a card to open, the nameplate also lets input through, so that it doesn't
        // swallow clicks meant for the text box under it.
        _portraitButton.Active = Nameplate.BlocksInput = _cardIcon.Active = openCard is not null;
    }

    public void Light(bool isSpeaking)
    {
        // Stops a fade still running from the previous line, which would otherwise pull against
        // the new one.
        foreach (Widget part in new Widget[] { _portrait, Nameplate, nameText })
            part.KillTweens();

        _portrait.ColorTo(isSpeaking ? Color.White : Shade, FadeDuration);
        _portrait.ScaleTo(isSpeaking ? 1 : ListeningScale, FadeDuration);
        nameText.ColorTo(isSpeaking ? Color.White : Theme.Mist, FadeDuration);
        Nameplate.ColorTo(isSpeaking ? _plateColor : Color.Lerp(_plateColor, Theme.NavyLight, ListeningPlateShade), FadeDuration);
        Nameplate.BorderColor = isSpeaking ? Theme.Gold : Color.Clear;
    }
}
