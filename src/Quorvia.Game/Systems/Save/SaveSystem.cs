using Newtonsoft.Json;

namespace Quorvia.Game.Systems;

/// <summary>Saves the running game into its slot and restores a game from one.</summary>
public sealed partial class SaveSystem : SceneObject
{
    public const string SaveFailedText = "存档没能写入，请检查磁盘空间和权限。";

    private readonly List<ISaveable> _saveables = [];
    private int? _unreadableSlot;

    public static SaveSystem Instance => Scene.Get<SaveSystem>();

    public static JsonSerializerSettings JsonSettings => SaveJson.Settings;

    /// <summary>The slot of the running game; 0 until start-up has chosen one.</summary>
    public int CurrentSlotID { get; private set; }

    /// <summary>Whether the latest attempt to save reached the disk.</summary>
    public bool LastSaveSucceeded { get; private set; }

    /// <summary>For saveables that the scene does not list. They must register before start-up loads a game.</summary>
    public void RegisterSaveable(ISaveable saveable)
    {
        if (!_saveables.Contains(saveable))
            _saveables.Add(saveable);
    }

    public void SetCurrentSlot(int slotID)
    {
        if (slotID is < 1 or > MAX_SAVE_SLOTS)
        {
            Logger.Log($"无效的存档槽位 ID: {slotID}", LogLevel.Error);
            return;
        }

        CurrentSlotID = slotID;
        Logger.Log($"当前运行存档槽位已设置为: {slotID}");
    }

    /// <summary>Saves, and on a failure tells the player and lets the game go on.</summary>
    public bool TrySaveGame()
    {
        try
        {
            SaveGame();
        }
        catch (Exception failure)
        {
            ReportWriteFailure(failure);
        }
        return LastSaveSucceeded;
    }

    /// <summary>A failure reaches the caller and leaves the slot's earlier save as it was.</summary>
    public void SaveGame()
    {
        LastSaveSucceeded = false;
        if (CurrentSlotID == 0)
        {
            Logger.Log("无法保存：尚未指定当前存档槽位！", LogLevel.Error);
            return;
        }

        Logger.Log($"正在保存游戏至槽位 {CurrentSlotID}...", LogLevel.Debug);
        var data = new SaveData();
        _saveables.ForEach(saveable => saveable.PopulateSaveData(data));

        Logger.Log("Saving game in DEBUG_MODE (JSON)...", LogLevel.Debug);
        if (_unreadableSlot == CurrentSlotID && DoesSaveExist(CurrentSlotID))
            KeepAside(CurrentSlotID);
        AtomicFile.Write(GetSaveFilePath(CurrentSlotID), stream => SaveJson.Write(stream, data));
        _unreadableSlot = null;
        RecordSave(CurrentSlotID);
        LastSaveSucceeded = true;
        Logger.Log("Game saved successfully!", LogLevel.Debug);
    }

    /// <summary>After a failure, objects keep whatever they had restored: the scene is no longer fit to play in.</summary>
    public bool LoadGame(int slotID)
    {
        if (!DoesSaveExist(slotID))
        {
            Logger.Log($"槽位 {slotID} 没有存档文件。", LogLevel.Warning);
            return false;
        }

        try
        {
            Restore(slotID);
            return true;
        }
        catch (Exception failure)
        {
            NotificationController.Instance.Show(NotificationType.Other_LoadFailed);
            Logger.Log($"Failed to load save data. Error: {failure.Message}.", LogLevel.Error);
            Logger.Log($"堆栈信息:\n{failure.StackTrace}.", LogLevel.Error);
            return false;
        }
    }

    public void MigrateSaveData(SaveData data) => SaveMigration.Upgrade(data);

    /// <summary>Saving into the slot will first move its file to a name of its own, and fail for as long as that fails.</summary>
    public void KeepAsideBeforeSaving(int slotID) => _unreadableSlot = slotID;

    protected override void OnCreate()
    {
        Scene.All<ISaveable>().ForEach(RegisterSaveable);
        MigrateOldSingleSaveFile();
    }

    private static void ReportWriteFailure(Exception failure)
    {
        Logger.Log($"写入存档失败: {failure.Message}", LogLevel.Error);
        NotificationController.Instance.Show(SaveFailedText);
    }

    private void Restore(int slotID)
    {
        Logger.Log("Loading game in DEBUG_MODE (JSON)...", LogLevel.Debug);
        using FileStream file = File.OpenRead(GetSaveFilePath(slotID));
        SaveData data = SaveJson.Read(file);
        MigrateSaveData(data);
        SaveCheck.EnsurePlayable(data);
        _saveables.ForEach(saveable => saveable.LoadFromSaveData(data));

        SetCurrentSlot(slotID);
        View.Main.UpdateMainInterfaceTotally();
        Logger.Log("Game loaded successfully!", LogLevel.Debug);
    }

    private void KeepAside(int slotID)
    {
        string copy = Enumerable.Range(1, int.MaxValue)
            .Select(number => InDataFolder($"savegame_{slotID}.unreadable-{number}.json"))
            .First(path => !File.Exists(path));
        File.Move(GetSaveFilePath(slotID), copy);
        Logger.Log($"无法读取的存档已另存为: {copy}", LogLevel.Warning);
    }
}
