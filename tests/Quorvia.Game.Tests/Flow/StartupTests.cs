/*
 * Checks how a game is founded, saved, reopened and replayed. Launch begins a start and
 * FinishStartup completes it; restarting into a slot through GameStateManager also needs
 * FinishStartup before the company can be inspected. Each test creates its own company, since the
 * launch itself or the seed is what is being tested.
 */
namespace Quorvia.Game.Tests;

public sealed class StartupTests
{
    [Fact]
    public void A_first_launch_founds_a_company_in_slot_one_and_saves_it()
    {
        using TestCompany company = new TestCompany().Launch().FinishStartup();

        Assert.Equal(Enum.GetValues<Department>(), company.Staff.Select(employee => employee.department));
        Assert.Equal([1, 2, 3, 4], company.Staff.Select(employee => employee.displayID));
        Assert.All(company.Staff, manager =>
        {
            Assert.Equal((EmployeeRank.主管, StageLevel.新手, Potential.Average), (manager.rank, manager.stage, manager.potential));
            Assert.InRange(manager.Salary, 6, 12);
            Assert.NotEqual(0, manager.storyID);
            Assert.DoesNotContain("{", manager.story);
            manager.ValidateEssentialData();
        });
        Assert.True(GameManager.Instance is { isInGuide: true, isNewGame: true });
        Assert.True(File.Exists(company.SlotFile(1)));
        Assert.Single(company.CallsOf<ITutorialView>(nameof(ITutorialView.StartTutorial)));
        Assert.Empty(company.Errors.Concat(company.Warnings));
    }

    [Fact]
    public void The_seed_decides_the_game()
    {
        static string Play(int seed)
        {
            using var company = TestCompany.NewGame(seed);
            company.EndMonths(14);
            return company.SavedText();
        }

        // Playing seed 5 twice shows that the saved text depends on nothing that differs between
        // runs. Each company is disposed before the next one starts.
        Assert.Equal(Play(5), Play(5));
        Assert.NotEqual(Play(5), Play(6));
    }

    [Fact]
    public void Slots_hold_separate_games_and_a_launch_opens_the_one_saved_last()
    {
        using var company = TestCompany.NewGame();
        company.EndMonths(2);

        GameStateManager.Instance.RestartForNewGame(2);
        company.FinishStartup().EndMonths(1);
        // Slot 1 stands in March and slot 2 in February. Loading slot 1 does not make it the last
        // one saved, so the launch below still opens slot 2.
        GameStateManager.Instance.RestartForLoadGame(1);
        company.FinishStartup();
        Assert.Equal((1, 3), (SaveSystem.Instance.CurrentSlotID, company.Date.Month));

        company.Launch().FinishStartup();
        Assert.Equal((2, 2), (SaveSystem.Instance.CurrentSlotID, company.Date.Month));
    }

    [Fact]
    public void Loading_an_empty_slot_founds_a_company_there()
    {
        using var company = TestCompany.NewGame();

        GameStateManager.Instance.RestartForLoadGame(3);
        company.FinishStartup();

        Assert.Equal((3, 4), (SaveSystem.Instance.CurrentSlotID, company.Staff.Count));
        Assert.True(File.Exists(company.SlotFile(3)));
    }

    [Fact]
    public void Pressure_is_remembered_for_twelve_months()
    {
        using var company = TestCompany.NewGame();

        for (int month = 1; month <= 13; month++)
            GameManager.Instance.AddPressureRecord(month);

        // Of the thirteen records 2 to 13 remain, with a sum of 90 and an average of 90 / 12 =
        // 7.5; keeping the first as well would give 7.
        Assert.Equal((13, 7.5f), (GameManager.Instance.CurrentPressure, GameManager.Instance.GetAveragePressure()));
    }
}
