/*
 * Gives each career stage a fixed aptitude figure that falls as the stage rises, from 50 through
 * 35 to 25.
 */
namespace Quorvia.Game.Core;

/// <summary>The yardstick that aptitude is held against at each career stage.</summary>
public static class AptitudeReference
{
    public const int AptitudeReference_Newbie = 50;
    public const int AptitudeReference_Mature = 35;
    public const int AptitudeReference_Veteran = 25;

    public static int GetAptitudeReference(StageLevel stage)
    {
        // An undefined stage is logged but doesn't throw; it ends in the last arm below and gets
        // the veteran's 25.
        if (!Enum.IsDefined(stage))
            Logger.Log("悟性参考值获取时stage参数错误", LogLevel.Error);

        return stage switch
        {
            StageLevel.新手 => AptitudeReference_Newbie,
            StageLevel.成熟 => AptitudeReference_Mature,
            _ => AptitudeReference_Veteran,
        };
    }
}
