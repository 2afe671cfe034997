namespace Quorvia.Widgets;

// Every widget in sight is drawn in every frame, into a sketch. None has to tell that it has changed.
public partial class Widget
{
    /// <summary>Draws this widget at its full size, and scales and fades the picture of it. For large things in motion.</summary>
    /// <remarks>Otherwise every glyph is rasterised anew at each size, and the parts show through each other.</remarks>
    public bool Flatten { get; set; }

    /// <summary>Whether children stay near their slots, so that those outside the clip can be skipped whole.</summary>
    private protected virtual bool CullsChildren => false;

    /// <summary>Paints this widget into <see cref="LocalBox"/>, beneath its children.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>Paints above the children.</summary>
    protected virtual void DrawOver(Painter painter) { }

    private protected void Render(Painter painter)
    {
        SettleChildren();
        Painter.Place outer = painter.Enter(Transform, Alpha, Clip ? LocalBox : null);
        if (Flatten && Scale != 1)
            painter.AsPicture(LocalBox, RenderContent);
        else
            RenderContent(painter);
        painter.Leave(outer);
    }

    private void RenderContent(Painter painter)
    {
        Draw(painter);
        foreach (Widget child in _children)
        {
            if (child.IsDrawn && !IsCulled(child, painter))
                child.Render(painter);
        }
        DrawOver(painter);
    }

    private bool IsCulled(Widget child, Painter painter) =>
        CullsChildren && child.InFlow && painter.IsFarOutside(child.LocalBox.Transform(child.Transform));
}
