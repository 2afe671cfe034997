namespace Quorvia.Game.Systems;

/// <summary>One employee's bubble of the month.</summary>
/// <param name="bubbleKey">The text itself, already drawn.</param>
public sealed record IdleBubbleEntry(BubbleDisplayType displayType, string bubbleKey);
