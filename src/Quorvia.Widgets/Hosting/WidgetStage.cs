using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>The root of the interface: a host draws it and feeds it the pointer and the keyboard, in canvas units.</summary>
public sealed class WidgetStage : Widget
{
    public const float CanvasWidth = 1080;
    public const float CanvasHeight = 1920;

    private readonly Pointer _pointer;

    public WidgetStage()
    {
        _pointer = new Pointer(this);
        Size = new Vector2(CanvasWidth, CanvasHeight);
        Clip = true;
    }

    public static WidgetStage Instance => Scene.Get<WidgetStage>();

    /// <summary>The colour behind everything, and of the bars beside the canvas.</summary>
    public Color Backdrop { get; set; } = Color.Black;

    /// <summary>The text field that has the keyboard.</summary>
    public TextInput? Focus
    {
        get => field is { IsShown: true, IsResponsive: true } ? field : null;
        set
        {
            if (field != value)
                field?.Compose("");
            field = value;
        }
    }

    public CursorShape Cursor => _pointer.Hovered?.Cursor ?? CursorShape.Arrow;

    /// <summary>The present frame, for a window of so many pixels.</summary>
    public Sketch Sketch(SKSizeI size)
    {
        // Widgets come and go beneath a pointer that lies still.
        _pointer.RefreshHover();
        SettleLayout();

        var sketch = new Sketch(size, Backdrop);
        var fit = CanvasFit.Of(size.Width, size.Height);
        SpriteCache.BudgetFor(fit);
        Log.Guard(new Painter(sketch, fit), Render);
        return sketch;
    }

    /// <summary>The frontmost widget that stops the pointer at a point.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        SettleLayout();
        return HitTest(point);
    }

    public void PointerMove(Vector2 point) => _pointer.Move(point);

    public void PointerDown(Vector2 point) => _pointer.Down(point);

    public void PointerUp(Vector2 point) => _pointer.Up(point);

    public void PointerLeave() => _pointer.Leave();

    /// <summary>Turns the wheel; positive notches scroll towards the top.</summary>
    public void Wheel(Vector2 point, float notches) =>
        WidgetAt(point)?.Closest<ScrollView>(view => view.TakesDrag && view.IsResponsive)?.Wheel(notches);

    public void PressKey(EditKey key) => Log.Guard(() => Focus?.Press(key));

    /// <summary>Enters typed, pasted or finished input-method text.</summary>
    public void TypeText(string text) => Log.Guard(() => Focus?.Type(text));

    /// <summary>Shows the input method's unfinished text; an empty one ends the composition.</summary>
    public void Compose(string text) => Focus?.Compose(text);
}
