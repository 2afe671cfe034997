namespace Quorvia.Game.Platform;

/// <summary>A logged-in player.</summary>
public sealed record PlatformAccount(string UnionId);
