namespace Quorvia.Screens;

/// <summary>Dims what lies behind it and keeps the pointer from it; a click on it may close what lies in front.</summary>
public sealed class Scrim : Button
{
    public Scrim(Action? onClick = null) : base(onClick)
    {
        Color = Theme.Scrim;
        Cursor = CursorShape.Arrow;
    }
}
