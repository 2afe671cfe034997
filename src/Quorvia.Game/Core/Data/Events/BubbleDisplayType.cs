namespace Quorvia.Game.Core;

/// <summary>Whether an idle bubble holds words or a little animation.</summary>
public enum BubbleDisplayType
{
    Text,
    Animation,
}
