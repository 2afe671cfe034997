namespace Quorvia.Tables;

/// <summary>A hand-written line and where it stands.</summary>
public sealed record SourceLine(string File, int Number, string Text);
