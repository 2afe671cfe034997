namespace Quorvia.Game.Config;

/// <summary>The three modifiers that one potential can draw.</summary>
public sealed class TalentLevelModifier
{
    public int v1;
    public int v2;
    public int v3;
}
