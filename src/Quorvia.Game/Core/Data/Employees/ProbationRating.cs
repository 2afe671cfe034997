namespace Quorvia.Game.Core;

/// <summary>The verdict of a probation review.</summary>
public enum ProbationRating
{
    Unqualified,
    Normal,
    Good,
    Excellent,
}
