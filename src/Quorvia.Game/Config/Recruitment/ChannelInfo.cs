namespace Quorvia.Game.Config;

/// <summary>A channel's price, and the shares of the stages and potentials among its resumes.</summary>
public sealed class ChannelInfo
{
    public int actionPointCost;
    /// <summary>The career level that opens the channel, counted from 1.</summary>
    public int unlockLevel;

    public float newbieProbability;
    public float matureProbability;
    public float veteranProbability;

    public float averageProbability;
    public float goodProbability;
    public float excellentProbability;
}
