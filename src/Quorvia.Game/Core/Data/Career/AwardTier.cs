namespace Quorvia.Game.Core;

/// <summary>The leagues in which the annual awards are given.</summary>
public enum AwardTier
{
    Local,
    National,
    International,
}
