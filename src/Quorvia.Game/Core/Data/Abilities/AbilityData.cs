/*
 * Keeps an ability's true value apart from the description shown for it. Changes of value or
 * knowledge end in UpdateDescription, which picks 未知, a random impression or the exact grade by
 * level. Each impression is a new draw, and flag_growth together with the old description steers
 * it away from contradicting the last change. Code that sets the fields directly has to call
 * UpdateDescription itself.
 */
namespace Quorvia.Game.Core;

/// <summary>One ability: its true value, and what the player sees of it (nothing, an impression or a grade).</summary>
public class AbilityData
{
    private const int FuzzySpread = 2;
    private const int MaxFuzzyDraws = 5;

    public int realValue;
    public KnowledgeLevel level;
    public Description description;
    /// <summary>The sign of the last change that no impression has taken into account yet.</summary>
    public int flag_growth;

    public AbilityData()
    {
    }

    public AbilityData(AbilityData source)
    {
        realValue = source.realValue;
        level = source.level;
        description = source.description;
        flag_growth = source.flag_growth;
    }

    public static Description GetPreciseDescription(int value)
    {
        AttributeScale.ReportIfOutside(value);
        // Grades are two points wide, apart from F, which also takes 0: 10 gives B and 11 gives
        // Bplus.
        return value switch
        {
            <= 2 => Description.F,
            <= 4 => Description.E,
            <= 6 => Description.D,
            <= 8 => Description.C,
            <= 10 => Description.B,
            <= 12 => Description.Bplus,
            <= 14 => Description.A,
            <= 16 => Description.Aplus,
            <= 18 => Description.S,
            _ => Description.Splus,
        };
    }

    public static string ConvertDescriptionToString(Description currentDescription) => currentDescription switch
    {
        Description.Bplus => "B+",
        Description.Aplus => "A+",
        Description.Splus => "S+",
        _ => currentDescription.ToString(),
    };

    public void UpgradeKnowledge()
    {
        if (level == KnowledgeLevel.Full)
            return;

        level++;
        UpdateDescription();
    }

    public void UpdateDescription() => description = level switch
    {
        KnowledgeLevel.Partial => GetFuzzyDescription(),
        KnowledgeLevel.Full => GetPreciseDescription(realValue),
        _ => Description.未知,
    };

    public void ChangeValue(int value)
    {
        if (value == 0)
            return;

        realValue = AttributeScale.Clamp(realValue + value);
        // The sign must be set before the description is refreshed, because a fuzzy draw reads it
        // and then clears it.
        flag_growth = Math.Sign(value);
        UpdateDescription();
    }

    /// <summary>Draws an impression, trying not to show a drop after growth or a rise after a decline.</summary>
    public Description GetFuzzyDescription()
    {
        AttributeScale.ReportIfOutside(realValue);
        Description word = DrawWord();
        for (int draws = 1; draws < MaxFuzzyDraws && ContradictsLastChange(word); draws++)
            word = DrawWord();
        if (ContradictsLastChange(word))
            Logger.Log("能力描述词映射循环次数过多", LogLevel.Warning);

        // Clearing the sign uses the change up, so the next draw is free to go either way.
        flag_growth = 0;
        return word;
    }

    /// <summary>
    /// Needs the rising order of Description. After growth, 良好 drawn over 优秀 gives 1 * (2 - 3) =
    /// -1, a contradiction, while a sign of 0 rules nothing out.
    /// </summary>
    private bool ContradictsLastChange(Description word) => flag_growth * (word - description) < 0;

    /// <summary>
    /// The noise can cross a boundary: a true 9 reads 良好 when drawn as 8 and 优秀 when drawn as 11.
    /// </summary>
    private Description DrawWord() => (realValue + Rng.Rules.Range(-FuzzySpread, FuzzySpread + 1)) switch
    {
        <= 5 => Description.平庸,
        <= 10 => Description.良好,
        <= 15 => Description.优秀,
        _ => Description.精通,
    };
}
