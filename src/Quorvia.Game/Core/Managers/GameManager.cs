/*
 * Carries the scene from its first frame to a playable company. OnStart runs StartupSequence,
 * which waits for platform login and then lets OpenGame choose, from the reason held by
 * GameStateManager, between loading a slot and founding a company. A load that fails while its
 * save still exists reloads the scene, and the next start-up arrives with the NewGame reason and
 * the unreadable mark. Both routes fill the same company-wide fields: InitializeNewGame from
 * configuration and career level, LoadFromSaveData from the save.
 */
namespace Quorvia.Game.Core;

/// <summary>Runs start-up, founds new companies and holds the company-wide values of the running game.</summary>
public sealed class GameManager : SceneObject, ISaveable
{
    private const int TargetFrameRate = 60;
    private const int PressureHistoryMonths = 12;
    private const int FirstSlot = 1;
    private const float ProgressBeforeLogin = 0.4f;
    private const float StartupPauseSeconds = 2;

    public GlobalData CurrentGlobalData = new();
    public bool isInGuide;
    public int maxEmpCount;
    public int actionPointPerMonth;
    public int maxAskCount;

    /// <summary>False for a game carried over from an older data version; such a game earns no achievements.</summary>
    public bool isNewGame;

    /// <summary>
    /// Oldest month first, so the last entry is the current pressure and the front is the one to
    /// drop.
    /// </summary>
    private List<float> _pressureHistory = [];

    public static GameManager Instance => Scene.Get<GameManager>();

    /// <summary>
    /// Gives 0 while no month has been recorded.
    /// </summary>
    public float CurrentPressure => _pressureHistory.LastOrDefault();

    /// <summary>
    /// The order matters at the end: pressure is updated once the systems above have been reset,
    /// and the interface is drawn after that, so it shows the new company's figures.
    /// </summary>
    public void InitializeNewGame()
    {
        isNewGame = true;
        isInGuide = true;
        CurrentGlobalData = new GlobalData(ConfigManager.GlobalConfig.defaultConfig);
        TakeLimitsFrom(CareerSystem.Instance.GetCurrentLevelData()!);

        PortraitManager.Instance.InitializePortraitPools();
        IDGenerator.Instance.InitializeNewGame();
        TimeManager.Instance.InitializeNewGame();
        AwardSystem.Instance.InitializeNewGame();
        CareerSystem.Instance.InitializeNewGame();
        PerformanceSystem.Instance.InitializeNewGame();
        SalarySystem.Instance.InitializeNewGame();
        EmployeeManager.Instance.InitializeNewGame();
        AudioManager.Instance.InitializeNewGame();
        EventManager.Instance.InitializeNewGame();
        PerformanceSystem.Instance.UpdatePressure();

        View.Main.UpdateMainInterfaceTotally();
        View.Tutorial.StartTutorial();
    }

    public void OnCareerLevelUp()
    {
        CareerLevelData level = CareerSystem.Instance.GetCurrentLevelData()!;
        TakeLimitsFrom(level);
        AwardSystem.Instance.currentAwardTier = level.awardTier;
        // Adds to the cap, whereas the limits and the award tier are overwritten. Running this
        // twice for one level would therefore raise the cap twice.
        SalarySystem.Instance.SalaryCap += level.salaryCapIncrease;
        View.Main.UpdateMainInterfacePartially();
    }

    public void AddPressureRecord(float pressure)
    {
        _pressureHistory.Add(pressure);
        // Adding comes first, so a thirteenth record briefly makes 13 entries and the oldest goes,
        // leaving 12.
        if (_pressureHistory.Count > PressureHistoryMonths)
            _pressureHistory.RemoveAt(0);
    }

    /// <summary>
    /// The empty case is handled apart because Average throws on an empty list.
    /// </summary>
    public float GetAveragePressure() => _pressureHistory.Count == 0 ? 0 : _pressureHistory.Average();

    public void RequestADPermissions() => AdManager.Instance.RequestSdkPermissions();

    /// <summary>
    /// The history is spread into a new list, so months recorded later do not alter a save that is
    /// already filled.
    /// </summary>
    public void PopulateSaveData(SaveData data)
    {
        data.isNewGame = isNewGame;
        data.gameData = new GameData
        {
            currentGlobalData = new GlobalData(CurrentGlobalData),
            maxEmpCount = maxEmpCount,
            actionPointPerMonth = actionPointPerMonth,
            maxAskCount = maxAskCount,
            pressureHistory = [.. _pressureHistory],
            isInGuide = isInGuide,
        };
    }

