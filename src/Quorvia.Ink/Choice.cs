namespace Quorvia.Ink;

/// <summary>One option on offer; <paramref name="Index"/> is its place in <see cref="Story.CurrentChoices"/>.</summary>
public sealed record Choice(int Index, string Text, IReadOnlyList<string> Tags);
