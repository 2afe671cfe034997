namespace Quorvia.Game.Platform;

/// <summary>What the platform SDK is initialised with. Not a record, whose text form would print the token.</summary>
public sealed class PlatformOptions
{
    public required string ClientId { get; init; }

    public required string ClientToken { get; init; }

    /// <summary>0 is portrait.</summary>
    public int ScreenOrientation { get; init; }

    public required string Region { get; init; }

    public required string Language { get; init; }

    public bool Logging { get; init; }

    public bool ShowSwitchAccount { get; init; }

    public bool ReportAgeRange { get; init; }

    public bool ShowAchievementToasts { get; init; }
}
