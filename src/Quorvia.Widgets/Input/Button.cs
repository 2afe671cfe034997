namespace Quorvia.Widgets;

/// <summary>An area that answers the pointer. It has no look of its own beyond a box's, and holds any children.</summary>
public class Button(Action? onClick = null) : Box
{
    /// <summary>Runs when a press ends on the button. Assign to replace the listeners, or add to them.</summary>
    public Action? OnClick { get; set; } = onClick;

    public event Action? Pressed;

    /// <summary>Follows every press, wherever it ends and also when it turns into a drag.</summary>
    public event Action? Released;

    public event Action<bool>? HoverChanged;

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; private set; }

    /// <summary>The pointer's shape over this button; a backdrop that merely takes clicks keeps the arrow.</summary>
    public CursorShape Cursor { get; set; } = CursorShape.Hand;

    protected override bool Catches(Vector2 localPoint) => true;

    internal void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        Log.Guard(() => (pressed ? Pressed : Released)?.Invoke());
    }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        Log.Guard(() => HoverChanged?.Invoke(hovered));
    }

    protected internal virtual void AnswerClick() => OnClick?.Invoke();
}
