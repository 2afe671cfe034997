/*
 * Keeps loaded ads in _rewardAds by placement and takes each through load, show, reward and close.
 * A successful InitSDK queues the placements in _preloads, and each finished load starts the next.
 * ShowRewardVideo asks FindRefusal first, then stores the caller's callbacks and shows the cached
 * ad; OnRewardVerified pays and counts it, and OnClosed throws it away and asks for a successor.
 * The callbacks are held for one showing at a time. The count and its date go into the save, while
 * the cooldown times do not.
 */
namespace Quorvia.Game.Systems;

/// <summary>The one gateway to rewarded ads: keeps one ready for each placement and enforces the limit and cooldowns.</summary>
public sealed class AdManager(IAdSdk sdk, IDevice device) : SceneObject, ISaveable
{
    private const string PREF_KEY_AD_PERMISSION_ASKED = "AdPermissionAsked_v1";
    /// <summary>
    /// Puts the last ad far enough back for the first one to pass both cooldowns: at time 0, 999
    /// seconds seem to have gone by.
    /// </summary>
    private const double LongAgo = -999;

    private static readonly string[] PrivacyPermissions =
        ["android.permission.READ_PHONE_STATE", "android.permission.ACCESS_COARSE_LOCATION"];

    /// <summary>The rewards earned on <see cref="lastAdDate"/>, a day of the player's own calendar.</summary>
    public int dailyAdCount;
    public string? lastAdDate = "";
    public bool isAdFree;

    private readonly Dictionary<AdPlacementScene, IRewardAd> _rewardAds = [];
    private readonly Queue<AdPlacementScene> _preloads = [];
    private IAdLoader? adNative;
    private bool _isSdkInitialized;
    private bool _isLoadingAd;
    private double _lastAdShowTime = LongAgo;
    private double _lastAdRewardTime = LongAgo;
    private Action? _onRewardEarnedCallback;
    private Action? _onAdClosedCallback;

    public static AdManager Instance => Scene.Get<AdManager>();

    public void RequestSdkPermissions() => sdk.RequestPermissionsIfNecessary();

    public void InitSDK()
    {
        // Only a success sets the flag, so a call after a failure tries again.
        if (_isSdkInitialized)
            return;

        Logger.Log($"开始初始化广告 SDK, AppID: {AdConfig.MEDIA_ID}");
        var options = new AdSdkOptions
        {
            MediaId = AdConfig.MEDIA_ID,
            MediaName = AdConfig.MEDIA_NAME,
            MediaKey = AdConfig.MEDIA_KEY,
            DebugLogging = AdConfig.DEBUG_MODE,
            ShakeInteraction = false,
        };
        sdk.Initialize(options, OnSdkInitialized, onFailure: (code, message) =>
        {
            Logger.Log($"广告 SDK 初始化失败 {code}:{message}", LogLevel.Error);
            NotificationController.Instance.Show(NotificationType.AD_Uninitialized);
        });
    }

    /// <summary>Shows the placement's ad, or a toast that says why not. The reward is given once it is verified.</summary>
    public void ShowRewardVideo(AdPlacementScene adScene, Action onReward, Action? onClose = null)
    {
        // Comes before the refusal checks, so the first tap can ask for permissions even if no ad
        // follows.
        RequestPrivacyPermissions();
        if (FindRefusal() is { } refusal)
        {
            NotificationController.Instance.Show(refusal);
            return;
        }

        if (_rewardAds.TryGetValue(adScene, out IRewardAd? ad) && ad.IsLoaded)
        {
            // Stored before Show, since the ad may raise events from inside it.
            _onRewardEarnedCallback = onReward;
            _onAdClosedCallback = onClose;
            _lastAdShowTime = Time.Unscaled;
            ad.Show();
            return;
        }

        NotificationController.Instance.Show(NotificationType.AD_Loading);
        // An ad found here can no longer be shown. It is destroyed now, because a new one would
        // simply overwrite its entry.
        if (ad is not null)
        {
            Logger.Log("发现过期的广告缓存，正在清理...", LogLevel.Debug);
            Discard(adScene, ad);
        }
        LoadRewardAd(adScene);
    }

    /// <summary>One load runs at a time; a request made meanwhile is dropped.</summary>
    public void LoadRewardAd(AdPlacementScene adScene)
    {
        if (_isLoadingAd)
            return;
        if (!_isSdkInitialized || adNative is null)
        {
            Logger.Log("广告SDK未初始化！", LogLevel.Warning);
            NotificationController.Instance.Show(NotificationType.AD_Uninitialized);
            return;
        }

        // Set before the call because LocalAdSdk answers from inside it; set afterwards, the flag
        // would stay true and block later loads.
        _isLoadingAd = true;
        Logger.Log("开始预加载激励视频...", LogLevel.Debug);
        adNative.LoadRewardVideo(
            AdConfig.GetPlacementId(adScene),
            device.UniqueId,
            onLoaded: ad =>
            {
                Cache(adScene, ad);
                FinishLoad();
            },
            onFailure: (code, message) =>
            {
                Logger.Log($"激励视频加载失败 {code}:{message}", LogLevel.Error);
                FinishLoad();
            });
    }

