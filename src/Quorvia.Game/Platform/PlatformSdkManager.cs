/*
 * Drives the login as a chain of SDK callbacks. StartSdkFlow initialises the SDK once, then looks
 * for a current account; a missing one leads to a login, and a failure leads to a delayed login.
 * An account goes on to the compliance check, whose code in OnComplianceResult decides whether
 * IsAuthCompleted is set, the login starts over or the game is saved. Achievement calls are
 * separate from that chain: they pass CanEarn and go straight to the SDK, whose answer reaches an
 * AchievementCallback.
 */
namespace Quorvia.Game.Platform;

/// <summary>Lets the player in through the platform's login and age-compliance check, and reports achievements.</summary>
public sealed class PlatformSdkManager(IPlatformSdk sdk) : SceneObject
{
    private const float LoginCheckDelay = 0.1f;
    private const float AccountRetryDelay = 2;
    private const float LoginRetryDelay = 5;

    public static readonly IReadOnlyDictionary<AchievementType, string> achievementIds = new Dictionary<AchievementType, string>
    {
        [AchievementType.Local_Talent] = "ACHIEVEMENT_LOCALTALENT",
        [AchievementType.Local_Best] = "ACHIEVEMENT_LOCALBEST",
        [AchievementType.National_Talent] = "ACHIEVEMENT_NATIONALTALENT",
        [AchievementType.National_Best] = "ACHIEVEMENT_NATIONALBEST",
        [AchievementType.National_Ranking] = "ACHIEVEMENT_NATIONALRANK",
        [AchievementType.International_Ranking] = "ACHIEVEMENT_INTERRANK",
        [AchievementType.International_Tech] = "ACHIEVEMENT_INTERDEV",
        [AchievementType.International_Product] = "ACHIEVEMENT_INTERPRODUCT",
        [AchievementType.International_Operation] = "ACHIEVEMENT_INTEROPERATION",
        [AchievementType.International_Design] = "ACHIEVEMENT_INTERDESIGN",
        [AchievementType.TopAptitude] = "ACHIEVEMENT_APTITUDE",
        [AchievementType.TopAbility] = "ACHIEVEMENT_ABILITY",
        [AchievementType.HighReqScore] = "ACHIEVEMENT_REQPLAN",
        [AchievementType.Bond] = "ACHIEVEMENT_BOND",
        [AchievementType.WorldRank] = "ACHIEVEMENT_WORLDRANK",
    };

    /// <summary>
    /// Keeps a second StartSdkFlow from initialising the SDK and registering the callbacks again.
    /// </summary>
    private bool isInitialized;

    public static PlatformSdkManager Instance => Scene.Get<PlatformSdkManager>();

    /// <summary>The player has been let in. Later refusals leave it set: the platform's own screens take over.</summary>
    public bool IsAuthCompleted { get; private set; }

    public void StartSdkFlow()
    {
        if (isInitialized)
            CheckLoginStatus();
        else
            InitSDK();
    }

    public void UnlockAchievement(AchievementType type)
    {
        // A type without an id is logged only in a new game, since otherwise CanEarn would refuse
        // the achievement anyway.
        if (achievementIds.TryGetValue(type, out string? id))
            UnlockAchievement(id);
        else if (GameManager.Instance.isNewGame)
            Logger.Log($"成就类型匹配错误: {type}", LogLevel.Error);
    }

    public void UnlockAchievement(string achievementId)
    {
        if (!CanEarn(achievementId))
            return;
        Logger.Log("尝试解锁成就: " + achievementId, LogLevel.Debug);
        sdk.UnlockAchievement(achievementId);
    }

    public void IncrementAchievement(string achievementId, int step)
    {
        if (!CanEarn(achievementId))
            return;
        Logger.Log($"尝试为成就 {achievementId} 增加步数: {step}", LogLevel.Debug);
        sdk.IncrementAchievement(achievementId, step);
    }

    /// <summary>
    /// An empty id or a game without isNewGame is dropped without a log entry.
    /// </summary>
    private static bool CanEarn(string achievementId) => achievementId.Length > 0 && GameManager.Instance.isNewGame;

    /// <summary>
    /// Runs on codes 1030 and 1050, which can arrive in the middle of play. Once the month is
    /// closed it does not save.
    /// </summary>
    private static void SaveBeforePlayEnds()
    {
        if (!TimeManager.Instance.IsMonthClosed)
            SaveSystem.Instance.TrySaveGame();
    }

