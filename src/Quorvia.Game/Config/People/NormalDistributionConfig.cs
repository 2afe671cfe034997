namespace Quorvia.Game.Config;

/// <summary>How personality traits are spread over people.</summary>
public sealed class NormalDistributionConfig
{
    public NormalDistribution personalityDistribution = new();
}
