namespace Quorvia.Game.Systems;

/// <summary>The saved count of rewarded ads.</summary>
public sealed class AdData
{
    public int dailyAdCount;
    public string? lastAdDate;
    public bool isAdFree;
}
