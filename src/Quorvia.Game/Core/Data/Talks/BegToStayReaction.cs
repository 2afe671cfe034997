namespace Quorvia.Game.Core;

/// <summary>What an employee pleads when begging to stay.</summary>
public enum BegToStayReaction
{
    Happy,
    OldEmployee,
    Newbie,
    Difficulty,
}