    public void RequestPrivacyPermissions()
    {
        // If the permissions are all held, nothing is stored, so a later call can still ask should
        // one be withdrawn.
        if (Prefs.GetInt(PREF_KEY_AD_PERMISSION_ASKED) == 1 || PrivacyPermissions.All(device.HasPermission))
            return;

        // Stored before asking, so a refusal does not bring the question back.
        Prefs.SetInt(PREF_KEY_AD_PERMISSION_ASKED, 1);
        Log.Guard(Prefs.Save);
        Logger.Log("首次点击广告，向系统请求隐私权限以提供精准广告...");
        device.RequestPermissions(PrivacyPermissions);
    }

    /// <summary>Starts the count afresh on a new day, and says whether it did.</summary>
    public bool CheckForDayChange()
    {
        // A null or empty date differs from today as well, so the count then starts at 0.
        string today = Time.Now.ToString("yyyy-MM-dd");
        if (today == lastAdDate)
            return false;

        dailyAdCount = 0;
        lastAdDate = today;
        return true;
    }

    /// <summary>
    /// GetDailyAdCount rolls the day over first: 7 from yesterday becomes 0, and this reward makes
    /// it 1.
    /// </summary>
    public void RecordAdWatched() => dailyAdCount = GetDailyAdCount() + 1;

    public int GetDailyAdCount() => CheckForDayChange() ? 0 : dailyAdCount;

    public bool IsNetworkAvailable() => device.IsNetworkReachable;

    public void PopulateSaveData(SaveData data) =>
        data.adData = new AdData { dailyAdCount = dailyAdCount, lastAdDate = lastAdDate, isAdFree = isAdFree };

    public void LoadFromSaveData(SaveData data)
    {
        // An old day's count may come in here; GetDailyAdCount clears it when next asked.
        dailyAdCount = data.adData.dailyAdCount;
        lastAdDate = data.adData.lastAdDate;
        isAdFree = data.adData.isAdFree;
    }

    private void OnSdkInitialized(string message)
    {
        Logger.Log("广告 SDK 初始化成功: " + message, LogLevel.Debug);
        adNative = sdk.CreateLoader();
        _isSdkInitialized = sdk.IsInitialized;
        if (!_isSdkInitialized)
            Logger.Log("广告 SDK 已回调成功，但尚未就绪。", LogLevel.Warning);

        _preloads.Clear();
        foreach (AdPlacementScene placement in Enum.GetValues<AdPlacementScene>())
            _preloads.Enqueue(placement);
        PreloadNext();
    }

    private void FinishLoad()
    {
        // Has to be cleared before PreloadNext, whose load would otherwise be dropped.
        _isLoadingAd = false;
        PreloadNext();
    }

    private void PreloadNext()
    {
        if (_preloads.TryDequeue(out AdPlacementScene placement))
            LoadRewardAd(placement);
    }

    private NotificationType? FindRefusal()
    {
        // The request that starts initialisation is itself refused, even if the SDK is ready by
        // the time InitSDK returns.
        if (!_isSdkInitialized)
        {
            InitSDK();
            return NotificationType.AD_Loading;
        }
        if (GetDailyAdCount() >= AdConfig.MaxDailyAds)
            return NotificationType.AD_MaxDailyAdsReached;
        // An ad shown at 100 and verified at 105 blocks the next until 135.
        if (Time.Unscaled - _lastAdShowTime < AdConfig.AdShowCooldownSeconds
            || Time.Unscaled - _lastAdRewardTime < AdConfig.AdRewardCooldownSeconds)
            return NotificationType.AD_Cooldown;
        if (IsNetworkAvailable())
            return null;

        Logger.Log("无网络连接，无法观看广告。", LogLevel.Warning);
        return NotificationType.AD_NoNetwork;
    }

    private void Cache(AdPlacementScene adScene, IRewardAd ad)
    {
        _rewardAds[adScene] = ad;
        Logger.Log("激励视频加载成功，已缓存。");
        ad.Shown += () => Logger.Log("激励视频开始展示");
        ad.Clicked += () => Logger.Log("激励视频被点击");
        ad.RewardVerified += OnRewardVerified;
        ad.Closed += () => OnClosed(adScene, ad);
    }

    private void OnRewardVerified(bool isVerified, int code, string message)
    {
        // A failed verification adds nothing to the daily count and starts no reward cooldown.
        if (!isVerified)
        {
            Logger.Log($"奖励验证失败: {code} {message}", LogLevel.Error);
            NotificationController.Instance.Show("网络状态异常，未能成功获取奖励，请连接网络后重试。");
            return;
        }

        Logger.Log("广告播放完毕，验证通过！");
        _onRewardEarnedCallback?.Invoke();
        // Clearing it keeps a repeated verification from paying twice.
        _onRewardEarnedCallback = null;
        RecordAdWatched();
        _lastAdRewardTime = Time.Unscaled;
    }

    private void OnClosed(AdPlacementScene adScene, IRewardAd ad)
    {
        Logger.Log("激励视频关闭");
        _onAdClosedCallback?.Invoke();
        _onAdClosedCallback = null;
        // After an early close the reward callback is still set, and it ends with the showing.
        _onRewardEarnedCallback = null;
        Discard(adScene, ad);
        // While another load runs this one is dropped, and a later ShowRewardVideo starts it.
        LoadRewardAd(adScene);
    }

    private void Discard(AdPlacementScene adScene, IRewardAd ad)
    {
        ad.Destroy();
        _rewardAds.Remove(adScene);
    }
}
