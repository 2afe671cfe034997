namespace Quorvia.Engine;

/// <summary>The engine's log. It keeps nothing itself: the host and the debug console listen to it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogType.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogType.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogType.Error, message));

    public static void Exception(Exception exception) => Written?.Invoke(
        new LogEntry(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    /// <summary>Runs a callback and logs its failure, so that one broken handler doesn't end the game.</summary>
    /// <returns>Whether it ran to its end.</returns>
    public static bool Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static bool Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }
}
