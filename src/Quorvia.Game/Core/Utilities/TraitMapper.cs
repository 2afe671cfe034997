/*
 * Names a personality by the trait closest to either end of the scale, unless all traits are high
 * enough for the perfectionist label.
 */
namespace Quorvia.Game.Core;

/// <summary>Sums a personality up in one label, taken from its most extreme trait.</summary>
public static class TraitMapper
{
    private const int PerfectionistAbove = 15;

    public static string CalculateTrait(IReadOnlyDictionary<PersonalityType, PersonalityData> personalities)
    {
        // Each PersonalityType needs an entry in the dictionary; a missing one makes the lookup
        // throw.
        var traits = Enum.GetValues<PersonalityType>()
            .Select(type => (Type: type, Value: personalities[type].realValue))
            .ToList();
        if (traits.All(trait => trait.Value > PerfectionistAbove))
            return "完美主义者";

        // Measures the distance to the nearer end. If Max were 20, a value of 3 would score 3 and
        // 18 would score 2, so 18 wins. On a tie the trait that comes first in the enumeration is
        // taken.
        var extreme = traits.MinBy(trait => Math.Min(trait.Value, AttributeScale.Max - trait.Value));
        Logger.Log($"计算出最极端个性为{extreme.Type}({extreme.Value})");
        return ConfigManager.Trait.GetTrait(extreme.Type, extreme.Value);
    }
}
