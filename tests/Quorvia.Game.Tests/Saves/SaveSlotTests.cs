/*
 * Checks how slots are named, chosen, deleted and protected when writing fails. Every test begins
 * with a new company whose save is in slot 1, then arranges files on disk directly and asks the
 * save system what it makes of them. Relaunching or letting time pass shows what outlasts a
 * restart.
 */
namespace Quorvia.Game.Tests;

public sealed class SaveSlotTests : IDisposable
{
    private readonly TestCompany _company = TestCompany.NewGame();

    /// <summary>
    /// Looked up at each use, because a launch or restart puts new systems in place.
    /// </summary>
    private static SaveSystem Saves => SaveSystem.Instance;

    public void Dispose() => _company.Dispose();

    [Fact]
    public void A_slot_keeps_its_name_and_shows_the_time_of_its_last_save()
    {
        Assert.Equal(("存档 1", "未知时间"), (Saves.GetSaveSlotName(1), Saves.GetSaveSlotTime(2)));

        Saves.SetSaveSlotName(1, "老东家");
        // The clock starts at 09:00 on each launch, so 09:02 after the relaunch can only be the
        // time recorded with the save.
        _company.Wait(120);
        Saves.SaveGame();
        _company.Launch();

        Assert.Equal(("老东家", "2026/03/02 09:02"), (Saves.GetSaveSlotName(1), Saves.GetSaveSlotTime(1)));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    public void Without_the_recorded_slot_the_newest_file_wins_and_the_lowest_of_equals(int secondsLater, int expected)
    {
        var time = new DateTime(2026, 1, 1);
        File.Copy(_company.SlotFile(1), _company.SlotFile(2));
        // Leaves slot 1 empty, so only slots 2 and 3 can be chosen: equal times give 2, one second
        // more gives 3.
        File.Move(_company.SlotFile(1), _company.SlotFile(3));
        File.SetLastWriteTime(_company.SlotFile(2), time);
        File.SetLastWriteTime(_company.SlotFile(3), time.AddSeconds(secondsLater));

        // GetLatestSlot has to run first: the tuple is evaluated from left to right, and the
        // preference is expected to hold its answer.
        Assert.Equal((expected, expected), (Saves.GetLatestSlot(), Prefs.GetInt("LastSavedSlotID")));
    }

    [Fact]
    public void Deleting_a_slot_restarts_only_when_it_is_the_running_one()
    {
        _company.EndMonths(3);
        File.Copy(_company.SlotFile(1), _company.SlotFile(2));
        Saves.SetSaveSlotName(2, "备份");

        Saves.DeleteSaveSlot(2);
        // Gives a mistaken restart time to show, which would put the month back from 4 to 1.
        _company.Wait(1);
        Assert.Equal((false, "存档 2", 4), (Saves.DoesSaveExist(2), Saves.GetSaveSlotName(2), _company.Date.Month));

        Saves.DeleteSaveSlot(1);
        _company.FinishStartup();
        Assert.Equal((true, 1), (Saves.DoesSaveExist(1), _company.Date.Month));
    }

    [Fact]
    public void A_failed_autosave_keeps_the_old_file_tells_the_player_and_lets_the_game_go_on()
    {
        byte[] before = File.ReadAllBytes(_company.SlotFile(1));
        // A folder at the temporary path makes the write fail there, before the slot's own file is
        // touched.
        DirectoryInfo obstacle = Directory.CreateDirectory(_company.SlotFile(1) + ".tmp");

        _company.EndMonths();
        Assert.False(Saves.LastSaveSucceeded);
        Assert.Equal([SaveSystem.SaveFailedText], _company.TakeToasts());
        Assert.Equal(before, File.ReadAllBytes(_company.SlotFile(1)));

        obstacle.Delete();
        _company.EndMonths();
        Assert.True(Saves.LastSaveSucceeded);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_does_not_stop_start_up()
    {
        Directory.Delete(_company.DataFolder, recursive: true);
        // A file in the folder's place makes every path below it impossible to create.
        File.WriteAllText(_company.DataFolder, "");

        _company.Launch().FinishStartup();
        // Restored before the assertions, because Dispose deletes the folder and would throw on a
        // file.
        File.Delete(_company.DataFolder);
        Directory.CreateDirectory(_company.DataFolder);

        Assert.Equal(4, _company.Staff.Count);
        Assert.Equal([SaveSystem.SaveFailedText], _company.TakeToasts());
    }
}