    /// <summary>
    /// Limits come back as they were saved and are not worked out again from the career level. A
    /// save without a pressure history gives an empty one, but currentGlobalData has to be present.
    /// </summary>
    public void LoadFromSaveData(SaveData data)
    {
        GameData saved = data.gameData;
        isNewGame = data.isNewGame;
        CurrentGlobalData = new GlobalData(saved.currentGlobalData!);
        maxEmpCount = saved.maxEmpCount;
        actionPointPerMonth = saved.actionPointPerMonth;
        maxAskCount = saved.maxAskCount;
        _pressureHistory = [.. saved.pressureHistory ?? []];
        isInGuide = saved.isInGuide;
    }

    protected override void OnCreate() => App.SetFrameRate(TargetFrameRate, verticalSync: false);

    protected override void OnStart() => StartRoutine(StartupSequence());

    private IEnumerable<Wait> StartupSequence()
    {
        View.Loading.Show();
        View.Loading.SetProgress(ProgressBeforeLogin, "");
        RequestADPermissions();
        PlatformSdkManager.Instance.StartSdkFlow();
        // Nothing below runs until login reports completion; the bar stays at 0.4 meanwhile.
        yield return Wait.Until(() => PlatformSdkManager.Instance.IsAuthCompleted);
        yield return Wait.Seconds(StartupPauseSeconds);

        AdManager.Instance.InitSDK();
        View.Loading.SetProgress(1, "");
        // On false a reload is under way, so music and the hiding of the loading view are left to
        // the next run of this sequence.
        if (!OpenGame(GameStateManager.Instance))
            yield break;

        AudioManager.Instance.StartBGMPlaylist();
        yield return Wait.Seconds(StartupPauseSeconds);
        View.Loading.Hide(null);
    }

    /// <returns>False when the scene is about to be reloaded instead.</returns>
    private bool OpenGame(GameStateManager state)
    {
        int slot = state.TargetSlotID;
        Logger.Log($"场景启动原因: {state.CurrentLoadReason}, 目标槽位: {slot}", LogLevel.Debug);
        switch (state.CurrentLoadReason)
        {
            case SceneLoadReason.LoadSpecific:
                return LoadOrStartOver(slot, $"成功读取指定的槽位 {slot}。");

            case SceneLoadReason.NewGame:
                Logger.Log($"在槽位 {slot} 开始新游戏...");

                // The toast of the failed load ended with the scene that tried it.
                if (state.TargetSlotIsUnreadable)
                    NotificationController.Instance.Show(NotificationType.Other_LoadFailed);
                StartNewGame(slot);
                return true;

            // An ordinary launch names no slot, so the latest save is used. Without one,
            // GetLatestSlot gives no positive number and the company is founded in slot 1.
            default:
                int latest = SaveSystem.Instance.GetLatestSlot();
                if (latest > 0)
                    return LoadOrStartOver(latest, $"游戏启动，自动加载最新槽位 {latest} 成功。");
                Logger.Log("无存档或加载失败，开始新游戏...");
                StartNewGame(FirstSlot);
                return true;
        }
    }

    /// <summary>
    /// Ends in one of three ways: the save loads, a slot without a save gets a new company in this
    /// scene, or an existing but unreadable save triggers a reload. Only the last returns false.
    /// </summary>
    private bool LoadOrStartOver(int slot, string successLine)
    {
        if (SaveSystem.Instance.LoadGame(slot))
        {
            Logger.Log(successLine);
            return true;
        }

        Logger.Log($"无法读取槽位 {slot}，强制开启新游戏。", LogLevel.Error);
        if (!SaveSystem.Instance.DoesSaveExist(slot))
        {
            StartNewGame(slot);
            return true;
        }

        // Some systems may have restored themselves before the failure, so the new company gets a fresh scene.
        GameStateManager.Instance.RestartAfterFailedLoad(slot);
        return false;
    }

    /// <summary>
    /// Steps depend on their order. The old file is set aside before anything is written, and the
    /// slot is made current before TrySaveGame, which is not told a slot.
    /// </summary>
    private void StartNewGame(int slot)
    {
        // The slot may hold a file that could not be read, or one that is out of sight because its folder is.
        SaveSystem.Instance.KeepAsideBeforeSaving(slot);
        SaveSystem.Instance.SetCurrentSlot(slot);
        InitializeNewGame();
        SaveSystem.Instance.TrySaveGame();
    }

    /// <summary>
    /// Shared by founding and promotion, so both replace all three limits together.
    /// </summary>
    private void TakeLimitsFrom(CareerLevelData level)
    {
        maxEmpCount = level.maxEmpCount;
        actionPointPerMonth = level.monthlyActionPointBonus;
        maxAskCount = level.interviewAskCount;
    }
}
