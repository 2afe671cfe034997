/*
 * Pairs a horizontal with a vertical alignment and names the useful combinations. The default
 * value is Auto on both axes, which none of the named anchors uses.
 */
namespace Quorvia.Widgets;

/// <summary>Where a widget stands in the room that its parent gives it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static Anchor Fill => new(Align.Stretch, Align.Stretch);

    /// <summary>
    /// Neither axis stretches in these nine. By AlignExtensions.Lead, 100 units of spare room put 0
    /// before Start, 50 before Center and 100 before End.
    /// </summary>
    public static Anchor TopLeft => new(Align.Start, Align.Start);
    public static Anchor Top => new(Align.Center, Align.Start);
    public static Anchor TopRight => new(Align.End, Align.Start);
    public static Anchor Left => new(Align.Start, Align.Center);
    public static Anchor Center => new(Align.Center, Align.Center);
    public static Anchor Right => new(Align.End, Align.Center);
    public static Anchor BottomLeft => new(Align.Start, Align.End);
    public static Anchor Bottom => new(Align.Center, Align.End);
    public static Anchor BottomRight => new(Align.End, Align.End);

    /// <summary>
    /// The edge anchors stretch along their edge and hold to it on the other axis.
    /// </summary>
    public static Anchor TopEdge => new(Align.Stretch, Align.Start);
    public static Anchor BottomEdge => new(Align.Stretch, Align.End);
    public static Anchor LeftEdge => new(Align.Start, Align.Stretch);
    public static Anchor RightEdge => new(Align.End, Align.Stretch);

    /// <summary>The full width, centred between top and bottom.</summary>
    public static Anchor Across => new(Align.Stretch, Align.Center);
}
