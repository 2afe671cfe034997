namespace Quorvia.Game.Platform;

/// <summary>An ad network whose only ad is a short break, and which is always ready.</summary>
public sealed class LocalAdSdk : IAdSdk, IAdLoader
{
    public bool IsInitialized { get; private set; }

    public void RequestPermissionsIfNecessary()
    {
    }

    public void Initialize(AdSdkOptions options, Action<string> onSuccess, Action<int, string> onFailure)
    {
        IsInitialized = true;
        onSuccess("local");
    }

    public IAdLoader CreateLoader() => this;

    public void LoadRewardVideo(long placementId, string userId, Action<IRewardAd> onLoaded, Action<int, string> onFailure) =>
        onLoaded(new LocalAdBreak());
}
