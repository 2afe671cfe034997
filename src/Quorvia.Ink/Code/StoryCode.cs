namespace Quorvia.Ink;

/// <summary>A loaded story: everything about it that playing doesn't change.</summary>
internal sealed record StoryCode(Block Root, IReadOnlyCollection<string> ExternalNames, IReadOnlySet<string> TemporaryNames);
