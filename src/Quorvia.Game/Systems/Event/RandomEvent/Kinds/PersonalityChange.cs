/*
 * Shifts one trait by 5 points and tells the player with a matching text. HappenTo picks a row of
 * Changes, applies its trait and amount, and uses its key as the text's suffix.
 */
namespace Quorvia.Game.Systems;

/// <summary>Someone comes back from the weekend a different person.</summary>
public sealed class PersonalityChange : ReportedEvent
{
    public const int PERSONALITY_CHANGE_AMOUNT = 5;
    /// <summary>
    /// These values become part of a text key, such as the suffix _AmbitionUp, so a changed value
    /// needs a text to match.
    /// </summary>
    public const string CHANGE_AMBITION_UP = "AmbitionUp";
    public const string CHANGE_STABILITY_UP = "StabilityUp";
    public const string CHANGE_WILLPOWER_UP = "WillpowerUp";
    public const string CHANGE_ARGUMENT_UP = "ArgumentUp";
    public const string CHANGE_ARGUMENT_DOWN = "ArgumentDown";

    /// <summary>
    /// Each row keeps key, trait and sign together. Only 争论 can fall, as it alone has a negative
    /// row.
    /// </summary>
    private static readonly (string Key, PersonalityType Trait, int Change)[] Changes =
    [
        (CHANGE_AMBITION_UP, PersonalityType.野心, PERSONALITY_CHANGE_AMOUNT),
        (CHANGE_STABILITY_UP, PersonalityType.稳定, PERSONALITY_CHANGE_AMOUNT),
        (CHANGE_WILLPOWER_UP, PersonalityType.意志, PERSONALITY_CHANGE_AMOUNT),
        (CHANGE_ARGUMENT_UP, PersonalityType.争论, PERSONALITY_CHANGE_AMOUNT),
        (CHANGE_ARGUMENT_DOWN, PersonalityType.争论, -PERSONALITY_CHANGE_AMOUNT),
    ];

    public override RandomEventType Type => RandomEventType.PersonalityChange;

    public override string Name => "性格变化";

    public override int Weight => 1;

    public override string GetMessageTitle(Employee employee) => $"员工{employee.Name}性情大变";

    protected override string HappenTo(Employee employee)
    {
        (string key, PersonalityType trait, int change) = Rng.Rules.Pick(Changes);
        AbilityGrowthSystem.ChangeEmployeePersonality(employee, trait, change);
        return Describe(employee, $"_{key}");
    }
}
