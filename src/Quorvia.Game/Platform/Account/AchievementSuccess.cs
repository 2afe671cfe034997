namespace Quorvia.Game.Platform;

/// <summary>What the platform did to an achievement.</summary>
public enum AchievementSuccess
{
    Unlocked,
    Incremented,
}
