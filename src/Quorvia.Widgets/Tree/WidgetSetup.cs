namespace Quorvia.Widgets;

/// <summary>Settings that chain, so that a widget is placed in the expression that builds it.</summary>
public static class WidgetSetup
{
    extension<T>(T widget) where T : Widget
    {
        public T With(Action<T> setUp)
        {
            setUp(widget);
            return widget;
        }

        public T Named(string name) => widget.With(it => it.Name = name);

        public T Width(float width) => widget.With(it => it.Width = width);

        public T Height(float height) => widget.With(it => it.Height = height);

        public T Size(float width, float height) => widget.With(it => it.Size = new Vector2(width, height));

        public T Size(float side) => widget.With(it => it.Size = new Vector2(side));

        public T Grow(float share = 1) => widget.With(it => it.Grow = share);

        public T Margin(Insets margin) => widget.With(it => it.Margin = margin);

        public T Padding(Insets padding) => widget.With(it => it.Padding = padding);

        /// <summary>Anchors the widget in its parent, shifted by (x, y).</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            widget.With(it => (it.Anchor, it.Position) = (anchor, new Vector2(x, y)));

        /// <summary>Puts the widget's top left corner at a point of its parent.</summary>
        public T At(float x, float y) => widget.At(Anchor.TopLeft, x, y);

        /// <summary>Anchors the widget outside its parent's flow, as for a badge or a bubble.</summary>
        public T Float(Anchor anchor, float x = 0, float y = 0) => widget.At(anchor, x, y).With(it => it.Floating = true);

        public T Inactive() => widget.With(it => it.Active = false);

        /// <summary>Lets the pointer pass through, as it should through a decoration.</summary>
        public T ClickThrough() => widget.With(it => it.BlocksInput = false);
    }
}
