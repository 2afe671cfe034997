namespace Quorvia.Game.Systems;

/// <summary>The last staff numbers handed out.</summary>
public sealed class IDData
{
    public int lastDisplayID;
    public int lastBranchDisplayID;
}
