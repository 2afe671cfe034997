namespace Quorvia.Screens;

/// <summary>A button with a lip, which brightens under the pointer and sinks when pressed. Children join its caption.</summary>
public class RaisedButton : Button
{
    private const float LipDepth = 8;
    private const float PressDepth = 6;
    private const float HoverLight = 0.12f;

    private readonly Icon? _icon;
    private float _greyness;

    public RaisedButton(ButtonStyle style, string text = "", Action? onClick = null, string? icon = null) : base(onClick)
    {
        Label = new Label(text, TextSize.Large).Bold().Centered().OneLine();
        var caption = new Row(Space.S, justify: Align.Center) { Label };
        if (icon is not null)
            caption.Insert(0, _icon = new Icon(icon, 44));
        Add(caption);
        ContentHost = caption;

        Style = style;
        Radius = 26;
        MinHeight = 112;
        Padding = (Space.Gap, 0, Space.Gap, LipDepth);
        Pressed += () => caption.Y = PressDepth;
        Released += () => caption.Y = 0;
    }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            ShowGreyness(_greyness);
        }
    }

    /// <summary>Looks unavailable but still answers, so that a click can say why.</summary>
    public bool Greyed
    {
        get;
        set
        {
            field = value;
            this.KillTweens(TweenChannel.Color);
            ShowGreyness(value ? 1 : 0);
        }
    }

    /// <summary>When false, the button is greyed and does not answer.</summary>
    public bool Enabled
    {
        get => Interactable && !Greyed;
        set => (Interactable, Greyed) = (value, !value);
    }

    private ButtonStyle Look => ButtonStyle.Lerp(Style, ButtonStyle.Grey, _greyness);

    /// <summary>Sets <see cref="Greyed"/>, and lets the look follow from where it stands, in unscaled time.</summary>
    public void FadeGreyed(bool isGreyed, float duration)
    {
        float shown = _greyness;
        Greyed = isGreyed;
        ShowGreyness(shown);
        Tween.To(() => shown, ShowGreyness, isGreyed ? 1 : 0, duration).Unscaled().For(this, TweenChannel.Color);
    }

    /// <summary>Stacks the icon above a smaller text, for buttons that share a narrow row.</summary>
    public RaisedButton AsTile()
    {
        Label.FontSize = TextSize.Note;
        Padding = new Insets(Bottom: LipDepth);
        Add(new Column(align: Align.Center) { Children });
        return this;
    }

    protected override void Draw(Painter painter)
    {
        float sunk = IsPressed ? PressDepth : 0;
        Rect face = LocalBox.Inset((0, sunk, 0, LipDepth - sunk));
        painter.Shadow(face, LipDepth - sunk, Look.Lip, Radius);
        painter.Fill(face, IsHovered ? Color.Lerp(Look.Face, Color.White, HoverLight) : Look.Face, Radius);
    }

    private void ShowGreyness(float greyness)
    {
        _greyness = greyness;
        Label.Color = Look.Ink;
        _icon?.Color = Look.Ink;
    }
}
