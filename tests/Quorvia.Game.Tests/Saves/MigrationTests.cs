/*
 * Copies a fixture of an older save into a fresh data folder, lets the program's own start-up load
 * it, and checks the running systems as well as the file that Resave writes afterwards. The
 * fixture has to be in place before Launch, since loading is part of start-up. xUnit builds a new
 * instance for each row, so no row sees another's files.
 */
namespace Quorvia.Game.Tests;

/// <summary>The files in Fixtures stand for saves that players hold. They are never regenerated.</summary>
public sealed class MigrationTests : IDisposable
{
    private readonly TestCompany _company = new();

    public void Dispose() => _company.Dispose();

    /// <summary>
    /// Each expected value changes at one version: coreBuff is 20 only for version 1, reveal rises
    /// from 0.15 to 0.3 at version 3, and rank is 100 until version 4, which has to end with 42.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 0.15f, 100)]
    [InlineData(2, 25, 0.15f, 100)]
    [InlineData(3, 25, 0.3f, 100)]
    [InlineData(4, 25, 0.3f, 42)]
    public void An_older_save_gets_only_what_its_version_lacked_and_plays_on(int version, int coreBuff, float reveal, int rank)
    {
        File.Copy(Fixture(version), _company.SlotFile(1));

        _company.Launch().FinishStartup();

        SaveData data = Resave();
        Assert.Equal((5, false), (data.saveVersionCode, data.isNewGame));
        Assert.Equal((new GameDate(2, 4), "青禾工作室"), (_company.Date, data.gameData.currentGlobalData!.CompanyName));
        Assert.Equal((coreBuff, reveal), (data.performanceData.coreBuff, data.employeeData.RevealEmpProb));
        Assert.Equal(rank, data.awardData.lastYearRank);
        Assert.Equal(1, data.awardData.awardWinCounts![AwardType.Local_Talent]);
        Assert.Equal(["Poached"], _company.Staff[0].triggeredUniqueEvents);
        _company.EndMonths(12);
        Assert.Empty(_company.Errors);
    }

    [Theory]
    [InlineData(3, "_1")]
    [InlineData(4, "")]
    public void A_company_from_before_the_rankings_gives_way_to_a_rival_of_the_same_name(int version, string suffix)
    {
        // With no save present this starts a new company, needed only for the name of a real
        // rival; its file in slot 1 is overwritten below.
        _company.Launch().FinishStartup();
        string rival = Resave().awardData.competitorRankings![AwardType.National_Ranking][0].companyName;
        File.WriteAllText(_company.SlotFile(1), File.ReadAllText(Fixture(version)).Replace("青禾工作室", rival));

        _company.Launch().FinishStartup();

        Assert.Equal(rival + suffix, GameManager.Instance.CurrentGlobalData.CompanyName);
    }

    [Theory]
    [InlineData("savegame.json")]
    [InlineData("savegame.dat")]
    public void The_single_file_of_early_builds_moves_into_slot_one_while_that_is_free(string name)
    {
        string legacy = Path.Combine(_company.DataFolder, name);
        File.Copy(Fixture(1), legacy);

        _company.Launch().FinishStartup();
        Assert.Equal((new GameDate(2, 4), "最初的公司"), (_company.Date, SaveSystem.Instance.GetSaveSlotName(1)));
        Assert.False(File.Exists(legacy));

        _company.EndMonths();
        // The slot now stands at month 5 and this file at month 4, so the date tells which of them
        // was loaded.
        File.Copy(Fixture(1), legacy);
        _company.Launch().FinishStartup();
        Assert.Equal(new GameDate(2, 5), _company.Date);
        Assert.True(File.Exists(legacy));
    }

    private static string Fixture(int version) =>
        Path.Combine(AppContext.BaseDirectory, "Saves", "Fixtures", $"version{version}.json");

    /// <summary>
    /// Saves to the running slot but reads slot 1, so slot 1 has to be the running one.
    /// </summary>
    private SaveData Resave()
    {
        SaveSystem.Instance.SaveGame();
        using FileStream file = File.OpenRead(_company.SlotFile(1));
        return SaveJson.Read(file);
    }
}
