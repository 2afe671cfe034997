namespace Quorvia.Game.Systems;

/// <summary>The saved promise tuning; the promises themselves are saved with their employees.</summary>
public sealed class PromiseData
{
    public int loyaltyReward;
}
