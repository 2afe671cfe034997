namespace Quorvia.Game.Config;

/// <summary>The table of idle bubbles.</summary>
public sealed class IdleBubbleConfig
{
    public List<IdleBubbleDefinition> bubbleDefinitions = [];
}
