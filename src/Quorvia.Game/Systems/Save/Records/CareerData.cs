namespace Quorvia.Game.Systems;

/// <summary>The player's saved HR career.</summary>
public sealed class CareerData
{
    public int careerProgress;
    public CareerLevel careerLevel;
}
