namespace Quorvia.Widgets;

/// <summary>A widget's independent motions, so that one can be stopped without the others.</summary>
public static class TweenChannel
{
    public const string Move = "move";
    public const string Fade = "fade";
    public const string Scale = "scale";
    public const string Rotate = "rotate";
    public const string Resize = "resize";
    public const string Color = "color";
    public const string Punch = "punch";
    public const string Shake = "shake";
    public const string Scroll = "scroll";
    public const string Text = "text";
    internal const string Wheel = "wheel";
}
