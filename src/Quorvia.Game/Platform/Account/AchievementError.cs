namespace Quorvia.Game.Platform;

/// <summary>Why the platform did not record an achievement.</summary>
public enum AchievementError
{
    Unknown,
    NotLoggedIn,
    AccessDenied,
    Network,
    NotInitialized,
    RegionNotSupported,
    InvalidRequest,
}
