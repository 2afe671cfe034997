namespace Quorvia.Game.Core;

/// <summary>Whether the month can end at once, after a question, or not yet.</summary>
public enum EndMonthButtonState
{
    Normal,
    Pending,
    Unavailable,
}
