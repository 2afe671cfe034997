namespace Quorvia.Widgets;

/// <summary>An area that follows drags, including those that start on a button inside it.</summary>
public class DragArea : Box
{
    public event Action<Drag>? DragStarted;
    public event Action<Drag>? Dragged;
    public event Action<Drag>? DragEnded;

    /// <summary>Whether a drag that starts now is this area's; otherwise it goes to the next area around it.</summary>
    protected internal virtual bool TakesDrag => true;

    protected override bool Catches(Vector2 localPoint) => true;

    internal void Begin(Drag drag) => Log.Guard(() => DragStarted?.Invoke(drag));

    internal void Continue(Drag drag) => Log.Guard(() => Dragged?.Invoke(drag));

    internal void Finish(Drag drag) => Log.Guard(() => DragEnded?.Invoke(drag));
}
