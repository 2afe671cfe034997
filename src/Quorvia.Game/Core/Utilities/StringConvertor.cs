namespace Quorvia.Game.Core;

/// <summary>Puts numbers the way people say them.</summary>
public static class StringConvertor
{
    /// <summary>A percentage in tenths, such as "近两成" for 18.</summary>
    public static string GetRateString(float rate)
    {
        if (rate <= 0)
        {
            Logger.Log($"StringConvertor错误({rate})", LogLevel.Error);
            return "";
        }

        return rate switch
        {
            <= 10 => "一成",
            <= 20 => "近两成",
            <= 30 => "近三成",
            <= 40 => "近四成",
            <= 50 => "近五成",
            _ => "超过一半",
        };
    }
}
