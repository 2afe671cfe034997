namespace Quorvia.Ink;

/// <summary>A choice that the story has come past, with the call stack to go back to if it is taken.</summary>
internal sealed record Offer(
    string Text, IReadOnlyList<string> Tags, bool IsFallback, Position Target, Position? Origin, IReadOnlyList<Frame> Frames);
