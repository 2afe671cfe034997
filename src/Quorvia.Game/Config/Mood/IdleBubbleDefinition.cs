/*
 * Decides whether a bubble suits an employee and builds the key of its text. Fits applies only the
 * limits whose restrict flag is set, and compares mood and personality as coarse levels from
 * LevelOf.
 */
using System.Runtime.Serialization;

namespace Quorvia.Game.Config;

/// <summary>One thing that people mutter at their desks, and who may.</summary>
public sealed class IdleBubbleDefinition
{
    /// <summary>The prefix of the bubble's text keys.</summary>
    public string bubbleID = "";
    [OptionalField] public BubbleDisplayType displayType;
    /// <summary>
    /// Holds when the table leaves the weight out.
    /// </summary>
    [OptionalField] public int weight = 10;
    [OptionalField] public bool restrictDepartment;
    [OptionalField] public Department targetDepartment;
    [OptionalField] public bool restrictPersonality;
    [OptionalField] public PersonalityType requiredPersonality;
    [OptionalField] public AttributeLevel personalityLevelRequirement;
    [OptionalField] public bool restrictMood;
    [OptionalField] public AttributeLevel moodRequirement;

    public bool Fits(Employee employee) =>
        !employee.IsOnVacation
        && (!restrictDepartment || employee.department == targetDepartment)
        && (!restrictMood || LevelOf(employee.moodValue, Employee.MaxMood) == moodRequirement)
        && (!restrictPersonality
            || LevelOf(employee.ValueOf(requiredPersonality), AttributeScale.Max) == personalityLevelRequirement);

    /// <summary>
    /// Only 老手 counts as middle-aged; a woman at another stage gets the bubble's ID followed by
    /// "_Female_Young".
    /// </summary>
    public string TextKeyFor(Employee employee) => string.Join(
        '_', bubbleID, employee.gender == Gender.女 ? "Female" : "Male", employee.stage == StageLevel.老手 ? "MiddleAged" : "Young");

    /// <summary>
    /// The float maximum avoids integer division. On a scale of 20, 6 gives 0.3 and is Low, 13
    /// gives 0.65 and is Medium, 14 gives 0.7 and is High.
    /// </summary>
    private static AttributeLevel LevelOf(int value, float max) => (value / max) switch
    {
        < 0.33f => AttributeLevel.Low,
        <= 0.66f => AttributeLevel.Medium,
        _ => AttributeLevel.High,
    };
}
