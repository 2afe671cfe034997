namespace Quorvia.Engine;

/// <summary>One line of the engine's log. Only exceptions carry a stack trace.</summary>
public sealed record LogEntry(LogType Type, string Message, string StackTrace = "");
