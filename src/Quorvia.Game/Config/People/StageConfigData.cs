namespace Quorvia.Game.Config;

/// <summary>The numbers of one career stage.</summary>
public sealed class StageConfigData
{
    public StageLevel level;
    public int baseValue;
    public float growthRate;
    public int personalityModifier;
    public int negativeEventPriority;
}
