namespace Quorvia.Widgets;

/// <summary>A widget painted by a callback, which is given the widget's box: a chart, an ornament.</summary>
public sealed class Drawing(Action<Painter, Rect> draw) : Widget
{
    protected override void Draw(Painter painter) => draw(painter, LocalBox);
}
