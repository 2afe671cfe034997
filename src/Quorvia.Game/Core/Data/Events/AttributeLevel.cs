namespace Quorvia.Game.Core;

/// <summary>The band of a trait or of mood that an idle bubble is limited to.</summary>
public enum AttributeLevel
{
    None,
    Low,
    Medium,
    High,
}
