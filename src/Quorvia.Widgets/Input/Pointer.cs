/*
 * Follows one pointer over a stage and tells the widgets beneath it what it does. Down remembers
 * the widget hit and the button around it, Move records a trail while that press lasts and may
 * turn it into a drag, and Up ends it. Beginning a drag lets go of the button, so a press ends as
 * a click or as a finished drag, not both.
 */
namespace Quorvia.Widgets;

/// <summary>Turns the pointer's moves and presses into hovers, clicks and drags on the widgets beneath it.</summary>
internal sealed class Pointer(WidgetStage stage)
{
    /// <summary>A press that strays less than this is still a click.</summary>
    private const float DragThreshold = 18;

    /// <summary>A drag's velocity is taken over its last moments, so a pause before letting go throws nothing.</summary>
    private const float VelocityWindow = 0.1f;

    /// <summary>
    /// Samples of the current press, oldest first; they serve only to work out the velocity.
    /// </summary>
    private readonly Queue<(double Time, Vector2 Position)> _trail = new();
    private Vector2? _position;
    private Vector2 _pressPosition;
    private Widget? _pressTarget;
    private Button? _pressed;
    private DragArea? _dragged;

    public Button? Hovered { get; private set; }

    public void Move(Vector2 position)
    {
        _position = position;
        if (_pressTarget is not null)
        {
            _trail.Enqueue((Time.Unscaled, position));
            // Measured from where the press began. If no area takes the drag, the button stays
            // pressed and each later move beyond the threshold asks again.
            if (_dragged is null && Vector2.Distance(position, _pressPosition) > DragThreshold)
                BeginDrag(position);
            _dragged?.Continue(DragTo(position));
        }
        RefreshHover();
    }

    public void Down(Vector2 position)
    {
        // The release of the last press can be lost, as when another window takes the pointer.
        EndPress(position);
        // No press is held at this point, so this refreshes the hover without adding to the trail.
        Move(position);
        _pressPosition = position;
        _pressTarget = stage.WidgetAt(position);
        _pressed = ButtonOf(_pressTarget);
        stage.Focus = _pressed as TextInput;
        stage.Focus?.PlaceCaret(position);
        _pressed?.SetPressed(true);
    }

    public void Up(Vector2 position)
    {
        Move(position);
        // Moving first matters: that last step may begin a drag, which clears the pressed button
        // and so rules out a click.
        Button? clicked = _pressed == ButtonOf(stage.WidgetAt(position)) ? _pressed : null;
        // The press is over before the click is answered, so the handler sees the button already
        // released.
        EndPress(position);
        if (clicked is not null)
            Log.Guard(clicked.AnswerClick);
    }

    public void Leave()
    {
        _position = null;
        RefreshHover();
    }

    public void RefreshHover()
    {
        // Nothing counts as hovered during a drag or once the pointer has left.
        Button? hovered = _position is { } position && _dragged is null ? ButtonOf(stage.WidgetAt(position)) : null;
        if (hovered == Hovered)
            return;
        Hovered?.SetHovered(false);
        Hovered = hovered;
        Hovered?.SetHovered(true);
    }

    private static Button? ButtonOf(Widget? hit) => hit?.Closest<Button>() is { IsResponsive: true } button ? button : null;

    private void BeginDrag(Vector2 position)
    {
        _dragged = _pressTarget?.Closest<DragArea>(area => area.TakesDrag && area.IsResponsive);
        if (_dragged is null)
            return;
        ReleaseButton();
        _dragged.Begin(DragTo(position));
    }

    private void EndPress(Vector2 position)
    {
        ReleaseButton();
        _dragged?.Finish(DragTo(position));
        _dragged = null;
        _pressTarget = null;
        _trail.Clear();
    }

    private void ReleaseButton()
    {
        _pressed?.SetPressed(false);
        _pressed = null;
    }

    private Drag DragTo(Vector2 position)
    {
        while (_trail.TryPeek(out var oldest) && Time.Unscaled - oldest.Time > VelocityWindow)
            _trail.Dequeue();
        // A sample 0.08 seconds old and 24 units away gives 300 units a second. With no sample, or
        // only one from this instant, the span is 0 and so is the velocity.
        float span = _trail.TryPeek(out var first) ? (float)(Time.Unscaled - first.Time) : 0;
        return new Drag(_pressPosition, position, span > 0 ? (position - first.Position) / span : Vector2.Zero);
    }
}
