namespace Quorvia.Widgets;

/// <summary>An area of the canvas that a widget paints over, so that nothing drawn there before it can be seen.</summary>
internal readonly record struct Cover(Widget Owner, Rect Box);
