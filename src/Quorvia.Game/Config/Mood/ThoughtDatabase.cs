namespace Quorvia.Game.Config;

/// <summary>The thoughts that people come to by themselves, in the order in which they are tried.</summary>
public sealed class ThoughtDatabase
{
    public List<ThoughtDefinition> autoTriggerThoughts = [];
}
