namespace Quorvia.Widgets;

/// <summary>A window on a column taller than itself, moved by wheel, drag or its thumb. Children go into that column.</summary>
public class ScrollView : DragArea
{
    private const float NotchDistance = 150;
    private const float WheelDuration = 0.18f;
    private const float GlideDuration = 0.7f;
    private const float GlideReach = GlideDuration / 3;
    private const float ThumbWidth = 8;
    private const float ThumbInset = 4;
    private const float Gutter = ThumbWidth + 3 * ThumbInset;
    private const float ThumbGrip = 28;
    private const float ShortestThumb = 80;

    private readonly Widget? _placeholder;
    private float _offset;
    private float _wheelTarget;
    private float _offsetAtDragStart;
    private bool _dragsThumb;

    /// <summary>The placeholder fills the view while no row is active.</summary>
    public ScrollView(float gap = 0, Widget? placeholder = null)
    {
        Content = new Column(gap);
        Add(Content);
        if (placeholder is not null)
            Add(_placeholder = placeholder);
        ContentHost = Content;
        Clip = true;
        Grow = 1;
        DragStarted += BeginDrag;
        Dragged += FollowDrag;
        DragEnded += Glide;
    }

    public Column Content { get; }

    /// <summary>Keeps the player from scrolling; code still can.</summary>
    public bool Locked { get; set; }

    public Color ThumbColor { get; set; } = Color.Black.WithAlpha(0.2f);

    /// <summary>How far the content has moved up, from 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => Math.Min(_offset, MaxOffset);
        set
        {
            _offset = Math.Clamp(value, 0, MaxOffset);
            Content.Y = -_offset;
        }
    }

    public float MaxOffset => Math.Max(0, Content.Height + Padding.Vertical - Height);

    protected internal override bool TakesDrag => !Locked && MaxOffset > 1;

    private float ThumbLength => Math.Max(ShortestThumb, Height * Height / (Height + MaxOffset));

    private float ThumbTravel => Math.Max(1, Height - ThumbLength);

    /// <summary>Reaches into the margin on its right, so that the thumb runs beside the rows and not over them.</summary>
    public void KeepThumbAside(Color thumbColor)
    {
        ThumbColor = thumbColor;
        Margin = Margin with { Right = Margin.Right - Gutter };
        Padding = Padding with { Right = Padding.Right + Gutter };
    }

    public void ScrollToTop() => JumpTo(0);

    public void ScrollToBottom() => JumpTo(MaxOffset);

    /// <summary>Scrolls just far enough to show a widget of the content.</summary>
    public void ScrollIntoView(Widget row)
    {
        float top = Content.ToLocal(row.Bounds.TopLeft).Y;
        JumpTo(Math.Min(top, Math.Max(Offset, top + row.Height + Padding.Vertical - Height)));
    }

    public Tween ScrollTo(float offset, float duration) => ScrollTowards(() => offset, duration);

    /// <summary>Scrolls to wherever the bottom is by then, so rows may still be added and the view resized.</summary>
    public Tween ScrollToBottom(float duration) => ScrollTowards(() => MaxOffset, duration);

    internal void Wheel(float notches)
    {
        float from = Tween.IsTweening(this, TweenChannel.Wheel) ? _wheelTarget : Offset;
        _wheelTarget = Math.Clamp(from - notches * NotchDistance, 0, MaxOffset);
        Stop();
        ScrollTo(_wheelTarget, WheelDuration).Unscaled().For(this, TweenChannel.Wheel);
    }

    protected override void DrawOver(Painter painter)
    {
        if (!TakesDrag)
            return;
        var thumb = new Rect(Width - ThumbWidth - ThumbInset, ThumbTravel * Offset / MaxOffset, ThumbWidth, ThumbLength);
        painter.Fill(thumb.Inset((0, ThumbInset)), ThumbColor, Corners.Round);
    }

    private protected override void PlaceChildren(Rect room)
    {
        float height = Content.HeightAt(room.Width);
        Content.PlaceIn(room with { Height = height }, Anchor.Fill);
        _offset = Math.Min(_offset, Math.Max(0, height - room.Height));
        Content.Y = -_offset;
        _placeholder?.PlaceIn(room, Anchor.Fill);
        _placeholder?.Alpha = Content.Children.Any(row => row.Active) ? 0 : 1;
    }

    private Tween ScrollTowards(Func<float> target, float duration)
    {
        float start = 0;
        return Tween.Progress(duration, t => Offset = float.Lerp(start, target(), t))
            .OnStart(() => start = Offset)
            .For(this, TweenChannel.Scroll);
    }

    private void JumpTo(float offset)
    {
        Stop();
        Offset = offset;
    }

    private void Stop()
    {
        this.KillTweens(TweenChannel.Scroll);
        this.KillTweens(TweenChannel.Wheel);
    }

    private void BeginDrag(Drag drag)
    {
        Stop();
        _offsetAtDragStart = Offset;
        _dragsThumb = ToLocal(drag.Start).X > Width - ThumbGrip;
    }

    private void FollowDrag(Drag drag) =>
        Offset = _offsetAtDragStart + drag.Offset.Y * (_dragsThumb ? MaxOffset / ThumbTravel : -1);

    private void Glide(Drag drag)
    {
        if (!_dragsThumb && drag.Velocity.Y != 0)
            ScrollTo(Offset - drag.Velocity.Y * GlideReach, GlideDuration).Ease(Ease.OutCubic).Unscaled();
    }
}
