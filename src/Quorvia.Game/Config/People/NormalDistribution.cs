namespace Quorvia.Game.Config;

/// <summary>The chance of each value from 0 to 20.</summary>
public sealed class NormalDistribution
{
    public float[] probabilities = new float[AttributeScale.Max + 1];
}
