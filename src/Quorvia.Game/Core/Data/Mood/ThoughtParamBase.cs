namespace Quorvia.Game.Core;

/// <summary>The attribute that sways the chance of a proactive thought.</summary>
public enum ThoughtParamBase
{
    None,
    意志,
    野心,
    忠诚度,
    争论,
    稳定,
}
