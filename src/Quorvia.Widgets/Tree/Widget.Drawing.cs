namespace Quorvia.Widgets;

// Every frame is drawn whole, but for what is out of sight or lies behind a large opaque box.
public partial class Widget
{
    /// <summary>Smaller boxes hide too little to be worth looking for.</summary>
    private const float SmallestCover = WidgetStage.CanvasWidth * WidgetStage.CanvasHeight / 4;

    /// <summary>Draws this widget at its full size, and scales and fades the picture of it. For large things in motion.</summary>
    /// <remarks>Otherwise every glyph is rasterised anew at each size, and the parts show through each other.</remarks>
    public bool Flatten { get; set; }

    /// <summary>Whether children stay near their slots, so that those outside the clip can be skipped whole.</summary>
    private protected virtual bool CullsChildren => false;

    /// <summary>The part of <see cref="LocalBox"/> that this widget is sure to paint over completely.</summary>
    private protected virtual Rect OpaquePart => default;

    /// <summary>Paints this widget into <see cref="LocalBox"/>, beneath its children.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>Paints above the children.</summary>
    protected virtual void DrawOver(Painter painter) { }

    private protected void Render(Painter painter)
    {
        SettleChildren();
        float outerAlpha = painter.Enter(Transform, Alpha, Clip ? LocalBox : null);
        if (Flatten && Scale != 1)
            painter.AsPicture(LocalBox, RenderContent);
        else
            RenderContent(painter);
        painter.Leave(outerAlpha);
    }

    /// <summary>Lists large opaque areas from back to front, each smaller than the one before.</summary>
    private protected void CollectCovers(List<Cover> covers, Vector2 parentCorner, Rect visible)
    {
        if (!Active || Alpha < 1 || Scale != 1 || Rotation != 0 || _frame.Area < SmallestCover)
            return;

        Vector2 corner = parentCorner + _frame.TopLeft + Position;
        Rect opaque = OpaquePart.Shift(corner.X, corner.Y).Intersect(visible);
        if (opaque.Area >= SmallestCover)
        {
            covers.RemoveAll(behind => behind.Box.Area <= opaque.Area);
            covers.Add(new Cover(this, opaque));
        }
        if (Clip)
            visible = visible.Intersect(LocalBox.Shift(corner.X, corner.Y));

        SettleChildren();
        foreach (Widget child in _children)
            child.CollectCovers(covers, corner, visible);
    }

    private void RenderContent(Painter painter)
    {
        painter.DrawUncovered(this, static (widget, painter) => widget.Draw(painter));
        foreach (Widget child in _children)
        {
            if (child.IsDrawn && !IsCulled(child, painter))
                child.Render(painter);
        }
        painter.DrawUncovered(this, static (widget, painter) => widget.DrawOver(painter));
    }

    private bool IsCulled(Widget child, Painter painter) =>
        CullsChildren && child.InFlow && painter.IsFarOutside(child.LocalBox.Transform(child.Transform));
}
