/*
 * Manages the slot files in the data folder and keeps each slot's name, time and the last saved
 * slot in Prefs. Files and Prefs can disagree, so a recorded slot is used only while its file
 * exists, and the newest file by write time replaces it otherwise. Player-driven changes go
 * through TryWrite, which reports a failed write, while RecordSave lets its failures pass up to
 * SaveGame.
 */
namespace Quorvia.Game.Systems;

// The slots' files, and their names and times in the stored settings.
public sealed partial class SaveSystem
{
    /// <summary>
    /// Slots run from 1 to this number, which leaves 0 free to mean "no slot".
    /// </summary>
    public const int MAX_SAVE_SLOTS = 3;

    private const string LastSavedSlotKey = "LastSavedSlotID";

    /// <summary>
    /// The order is the preference: if both exist, only the first is moved.
    /// </summary>
    private static readonly string[] LegacyFileNames = ["savegame.json", "savegame.dat"];

    public string GetSaveFilePath(int slotID) => InDataFolder($"savegame_{slotID}.json");

    public bool DoesSaveExist(int slotID) => File.Exists(GetSaveFilePath(slotID));

    public string GetSaveSlotName(int slotID) => Prefs.GetString(NameKey(slotID), $"存档 {slotID}");

    public string GetSaveSlotTime(int slotID) => Prefs.GetString(TimeKey(slotID), "未知时间");

    public void SetSaveSlotName(int slotID, string newName)
    {
        Prefs.SetString(NameKey(slotID), newName);
        TryWrite(Prefs.Save);
    }

    /// <summary>The slot to open at start-up, or 0 when there is no save.</summary>
    public int GetLatestSlot()
    {
        int recorded = Prefs.GetInt(LastSavedSlotKey);
        // The record may outlive its file, for instance when the file was removed outside the
        // game.
        if (recorded > 0 && DoesSaveExist(recorded))
        {
            Logger.Log($"尝试自动加载最后保存的槽位: {recorded}", LogLevel.Debug);
            return recorded;
        }

        int newest = GetLatestSaveFileByTime();
        if (newest == 0)
        {
            Logger.Log("未找到任何有效存档，进入初始状态。");
            return 0;
        }

        Logger.Log($"最后保存的槽位记录无效，按文件时间找到最新的槽位: {newest}");
        // Stores the slot found, so the next start needs no search. A failed write is reported,
        // but the slot is still returned.
        Prefs.SetInt(LastSavedSlotKey, newest);
        TryWrite(Prefs.Save);
        return newest;
    }

    /// <summary>The slot whose file was written last, the lowest of equals, or 0 when there is no file.</summary>
    public int GetLatestSaveFileByTime() => Enumerable.Range(1, MAX_SAVE_SLOTS)
        .Where(DoesSaveExist)
        .OrderByDescending(slot => File.GetLastWriteTimeUtc(GetSaveFilePath(slot)))
        .FirstOrDefault();

    /// <summary>Deleting the running game's slot founds a new company in it.</summary>
    public void DeleteSaveSlot(int slotID)
    {
        if (DoesSaveExist(slotID))
        {
            // The file goes first: if it cannot be deleted, the slot keeps its name and its place
            // as last saved.
            if (!TryWrite(() => File.Delete(GetSaveFilePath(slotID))))
                return;
            Logger.Log($"已删除槽位 {slotID} 的存档文件。");
        }

        Prefs.DeleteKey(NameKey(slotID));
        if (Prefs.GetInt(LastSavedSlotKey) == slotID)
            Prefs.DeleteKey(LastSavedSlotKey);
        TryWrite(Prefs.Save);

        // Comes last, so that the new company starts in a slot whose old file and name are already
        // gone.
        if (slotID == CurrentSlotID)
            GameStateManager.Instance.RestartForNewGame(slotID);
    }

    /// <summary>Moves the one save file of builds that had no slots into slot 1.</summary>
    public void MigrateOldSingleSaveFile()
    {
        const int slot = 1;
        if (LegacyFileNames.Select(InDataFolder).FirstOrDefault(File.Exists) is not { } legacyFile)
            return;
        // An occupied slot 1 wins; the old file then stays where it is.
        if (DoesSaveExist(slot))
        {
            Logger.Log("发现旧版单存档，但槽位 1 已被占用，跳过迁移。", LogLevel.Error);
            return;
        }

        try
        {
            File.Move(legacyFile, GetSaveFilePath(slot));
            Prefs.SetString(NameKey(slot), "最初的公司");
            Prefs.Save();
            Logger.Log("成功将旧版单存档迁移至槽位 1: " + GetSaveFilePath(slot));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Logger.Log("迁移旧版单存档失败: " + failure.Message, LogLevel.Error);
        }
    }

    /// <summary>Forgets which life stories have been given out, for all slots.</summary>
    public void DeleteRelevantFiles()
    {
        if (File.Exists(StoryDatabase.UsedStoriesPath))
            File.Delete(StoryDatabase.UsedStoriesPath);
        Logger.Log("UsedStories.txt deleted.", LogLevel.Debug);
    }

    private static string InDataFolder(string fileName) => Path.Combine(App.DataFolder, fileName);

    private static string NameKey(int slotID) => $"SaveSlotName_{slotID}";

    private static string TimeKey(int slotID) => $"SaveSlotTime_{slotID}";

    /// <summary>
    /// Returns false after telling the player about an I/O or permission failure, so callers can
    /// stop. Any other exception passes through.
    /// </summary>
    private static bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            ReportWriteFailure(failure);
            return false;
        }
    }

    private void RecordSave(int slotID)
    {
        // Looks redundant but stores the default for a slot never named: slot 2 gets "存档 2"
        // written as its name.
        Prefs.SetString(NameKey(slotID), GetSaveSlotName(slotID));
        Prefs.SetString(TimeKey(slotID), Time.Now.ToString("yyyy/MM/dd HH:mm"));
        Prefs.SetInt(LastSavedSlotKey, slotID);
        Prefs.Save();
    }
}
