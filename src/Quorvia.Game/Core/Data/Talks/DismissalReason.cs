namespace Quorvia.Game.Core;

/// <summary>The grounds that the player can give for a dismissal.</summary>
public enum DismissalReason
{
    AbilityLow,
    PotentialLow,
    SalaryHigh,
    PersonalityMismatch,
    Dissatisfaction,
    PromiseNotMet,
}
