namespace Quorvia.Screens;

/// <summary>A bare icon in a finger-sized target, named after the icon.</summary>
public class IconButton : Button
{
    private const float Target = 88;
    private const float GreyedAlpha = 0.3f;
    private const float HoverAlpha = 0.14f;
    private const float PressAlpha = 0.26f;

    public IconButton(string icon, Action? onClick = null, Color? color = null, float iconSize = 52) : base(onClick)
    {
        Name = icon;
        Size = new Vector2(Math.Max(Target, iconSize + Space.Gap));
        Radius = Corners.Round;
        Icon = new Icon(icon, iconSize, color).At(Anchor.Center);
        Add(Icon);
    }

    public Icon Icon { get; }

    /// <summary>Looks unavailable but still answers.</summary>
    public bool Greyed { get => Icon.Alpha < 1; set => Icon.Alpha = value ? GreyedAlpha : 1; }

    /// <summary>When false, the button is greyed and does not answer.</summary>
    public bool Enabled
    {
        get => Interactable && !Greyed;
        set => (Interactable, Greyed) = (value, !value);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (IsHovered || IsPressed)
            painter.Fill(LocalBox, Icon.Color.WithAlpha(IsPressed ? PressAlpha : HoverAlpha), Radius);
    }
}
