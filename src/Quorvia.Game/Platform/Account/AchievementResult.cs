namespace Quorvia.Game.Platform;

/// <summary>An achievement as the platform holds it after a call.</summary>
public sealed record AchievementResult(string Id, string Name, int CurrentSteps);
