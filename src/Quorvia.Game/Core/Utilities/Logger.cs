/*
 * Drops messages below currentLevel, stamps the rest with the time and hands them to the engine's
 * log call for their severity.
 */
namespace Quorvia.Game.Core;

/// <summary>The game's log call: filters by level and stamps each line with the time.</summary>
public static class Logger
{
    /// <summary>
    /// Levels compare by their order in the enumeration, so Info lets Info, Warning and Error
    /// through and drops Debug.
    /// </summary>
    public static readonly LogLevel currentLevel = LogLevel.Info;

    public static void Log(object? message, LogLevel level = LogLevel.Info)
    {
        if (level < currentLevel)
            return;

        // A null message is allowed and leaves just the time stamp.
        string line = $"[{Time.Now:HH:mm:ss}] {message}";
        switch (level)
        {
            case LogLevel.Error:
                Engine.Log.Error(line);
                break;
            case LogLevel.Warning:
                Engine.Log.Warning(line);
                break;
            case LogLevel.Debug:
                Engine.Log.Info($"<color=#888>{line}</color>");
                break;
            default:
                Engine.Log.Info(line);
                break;
        }
    }
}
