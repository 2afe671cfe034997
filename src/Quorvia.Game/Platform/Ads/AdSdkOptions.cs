namespace Quorvia.Game.Platform;

/// <summary>What the ad SDK is initialised with. Not a record, whose text form would print the key.</summary>
public sealed class AdSdkOptions
{
    public required long MediaId { get; init; }

    public required string MediaName { get; init; }

    public required string MediaKey { get; init; }

    public required bool DebugLogging { get; init; }

    public required bool ShakeInteraction { get; init; }
}
