namespace Quorvia.Widgets;

/// <summary>The shapes that the pointer takes.</summary>
public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
