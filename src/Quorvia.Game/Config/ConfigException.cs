namespace Quorvia.Game.Config;

/// <summary>A configuration table is missing, malformed or inconsistent.</summary>
public sealed class ConfigException(string message, Exception? innerException = null) : Exception(message, innerException);
