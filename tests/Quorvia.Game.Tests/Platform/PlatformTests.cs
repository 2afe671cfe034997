/*
 * Checks how the game signs a player in through the platform, reacts to compliance codes and hands
 * out achievements. The company runs on the local services with the platform replaced by one
 * FakePlatform, whose flags are set before Launch and whose Calls are compared afterwards. An
 * untroubled start leaves two entries, "init" and "check player", so later assertions look at the
 * list from index 2 on.
 */
namespace Quorvia.Game.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly FakePlatform _platform = new();
    private readonly TestCompany _company;

    /// <summary>
    /// The factory hands out the same fake each time it is called, so Calls spans a relaunch as
    /// well.
    /// </summary>
    public PlatformTests() =>
        _company = new TestCompany(services: () => PlatformServices.Local() with { Platform = _platform });

    public void Dispose() => _company.Dispose();

    [Fact]
    public void A_failed_query_and_cancelled_logins_are_retried_after_their_delays()
    {
        (_platform.QueryFails, _platform.LoginFails) = (true, true);
        int LoginsAfter(float seconds)
        {
            _company.Wait(seconds);
            return _platform.Calls.Count(call => call == "login");
        }

        _company.Launch();
        // The elements are evaluated from left to right, so the waits add up: no login at 2 s, the
        // first by 2.2 s, still one at 7 s, the second by 7.2 s and the third by 12.2 s.
        Assert.Equal([0, 1, 1, 2, 3], [LoginsAfter(2), LoginsAfter(0.2f), LoginsAfter(4.8f), LoginsAfter(0.2f), LoginsAfter(5)]);
        Assert.False(PlatformSdkManager.Instance.IsAuthCompleted);

        _platform.LoginFails = false;
        _company.FinishStartup();
        // The query still fails here, so the checked name can only come from the login.
        Assert.Equal("check newcomer", _platform.Calls[^1]);
    }

    [Theory]
    [InlineData(1030)]
    [InlineData(1050)]
    [InlineData(1100)]
    [InlineData(1200)]
    [InlineData(42)]
    public void A_refusal_at_start_up_neither_opens_nor_saves_a_game(int code)
    {
        _platform.ComplianceCode = code;

        _company.Launch().Wait(30);

        // The long wait gives a retry time to show up, yet the list must end with the check.
        Assert.Equal(["init", "check player"], _platform.Calls);
        Assert.Empty(_company.Staff);
        Assert.Empty(Directory.GetFiles(_company.DataFolder));
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(1001)]
    [InlineData(9002)]
    public void Leaving_the_account_leads_back_to_the_login(int code)
    {
        _company.Launch().FinishStartup();

        _platform.Report(code);

        // The fake would still answer a query with "player", so "newcomer" proves that a new login
        // took place.
        Assert.Equal(["logout", "login", "check newcomer"], _platform.Calls[2..]);
    }

    [Theory]
    [InlineData(1030)]
    [InlineData(1050)]
    public void Running_out_of_play_time_saves_unless_the_month_is_already_settled(int code)
    {
        _company.Launch().FinishStartup();
        _company.Hire();
        _platform.Report(code);

        // The second hire comes after the month is closed, so the report that follows it must
        // leave the stored game alone; the relaunch then reads back what was stored.
        TimeManager.Instance.EndCurrentMonth();
        _company.Hire();
        _platform.Report(code);

        _company.Launch().FinishStartup();
        Assert.Equal(5, _company.Staff.Count);
    }

    [Fact]
    public void A_game_carried_over_from_an_older_version_earns_no_achievements()
    {
        _company.Launch().FinishStartup();

        PlatformSdkManager.Instance.UnlockAchievement(AchievementType.HighReqScore);
        // The unlock before this switch proves that achievements do reach the platform, so the
        // missing second one is due to the flag.
        GameManager.Instance.isNewGame = false;
        PlatformSdkManager.Instance.UnlockAchievement(AchievementType.Bond);

        Assert.Equal(["ACHIEVEMENT_REQPLAN"], _platform.Calls[2..]);
    }

    [Fact]
    public void Only_achievement_failures_that_the_player_can_mend_get_a_toast()
    {
        _company.Launch().FinishStartup();

        foreach (AchievementError error in Enum.GetValues<AchievementError>())
            _platform.Listener!.OnFailure("ACHIEVEMENT_BOND", error, "");

        Assert.Equal(["未登录平台，成就触发失败", "平台登录失效，成就触发失败", NotificationType.AD_NoNetwork.Text()], _company.TakeToasts());
        Assert.Equal((3, 4), (_company.Warnings.Count, _company.Errors.Count));
    }

    [Fact]
    public void Every_local_achievement_is_announced_once_for_good()
    {
        using var company = TestCompany.NewGame();
        List<string> UnlockAll()
        {
            Array.ForEach(Enum.GetValues<AchievementType>(), PlatformSdkManager.Instance.UnlockAchievement);
            return company.TakeToasts();
        }

        Assert.Equal(15, UnlockAll().Distinct().Count());
        company.Launch().FinishStartup();
        // The relaunch lies between the two rounds, so what has been announced must outlive the
        // session.
        Assert.Empty(UnlockAll());
        Assert.Empty(company.Errors);
    }
}
