namespace Quorvia.Game.Core;

/// <summary>How serious a log line is, least first.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
