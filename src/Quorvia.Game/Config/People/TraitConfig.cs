namespace Quorvia.Game.Config;

/// <summary>The words for a personality trait at each strength.</summary>
public sealed class TraitConfig
{
    public List<TraitRange> traits = [];

    public string GetTrait(PersonalityType personalityType, int value) =>
        traits.Find(row => row.personality == personalityType && row.range.Contains(value))?.traitType ?? "";

    public string GetTrait(PersonalityType personalityType, float value) => GetTrait(personalityType, (int)MathF.Round(value));
}
