namespace Quorvia.Game.Config;

/// <summary>What talent adds to a generated person's values.</summary>
public sealed class PotentialModifierConfig
{
    public TalentLevelModifier poor = new();
    public TalentLevelModifier good = new();
    public TalentLevelModifier excellent = new();

    // The chances in percent of a row's first, second and third modifier.
    public int r1;
    public int r2;
    public int r3;
}
