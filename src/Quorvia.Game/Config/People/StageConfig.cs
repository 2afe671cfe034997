/*
 * Holds one set of numbers per career stage and picks the set for a given stage.
 */
namespace Quorvia.Game.Config;

/// <summary>What sets the three career stages apart.</summary>
public sealed class StageConfig
{
    /// <summary>
    /// ConfigReader replaces these defaults whole, so they count only for an instance made in code.
    /// </summary>
    public StageConfigData newbie = new() { level = StageLevel.新手, baseValue = 2, growthRate = 5, personalityModifier = 3 };

    public StageConfigData mature = new()
    {
        level = StageLevel.成熟,
        baseValue = 4,
        growthRate = -5,
        personalityModifier = 1,
        negativeEventPriority = 20,
    };

    public StageConfigData veteran = new() { level = StageLevel.老手, baseValue = 6, growthRate = -15, negativeEventPriority = 40 };

    /// <summary>Never null for a real stage.</summary>
    public StageConfigData GetStageConfigData(StageLevel level)
    {
        // Pick would treat an undefined value as a newbie, so such a value is caught first, logged
        // and answered with null.
        if (Enum.IsDefined(level))
            return level.Pick(newbie, mature, veteran);

        Logger.Log("AbilityGrowthSystem员工阶段错误", LogLevel.Error);
        return null!;
    }
}
