namespace Quorvia.Game.Config;

/// <summary>The word for one trait within one range of values.</summary>
public sealed class TraitRange
{
    public PersonalityType personality;
    public ValueRange range;
    public string traitType = "";
}
