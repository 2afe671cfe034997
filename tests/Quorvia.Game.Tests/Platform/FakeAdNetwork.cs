/*
 * Plays the ad SDK, its loader and the device in one object, so that a test decides how and when
 * callbacks fire. LoadRewardVideo just notes the placement id and keeps the two callbacks; the
 * answer comes when the test calls FinishLoad or FailLoad, which therefore need a load before
 * them. Initialize, by contrast, answers before it returns.
 */
namespace Quorvia.Game.Tests;

/// <summary>An ad network, and a phone, that do only what the test tells them to.</summary>
internal sealed class FakeAdNetwork : IAdSdk, IAdLoader, IDevice
{
    /// <summary>
    /// Holds the callbacks of the latest load; a further load replaces them, so the earlier one can
    /// no longer be answered.
    /// </summary>
    private (Action<IRewardAd> Loaded, Action<int, string> Failed) _running;

    public bool InitFails { get; set; }

    public bool IsInitialized { get; private set; }

    public bool IsNetworkReachable { get; set; } = true;

    public string UniqueId => "phone";

    public int PermissionRequests { get; private set; }

    /// <summary>The placement ids of all loads so far.</summary>
    public List<long> Loads { get; } = [];

    public Ad FinishLoad()
    {
        var ad = new Ad();
        _running.Loaded(ad);
        return ad;
    }

    public void FailLoad() => _running.Failed(404, "no fill");

    public void RequestPermissionsIfNecessary()
    {
    }

    public void Initialize(AdSdkOptions options, Action<string> onSuccess, Action<int, string> onFailure)
    {
        // Set before the callbacks run, so that code called from them already sees the new state.
        IsInitialized = !InitFails;
        if (InitFails)
            onFailure(1, "refused");
        else
            onSuccess("");
    }

    public IAdLoader CreateLoader() => this;

    public void LoadRewardVideo(long placementId, string userId, Action<IRewardAd> onLoaded, Action<int, string> onFailure)
    {
        Loads.Add(placementId);
        _running = (onLoaded, onFailure);
    }

    public bool HasPermission(string permission) => false;

    public void RequestPermissions(IReadOnlyList<string> permissions) => PermissionRequests++;

    public sealed class Ad : IRewardAd
    {
        public event Action? Shown;

        /// <summary>
        /// Empty accessors fulfil the interface without storing handlers that nothing here would
        /// raise.
        /// </summary>
        public event Action? Clicked { add { } remove { } }

        public event Action<bool, int, string>? RewardVerified;

        public event Action? Closed;

        public bool IsLoaded { get; set; } = true;

        public bool IsDestroyed { get; private set; }

        public void Show() => Shown?.Invoke();

        public void Destroy() => IsDestroyed = true;

        public void Verify(bool isVerified) => RewardVerified?.Invoke(isVerified, 0, "");

        public void Close() => Closed?.Invoke();
    }
}
