namespace Quorvia.Game.Platform;

/// <summary>The outside services that a scene runs on.</summary>
public sealed record PlatformServices(IPlatformSdk Platform, IAdSdk Ads, IDevice Device)
{
    /// <summary>The services of the desktop game, which needs no account and no network.</summary>
    public static PlatformServices Local() => new(new LocalPlatformSdk(), new LocalAdSdk(), new LocalDevice());
}
