namespace Quorvia.Widgets;

/// <summary>A drag so far, in canvas units; the velocity is per second.</summary>
public readonly record struct Drag(Vector2 Start, Vector2 Position, Vector2 Velocity)
{
    public Vector2 Offset => Position - Start;
}
