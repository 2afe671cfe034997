/*
 * Damages save files in various ways, relaunches the game and checks that the player's data is
 * kept aside while a new game starts. TestCompany does the playing, saving and relaunching;
 * SlotFile names the live save and KeptAside the numbered copies. The copy has to exist before the
 * slot is written again, and the last two tests cover a copy that is blocked or delayed.
 */
namespace Quorvia.Game.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each case, so each starts with its own company
    /// and disposes of it.
    /// </summary>
    private readonly TestCompany _company = TestCompany.NewGame();

    public void Dispose() => _company.Dispose();

    /// <summary>
    /// These values are well-formed JSON, so parsing alone does not reveal the damage. The rows
    /// cover nulls, duplicate IDs, missing entries and numbers out of range.
    /// </summary>
    [Theory]
    [InlineData("adData", "null")]
    [InlineData("timeData.currentDate.Month", "13")]
    [InlineData("gameData.maxEmpCount", "2147483647")]
    [InlineData("messageData.messages", "[{ \"ID\": null }]")]
    [InlineData("messageData.messages", "[{ \"ID\": \"twin\" }, { \"ID\": \"twin\" }]")]
    [InlineData("awardData.expectationCompetitors", "{ \"Local_Talent\": [null] }")]
    [InlineData(SaveFile.FirstEmployee + ".abilityInfo", "{}")]
    [InlineData(SaveFile.FirstEmployee + ".currentPerfBuff", "1e38")]
    [InlineData(SaveFile.FirstEmployee + ".PerformanceHistory.$values[0].PerformanceValue", "2147483647")]
    [InlineData(SaveFile.FirstEmployee + ".department", "9")]
    public void An_unplayable_save_is_kept_aside_and_leaves_nothing_in_the_new_game(string path, string json)
    {
        // Three months give the first employee a performance history to damage. With the hire,
        // they also make the old company differ from the four people in month 1 expected below.
        _company.EndMonths(3);
        _company.Hire();

        _company.RelaunchWith(path, json);

        Assert.Contains(json, File.ReadAllText(_company.KeptAside()));
        Assert.Equal((4, 1), (_company.Staff.Count, _company.Date.Month));
        Assert.Empty(_company.Inbox);
        // The new game must itself be playable enough to save and load.
        _company.SaveAndReload();
    }

    [Fact]
    public void The_player_is_told_and_an_earlier_copy_is_never_replaced()
    {
        // The first damage is JSON cut short and the second an empty file. The second launch finds
        // copy 1 taken and must use number 2.
        foreach (string damage in new[] { "{ \"first", "" })
        {
            File.WriteAllText(_company.SlotFile(1), damage);
            _company.Launch().FinishStartup();
        }

        Assert.Equal(("{ \"first", ""), (File.ReadAllText(_company.KeptAside(1)), File.ReadAllText(_company.KeptAside(2))));
        // The scene that met the damage ends within the frame, so only a toast of the next one is ever seen.
        int restart = _company.ViewCalls.FindLastIndex(call => call.Method == nameof(ILoadingView.Show));
        Assert.Contains(_company.ViewCalls[restart..], call => call.Args.Contains(NotificationType.Other_LoadFailed.Text()));
    }

    [Fact]
    public void A_file_that_cannot_be_kept_aside_is_not_overwritten()
    {
        File.WriteAllText(_company.SlotFile(1), "damaged");
        // A directory with the copy's name blocks the move, so the damaged file has to stay in its
        // slot and saving must fail visibly.
        DirectoryInfo obstacle = Directory.CreateDirectory(_company.KeptAside());

        _company.Launch().FinishStartup().EndMonths();
        Assert.Equal("damaged", File.ReadAllText(_company.SlotFile(1)));
        Assert.Contains(SaveSystem.SaveFailedText, _company.TakeToasts());

        obstacle.Delete();
        // With the obstacle gone, the next save first moves the damaged file aside and then
        // succeeds.
        _company.EndMonths();
        Assert.Equal("damaged", File.ReadAllText(_company.KeptAside()));
        Assert.True(SaveSystem.Instance.LastSaveSucceeded);
    }

    [Fact]
    public void A_company_whose_folder_was_out_of_reach_at_the_start_is_not_overwritten()
    {
        _company.EndMonths(3);
        string company = _company.SavedText();
        string folder = Path.GetDirectoryName(_company.SlotFile(1))!;
        Directory.Move(folder, folder + "-away");
        // A plain file in the folder's place keeps the saves out of reach during the launch, so
        // the game starts without seeing the company.
        File.WriteAllText(folder, "");
        _company.Launch().FinishStartup();

        File.Delete(folder);
        Directory.Move(folder + "-away", folder);
        // Two months mean more than one save. The first finds the old company and moves it aside;
        // later ones overwrite the new game's own save without making a second copy.
        _company.EndMonths(2);

        Assert.Equal(company, File.ReadAllText(_company.KeptAside()));
        Assert.False(File.Exists(_company.KeptAside(2)));
    }
}
