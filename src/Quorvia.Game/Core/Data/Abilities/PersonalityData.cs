/*
 * Keeps a personality trait's true value and the word shown for it, with no random impression
 * between unknown and exact. UpgradeKnowledge and ChangeValue both finish in UpdateDescription, so
 * the word follows the value and the level.
 */
namespace Quorvia.Game.Core;

/// <summary>One personality trait: its true value, and the word that the player sees once it is known.</summary>
public class PersonalityData
{
    public int realValue;
    /// <summary>Unknown or Full: a trait is never partly known.</summary>
    public KnowledgeLevel level;
    public Description description;

    public PersonalityData()
    {
    }

    public PersonalityData(PersonalityData source)
    {
        realValue = source.realValue;
        level = source.level;
        description = source.description;
    }

    public void UpgradeKnowledge()
    {
        if (level == KnowledgeLevel.Full)
            return;

        ReportIfPartial();
        // Unknown jumps straight to Full. A Partial level is reported but stays as it is, so the
        // word becomes 未知.
        if (level == KnowledgeLevel.Unknown)
            level = KnowledgeLevel.Full;
        UpdateDescription();
    }

    public void UpdateDescription()
    {
        ReportIfPartial();
        description = level == KnowledgeLevel.Full ? GetPreciseDescription() : Description.未知;
    }

    public void ChangeValue(int value)
    {
        if (value == 0)
            return;

        // Clamping holds the value within 0 to 20, so 18 + 5 ends at 20.
        realValue = AttributeScale.Clamp(realValue + value);
        UpdateDescription();
    }

    public Description GetPreciseDescription()
    {
        AttributeScale.ReportIfOutside(realValue);
        // The bands differ in width: 中 covers the five values 8 to 12, while 低 and 高 cover four
        // each.
        return realValue switch
        {
            <= 3 => Description.极低,
            <= 7 => Description.低,
            <= 12 => Description.中,
            <= 16 => Description.高,
            _ => Description.极高,
        };
    }

    private void ReportIfPartial()
    {
        if (level == KnowledgeLevel.Partial)
            Logger.Log("个性值了解程度数值错误", LogLevel.Error);
    }
}
