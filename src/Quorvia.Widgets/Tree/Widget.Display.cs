namespace Quorvia.Widgets;

// Moving, scaling, turning and fading happen after layout and never disturb the neighbours.
public partial class Widget
{
    private const float FaintestAlpha = 1f / 255;

    /// <summary>The offset from the place that layout gives.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = new Vector2(value, Y); }
    public float Y { get => Position.Y; set => Position = new Vector2(X, value); }

    public float Scale { get; set; } = 1;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point that scaling and rotation keep still, in fractions of the size; it may lie outside.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The opacity of this widget and all inside it. It has no bearing on input.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, this widget and all inside it still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through this widget and all inside it.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>Cuts off, for the eye and the pointer, whatever sticks out of this widget.</summary>
    public bool Clip { get; set; }

    /// <summary>The rectangle that this widget covers on the canvas.</summary>
    public Rect Bounds
    {
        get
        {
            // Asked for first, because it settles the layout that the box is read from.
            Matrix3x2 toCanvas = CanvasTransform;
            return LocalBox.Transform(toCanvas);
        }
    }

    /// <summary>Whether neither this widget nor any around it is inactive or fully transparent.</summary>
    public bool IsShown => IsDrawn && (Parent?.IsShown ?? this is WidgetStage);

    /// <summary>Whether this widget and all around it are active and interactable.</summary>
    public bool IsResponsive => Active && Interactable && (Parent?.IsResponsive ?? this is WidgetStage);

    internal bool IsDrawn => Active && Alpha >= FaintestAlpha && Scale != 0;

    private Matrix3x2 CanvasTransform
    {
        get
        {
            _ = Frame;
            return Parent is null ? Transform : Transform * Parent.CanvasTransform;
        }
    }

    private Matrix3x2 Transform
    {
        get
        {
            var shift = Matrix3x2.CreateTranslation(_frame.TopLeft + Position);
            if (Scale == 1 && Rotation == 0)
                return shift;
            Vector2 pivot = Pivot * _frame.Size;
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
            return Matrix3x2.CreateScale(Scale, pivot) * turn * shift;
        }
    }

    /// <summary>A canvas point, measured from this widget's top left corner.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(CanvasTransform, out Matrix3x2 inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    /// <summary>This widget and everything inside it that is neither inactive nor transparent, in drawing order.</summary>
    public List<Widget> ShownSubtree()
    {
        List<Widget> shown = [];
        SettleLayout();
        CollectShown(shown);
        return shown;
    }

    /// <summary>Whether a point inside this widget's box stops the pointer. Override it for holes and round shapes.</summary>
    protected virtual bool Catches(Vector2 localPoint) => false;

    /// <summary>The frontmost widget that stops the pointer at a point of the parent.</summary>
    private protected Widget? HitTest(Vector2 parentPoint)
    {
        if (!Active || !BlocksInput || !Matrix3x2.Invert(Transform, out Matrix3x2 inverse))
            return null;
        Vector2 point = Vector2.Transform(parentPoint, inverse);
        bool inside = LocalBox.Contains(point);
        if (Clip && !inside)
            return null;

        SettleChildren();
        for (int i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].HitTest(point) is { } hit)
                return hit;
        }
        return inside && Catches(point) ? this : null;
    }

    private void CollectShown(List<Widget> shown)
    {
        if (!IsDrawn)
            return;
        SettleChildren();
        shown.Add(this);
        foreach (Widget child in _children)
            child.CollectShown(shown);
    }
}