    private void InitSDK()
    {
        sdk.Initialize(new PlatformOptions
        {
            ClientId = ServiceSettings.Current.CLIENT_ID,
            ClientToken = ServiceSettings.Current.CLIENT_TOKEN,
            ScreenOrientation = PlatformOptions.Portrait,
            Region = "CN",
            Language = "zh-Hans",
            Logging = false,
            ShowSwitchAccount = true,
            ReportAgeRange = false,
            ShowAchievementToasts = true,
        });
        Logger.Log("Platform SDK Initialized.", LogLevel.Debug);
        // Registered before the login check starts, because a compliance result can come from
        // inside StartComplianceCheck, as with LocalPlatformSdk, and would otherwise find no
        // callback.
        sdk.RegisterComplianceCallback(OnComplianceResult);
        sdk.RegisterAchievementListener(new AchievementCallback());
        isInitialized = true;
        Logger.Log("平台 SDK 初始化成功", LogLevel.Debug);
        StartRoutine(After(LoginCheckDelay, CheckLoginStatus));
    }

    /// <summary>
    /// No account is a normal answer and leads to the login at once; only a failed check waits for
    /// AccountRetryDelay first.
    /// </summary>
    private void CheckLoginStatus() => sdk.GetCurrentAccount(
        onResult: account =>
        {
            if (account is null)
                DoLogin();
            else
                OnLoggedIn(account, "已登录: ");
        },
        onFailure: message => RetryLogin("检查登录状态失败: " + message, AccountRetryDelay));

    private void DoLogin() => sdk.Login(
        ["basic_info"],
        onSuccess: account => OnLoggedIn(account, "登录成功: "),
        onFailure: message => RetryLogin("登录失败/取消: " + message, LoginRetryDelay));

    /// <summary>
    /// Goes to DoLogin even when it was the account check that failed, not back to the check. A
    /// login that keeps failing or being cancelled is tried again after 5 seconds each time,
    /// without a limit.
    /// </summary>
    private void RetryLogin(string failure, float delay)
    {
        Logger.Log(failure, LogLevel.Error);
        StartRoutine(After(delay, DoLogin));
    }

    private void OnLoggedIn(PlatformAccount account, string logPrefix)
    {
        Logger.Log(logPrefix + account.UnionId, LogLevel.Debug);
        StartCheckCompliance(account.UnionId);
    }

    private void StartCheckCompliance(string userIdentifier) => sdk.StartComplianceCheck(userIdentifier);

    private void OnComplianceResult(int code, string message)
    {
        (string? Meaning, Action? Respond) result = code switch
        {
            500 => ("玩家未受到限制，正常进入游戏", StartGameLogic),
            1000 => ("退出防沉迷认证及检查，当开发者调用 Exit 接口时或用户认证信息无效时触发，游戏应返回到登录页", LogInAgain),
            1001 => ("用户点击切换账号，游戏应返回到登录页", LogInAgain),
            1030 => ("用户当前时间无法进行游戏，此时用户只能退出游戏或切换账号", SaveBeforePlayEnds),
            1050 => ("用户无可玩时长，此时用户只能退出游戏或切换账号", SaveBeforePlayEnds),
            1100 => ("当前用户因触发应用设置的年龄限制无法进入游戏", null),
            1200 => ("数据请求失败，游戏需检查当前设置的应用信息是否正确及判断当前网络连接是否正常", null),
            9002 => ("实名过程中点击了关闭实名窗，游戏可重新开始防沉迷认证", LogInAgain),
            _ => (null, null),
        };
        // Codes with a meaning but no response, such as 1100, are only logged, and an unlisted
        // code does nothing at all.
        if (result.Meaning is not null)
            Logger.Log($"{code}{result.Meaning}", LogLevel.Debug);
        result.Respond?.Invoke();
    }

    private void StartGameLogic()
    {
        Logger.Log(">>> 所有认证通过，游戏正式开始 <<<", LogLevel.Debug);
        IsAuthCompleted = true;
    }

    /// <summary>
    /// Goes to DoLogin and not to CheckLoginStatus, so the login itself is asked for; the account
    /// it brings then passes through the compliance check again.
    /// </summary>
    private void LogInAgain()
    {
        sdk.Logout();
        DoLogin();
    }

    private static IEnumerable<Wait> After(float seconds, Action step)
    {
        // Unscaled time keeps the retries independent of the speed of the game.
        yield return Wait.UnscaledSeconds(seconds);
        step();
    }
}
