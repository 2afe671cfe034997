namespace Quorvia.Game.Platform;

/// <summary>What the platform SDK is initialised with. Not a record, whose text form would print the token.</summary>
public sealed class PlatformOptions
{
    public const int Portrait = 0;

    public required string ClientId { get; init; }

    public required string ClientToken { get; init; }

    public required int ScreenOrientation { get; init; }

    public required string Region { get; init; }

    public required string Language { get; init; }

    public required bool Logging { get; init; }

    public required bool ShowSwitchAccount { get; init; }

    public required bool ReportAgeRange { get; init; }

    public required bool ShowAchievementToasts { get; init; }
}
