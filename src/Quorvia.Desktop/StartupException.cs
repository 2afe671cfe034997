namespace Quorvia.Desktop;

/// <summary>Something that the game needs is missing from this computer. The message says what to do about it.</summary>
internal sealed class StartupException(string message) : Exception(message);
