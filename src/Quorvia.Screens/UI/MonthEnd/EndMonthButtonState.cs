namespace Quorvia.Screens;

/// <summary>Whether the inbox is empty, holds messages, or holds one that must be handled first.</summary>
public enum EndMonthButtonState
{
    Normal,
    Pending,
    Unavailable,
}
