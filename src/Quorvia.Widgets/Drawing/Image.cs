namespace Quorvia.Widgets;

/// <summary>A sprite, at its native size unless given another; a fixed width or height alone keeps its proportions.</summary>
public class Image(Sprite? sprite = null) : Widget, IColored
{
    private (Vector2 Size, SpriteLook Look, (float, float)? Pose) _lastDrawn;
    private Vector2 _steadySize;

    public Image(string path) : this(new Sprite(path)) { }

    public Sprite? Sprite { get; set => SetLayout(ref field, value); } = sprite;

    /// <summary>Multiplies the picture's colours: white leaves it alone, and a white icon takes this colour.</summary>
    public Color Color { get; set; } = Color.White;

    public bool Grey { get; set; }

    public ImageFit Fit { get; set; }

    public Corners Radius { get; set; }

    public Vector2 NativeSize => Sprite is null ? Vector2.Zero : SpriteCache.SizeOf(Sprite);

    protected override float MeasureWidth() =>
        HasFixedHeight && NativeSize.Y > 0 ? Height * NativeSize.X / NativeSize.Y : NativeSize.X;

    protected override float MeasureHeight(float width) => NativeSize.X > 0 ? width * NativeSize.Y / NativeSize.X : 0;

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        // While it is being animated the last picture is stretched, instead of rasterising one for every frame.
        Rect box = LocalBox.Inset(Padding);
        var now = (box.Size, Look: new SpriteLook(Color, Grey, Fit, Radius), painter.Pose);
        if (box.Size == _lastDrawn.Size || _steadySize.X <= 0 || _steadySize.Y <= 0)
            _steadySize = box.Size;

        if (now == _lastDrawn && now.Pose is not null)
            painter.RestingSprite(Sprite, box, now.Look);
        else
            painter.Sprite(Sprite, box, now.Look, _steadySize);
        _lastDrawn = now;
    }
}
