namespace Quorvia.Engine;

/// <summary>The kinds of line in the engine's log.</summary>
public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}
