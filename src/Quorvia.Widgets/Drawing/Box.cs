namespace Quorvia.Widgets;

/// <summary>A widget with a flat, optionally rounded background. Where it is painted it stops the pointer.</summary>
public class Box(Color color = default, Corners radius = default) : Widget, IColored
{
    public Color Color { get; set; } = color;

    /// <summary>When set, the fill runs from <see cref="Color"/> at the top to this colour at the bottom.</summary>
    public Color? BottomColor { get; set; }

    public Corners Radius { get; set; } = radius;

    public Color BorderColor { get; set; }
    public float BorderWidth { get; set; }

    /// <summary>The colour of a copy of the shape, shifted down by <see cref="ShadowDepth"/> beneath it.</summary>
    public Color ShadowColor { get; set; }
    public float ShadowDepth { get; set; }

    protected override bool Catches(Vector2 localPoint) => Color.A > 0;

    protected override void Draw(Painter painter)
    {
        if (ShadowDepth > 0)
            painter.Shadow(LocalBox, ShadowDepth, ShadowColor, Radius);
        if (BottomColor is { } bottom)
            painter.Gradient(LocalBox, Color, bottom, Radius);
        else
            painter.Fill(LocalBox, Color, Radius);
        if (BorderWidth > 0)
            painter.Outline(LocalBox, BorderColor, BorderWidth, Radius);
    }
}
