namespace Quorvia.Ink;

/// <summary>A story that can't be loaded or can't go on, or a request that it can't meet.</summary>
public sealed class StoryException(string message, Exception? cause = null) : Exception(message, cause);
