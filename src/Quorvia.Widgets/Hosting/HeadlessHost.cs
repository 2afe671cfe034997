using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>Runs the interface without a window, on a clock that the caller advances and through the real hit testing.</summary>
public class HeadlessHost : IDisposable
{
    private const int DragSteps = 6;
    private const int CalmFrames = 2;

    /// <summary>The scene is expected to hold a <see cref="WidgetStage"/>.</summary>
    public HeadlessHost(RuntimeOptions options, Action<Scene> assemble) : this(new Runtime(options)) =>
        Runtime.LoadScene(assemble);

    /// <summary>Takes over a running interface, for a subclass that makes time pass or the pointer move in its own way.</summary>
    protected HeadlessHost(Runtime runtime) => Runtime = runtime;

    public Runtime Runtime { get; }

    public WidgetStage Stage => WidgetStage.Instance;

    /// <summary>The length of a frame; longer frames get through long games sooner.</summary>
    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>The widgets that are neither inactive nor transparent, in drawing order, whether covered or not.</summary>
    public List<Widget> Shown => Stage.ShownSubtree();

    public List<string> Texts => [.. Shown.Select(TextOf).OfType<string>().Where(text => text.Length > 0)];

    /// <summary>Lets time pass in one frame.</summary>
    public virtual void Step(float seconds) => Runtime.Tick(seconds);

    public HeadlessHost Advance(float seconds)
    {
        for (int frame = 0; frame < Math.Max(1, MathF.Round(seconds / FrameSeconds)); frame++)
            Step(FrameSeconds);
        return this;
    }

    /// <summary>Lets every finite tween end, or the limit pass. For a routine's waits, use <see cref="Until"/>.</summary>
    public HeadlessHost Settle(float limit = 15)
    {
        for (int calm = 0; calm < CalmFrames && limit > 0; limit -= FrameSeconds)
        {
            Step(FrameSeconds);
            calm = Runtime.Scene.IsAnimating ? 0 : calm + 1;
        }
        return this;
    }

    public HeadlessHost Until(Func<bool> condition, float limit = 60)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > limit)
                throw Failure($"Waited {limit} seconds in vain.");
            Step(FrameSeconds);
        }
        return this;
    }

    /// <summary>Whether a shown text contains this one.</summary>
    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    public HeadlessHost Sees(string text) => Shows(text) ? this : throw Failure($"“{text}” is not shown.");

    public HeadlessHost DoesNotSee(string text) => Shows(text) ? throw Failure($"“{text}” is shown.") : this;

    /// <summary>The shown widgets with this name or text, frontmost first, followed by those whose text contains it.</summary>
    public List<Widget> FindAll(string textOrName) => [.. Shown
        .Where(widget => widget.Name == textOrName || TextOf(widget)?.Contains(textOrName, StringComparison.Ordinal) == true)
        .Reverse()
        .OrderByDescending(widget => widget.Name == textOrName || TextOf(widget) == textOrName)];

    public Widget Find(string textOrName) =>
        FindAll(textOrName).FirstOrDefault() ?? throw Failure($"“{textOrName}” is not shown.");

    public List<T> FindAll<T>() where T : Widget => [.. Shown.OfType<T>()];

    /// <summary>Whether a tap on the widget's middle would reach its button, without scrolling.</summary>
    public bool CanTap(Widget widget) =>
        widget.IsShown
        && Stage.WidgetAt(widget.Bounds.Center)?.Closest<Button>() is { IsResponsive: true } button
        && (widget.IsWithin(button) || button.IsWithin(widget));

    public bool CanTap(string textOrName) => FindAll(textOrName).Exists(CanTap);

    /// <summary>Taps the frontmost match that the pointer can reach, scrolling to it if need be, or fails.</summary>
    public HeadlessHost Tap(string textOrName) => Tap(Reachable(FindAll(textOrName), textOrName));

    public HeadlessHost Tap(Widget widget) => Tap(Reachable([widget], widget.ToString()).Bounds.Center);

    public HeadlessHost Tap(Vector2 point) => Press(point).Release(point);

    public HeadlessHost Press(Vector2 point)
    {
        PointerDown(point);
        return Advance(0);
    }

    /// <summary>Lets go and takes the pointer away, as a finger would, so that pictures show no stray hover.</summary>
    public HeadlessHost Release(Vector2 point)
    {
        PointerUp(point);
        return Advance(0);
    }

    public HeadlessHost Hover(Widget widget)
    {
        PointerMove(widget.Bounds.Center);
        return Advance(0);
    }

    public HeadlessHost Drag(Widget widget, float x, float y) => Drag(widget.Bounds.Center, new Vector2(x, y));

    public HeadlessHost Drag(Vector2 start, Vector2 offset)
    {
        Press(start);
        for (int step = 1; step <= DragSteps; step++)
        {
            PointerMove(start + offset * step / DragSteps);
            Advance(0);
        }
        return Release(start + offset);
    }

    /// <summary>Types into the focused field, after whatever it holds.</summary>
    public HeadlessHost Type(string text)
    {
        if (Stage.Focus is null)
            throw Failure("No text field has the keyboard.");
        Stage.TypeText(text);
        return Advance(0);
    }

    /// <summary>Empties the focused field and types into it.</summary>
    public HeadlessHost Retype(string text)
    {
        Stage.Focus?.Text = "";
        return Type(text);
    }

    /// <inheritdoc cref="StagePictures.Picture"/>
    public SKBitmap Picture(int width = 540, int height = 960) => Stage.Picture(width, height);

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual void PointerMove(Vector2 point) => Stage.PointerMove(point);

    protected virtual void PointerDown(Vector2 point) => Stage.PointerDown(point);

    protected virtual void PointerUp(Vector2 point)
    {
        Stage.PointerUp(point);
        Stage.PointerLeave();
    }

    private static string? TextOf(Widget widget) => (widget as TextBlock)?.PlainText ?? (widget as TextInput)?.Text;

    private Widget Reachable(List<Widget> candidates, string description) =>
        candidates.Find(widget => CanTap(widget) || CanTapAfterScrolling(widget))
        ?? throw Failure($"“{description}” cannot be tapped: {Obstacle(candidates.FirstOrDefault())}.");

    private bool CanTapAfterScrolling(Widget widget)
    {
        if (widget.Closest<ScrollView>() is not { Locked: false } view
            || Stage.WidgetAt(view.Bounds.Center)?.IsWithin(view) != true)
            return false;
        view.ScrollIntoView(widget);
        return CanTap(widget);
    }

    private string Obstacle(Widget? widget) => widget switch
    {
        null or { IsShown: false } => "it is not shown",
        { IsResponsive: false } => "it is not interactable",
        _ => $"the pointer meets {Stage.WidgetAt(widget.Bounds.Center)?.ToString() ?? "nothing"} there",
    };

    private InvalidOperationException Failure(string reason) => new($"{reason} On screen: {string.Join(" | ", Texts)}");
}
