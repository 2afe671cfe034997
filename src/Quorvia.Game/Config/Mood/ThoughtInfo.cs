namespace Quorvia.Game.Config;

/// <summary>How hard a thought hits, and for how many months it stays.</summary>
public sealed class ThoughtInfo
{
    public ThoughtType type;
    public int baseImpact;
    public int duration;
}
