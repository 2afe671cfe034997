namespace Quorvia.Widgets;

// Widths are settled before heights, since wrapped text grows taller as it narrows. Nothing is measured or placed until it
// is drawn, pointed at or asked for, so every geometry property is current when read and a hidden screen costs nothing.
public partial class Widget
{
    /// <summary>As a width or height: let the content and the parent decide.</summary>
    public const float Auto = float.NaN;

    private float _fixedWidth = Auto;
    private float _fixedHeight = Auto;
    private float _contentWidth = Auto;
    private float _contentHeight;
    private float _contentHeightWidth = Auto;
    private bool _childrenPlaced;
    private Rect _frame;

    /// <summary>The width on screen. Setting it fixes it, until it is set to <see cref="Auto"/>.</summary>
    public float Width
    {
        get => HasFixedWidth ? _fixedWidth : Frame.Width;
        set => SetLayout(ref _fixedWidth, value);
    }

    /// <summary>The height on screen. Setting it fixes it, until it is set to <see cref="Auto"/>.</summary>
    public float Height
    {
        get => HasFixedHeight ? _fixedHeight : Frame.Height;
        set => SetLayout(ref _fixedHeight, value);
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    public float MinWidth { get; set => SetLayout(ref field, value); }
    public float MinHeight { get; set => SetLayout(ref field, value); }
    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;
    public Insets Margin { get; set => SetLayout(ref field, value); }
    public Insets Padding { get; set => SetLayout(ref field, value); }
    public Anchor Anchor { get; set => SetLayout(ref field, value); }

    /// <summary>In a row or column: the share of the room that its siblings leave, unless its length is fixed.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>Anchored on the parent's whole box, outside its flow: it takes no room there and may stick out.</summary>
    public bool Floating { get; set => SetLayout(ref field, value); }

    /// <summary>The place that layout gives this widget in its parent, before <see cref="Position"/> and scaling.</summary>
    public Rect Frame
    {
        get
        {
            if (Parent is null || !Active)
                PlaceAlone();
            else
                Parent.SettleLayout();
            return _frame;
        }
    }

    /// <summary>The width that this widget takes when nothing presses it.</summary>
    public float PreferredWidth
    {
        get
        {
            if (HasFixedWidth)
                return _fixedWidth;
            if (float.IsNaN(_contentWidth))
                _contentWidth = MeasureWidth();
            return LimitWidth(_contentWidth + Padding.Horizontal);
        }
    }

    internal bool HasFixedWidth => !float.IsNaN(_fixedWidth);
    internal bool HasFixedHeight => !float.IsNaN(_fixedHeight);
    internal float WidthShare => HasFixedWidth ? 0 : Grow;
    internal float HeightShare => HasFixedHeight ? 0 : Grow;
    internal bool InFlow => Active && !Floating;
    internal float OuterWidth => PreferredWidth + Margin.Horizontal;

    /// <summary>A widget that hugs its content is stretched only by an anchor of its own, never by its container.</summary>
    protected bool Hugs { get; init; }

    /// <summary>This widget's own box, for drawing.</summary>
    protected internal Rect LocalBox => new(0, 0, _frame.Width, _frame.Height);

    /// <summary>The height that this widget asks for at a given width.</summary>
    public float HeightAt(float width)
    {
        if (HasFixedHeight)
            return _fixedHeight;
        if (_contentHeightWidth != width)
        {
            _contentHeight = MeasureHeight(Math.Max(0, width - Padding.Horizontal));
            _contentHeightWidth = width;
        }
        return LimitHeight(_contentHeight + Padding.Vertical);
    }

    /// <summary>The height that this widget asks for, margins included, in a slot of a given width.</summary>
    internal float OuterHeightIn(float slotWidth, Align fallback) =>
        HeightAt(WidthIn(Math.Max(0, slotWidth - Margin.Horizontal), Resolve(Anchor.X, fallback))) + Margin.Vertical;

    /// <summary>Takes a place in a slot, by its own anchor or else by the container's.</summary>
    internal void PlaceIn(Rect slot, Anchor fallback)
    {
        Rect room = slot.Inset(Margin);
        Align alignX = Resolve(Anchor.X, fallback.X);
        Align alignY = Resolve(Anchor.Y, fallback.Y);
        float width = WidthIn(room.Width, alignX);
        float height = HeightIn(room.Height, alignY, width);
        SetFrame(new Rect(room.X + alignX.Lead(room.Width - width), room.Y + alignY.Lead(room.Height - height), width, height));
    }

    /// <summary>The width that the content asks for, without padding.</summary>
    protected virtual float MeasureWidth() => Flow.Select(child => child.OuterWidth).DefaultIfEmpty().Max();

    /// <summary>The height that the content asks for at a width, both without padding.</summary>
    protected virtual float MeasureHeight(float width) =>
        Flow.Select(child => child.OuterHeightIn(width, Align.Stretch)).DefaultIfEmpty().Max();

    /// <summary>Places the children that are in the flow. A plain widget lays them over one another.</summary>
    private protected virtual void PlaceChildren(Rect room)
    {
        foreach (Widget child in Flow)
            child.PlaceIn(room, Anchor.Fill);
    }

    private protected IEnumerable<Widget> Flow => _children.Where(child => child.InFlow);

    /// <summary>Sets a field that layout depends on.</summary>
    protected void SetLayout<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        storage = value;
        InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        for (Widget? widget = this; widget is not null; widget = widget.Parent)
        {
            widget._contentWidth = Auto;
            widget._contentHeightWidth = Auto;
            widget._childrenPlaced = false;
        }
    }

    private protected void SettleLayout()
    {
        _ = Frame;
        SettleChildren();
    }

    private void SettleChildren()
    {
        if (_childrenPlaced)
            return;
        _childrenPlaced = true;
        PlaceChildren(LocalBox.Inset(Padding));
        foreach (Widget child in _children)
        {
            if (child.Active && child.Floating)
                child.PlaceIn(LocalBox, Anchor.Fill);
        }
    }

    // A screen is often filled and measured just before it is shown, so an inactive widget takes the size it is likely to get.
    private void PlaceAlone()
    {
        if (Parent is null)
            SetFrame(new Rect(0, 0, PreferredWidth, HeightAt(PreferredWidth)));
        else
            Parent.PlaceInactive(this, new Rect(0, 0, Parent.Width, Parent.Height).Inset(Floating ? 0 : Parent.Padding));
    }

    private protected virtual void PlaceInactive(Widget child, Rect room) => child.PlaceIn(room, Anchor.Fill);

    private void SetFrame(Rect frame)
    {
        if (frame.Size != _frame.Size)
            _childrenPlaced = false;
        _frame = frame;
    }

    private Align Resolve(Align own, Align fallback) =>
        own != Align.Auto ? own : Hugs && fallback == Align.Stretch ? Align.Start : fallback;

    private float WidthIn(float room, Align align)
    {
        if (HasFixedWidth)
            return _fixedWidth;
        if (align == Align.Stretch)
            return LimitWidth(room);
        return Floating ? PreferredWidth : LimitWidth(Math.Min(PreferredWidth, room));
    }

    private float HeightIn(float room, Align align, float width)
    {
        if (HasFixedHeight)
            return _fixedHeight;
        if (align == Align.Stretch)
            return LimitHeight(room);
        return Floating ? HeightAt(width) : LimitHeight(Math.Min(HeightAt(width), room));
    }

    private float LimitWidth(float width) => Math.Max(MinWidth, Math.Min(width, MaxWidth));

    private float LimitHeight(float height) => Math.Max(MinHeight, Math.Min(height, MaxHeight));
}
