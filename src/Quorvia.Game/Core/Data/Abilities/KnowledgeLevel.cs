namespace Quorvia.Game.Core;

/// <summary>How much the player has found out about one ability or trait.</summary>
public enum KnowledgeLevel
{
    Unknown,
    Partial,
    Full,
}
