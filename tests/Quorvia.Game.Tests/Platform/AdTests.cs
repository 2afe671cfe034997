/*
 * Checks rewarded ad breaks: when they may be shown, when they pay out and how ads are loaded.
 * Tests on a plain company use the local break with its countdown, while those built with Services
 * run on FakeAdNetwork, where loading, verification and closing are triggered by hand. Request
 * asks AdManager for a break, and its callback raises _rewards. Time passes only through Wait or
 * Tick, so the limits are checked without real waiting.
 */
namespace Quorvia.Game.Tests;

public sealed class AdTests
{
    private const AdPlacementScene First = AdPlacementScene.RevealAttribute;

    private readonly FakeAdNetwork _network = new();
    private int _rewards;

    [Fact]
    public void Every_placement_has_a_break_ready_that_counts_down_and_then_rewards()
    {
        using var company = TestCompany.NewGame();
        foreach (AdPlacementScene placement in Enum.GetValues<AdPlacementScene>())
        {
            company.Forget();
            _rewards = 0;
            Request(placement);

            company.Wait(4.9f);
            Assert.Equal(0, _rewards);
            // The countdown takes 5 seconds and a reward blocks new breaks for 30 more. With 35.1
            // seconds gone, the next placement in the loop can be shown.
            company.Wait(30.2f);
            Assert.Equal(1, _rewards);
            Assert.Equal("Show 5 4 3 2 1 Hide", string.Join(' ', company.ViewCalls.Select(call =>
                call.Args is [int secondsLeft] ? $"{secondsLeft}" : call.Method)));
        }
    }

    [Fact]
    public void Closing_early_earns_nothing_and_cooldowns_follow_a_showing_and_a_reward()
    {
        using var company = TestCompany.NewGame();
        int ShowingsAfter(float seconds)
        {
            company.Wait(seconds);
            Request();
            return company.CallsOf<IAdBreakView>(nameof(IAdBreakView.Show)).Count;
        }

        // The first argument passed to Show is the callback that closes the break, invoked below
        // before the countdown has run.
        Request();
        ((Action)company.ViewCalls[0].Args[0]!)();
        // A break closed early blocks the next for 5 seconds: 4.5 is too soon, 5.5 is enough.
        Assert.Equal([1, 2], [ShowingsAfter(4.5f), ShowingsAfter(1)]);
        Assert.Equal((0, 0), (_rewards, AdManager.Instance.GetDailyAdCount()));
        // The second break now runs to its end: 5 seconds plus 30 after the reward make 35, so
        // 34.5 is too soon and 35.5 is enough.
        Assert.Equal([2, 3], [ShowingsAfter(5 + 29.5f), ShowingsAfter(1)]);
        Assert.Equal((1, 1), (_rewards, AdManager.Instance.GetDailyAdCount()));
    }

    [Fact]
    public void The_daily_limit_travels_with_the_save_and_ends_with_the_day()
    {
        using var company = TestCompany.NewGame();
        for (int i = 0; i < AdConfig.MaxDailyAds; i++)
        {
            Request();
            company.Wait(36);
        }

        company.SaveAndReload();
        Request();
        Assert.Equal([NotificationType.AD_MaxDailyAdsReached.Text()], company.TakeToasts());

        Runtime.Current.Tick((float)TimeSpan.FromDays(1).TotalSeconds);
        Request();
        company.Wait(6);
        // Ten rewards up to the limit and one on the next day make 11, while the daily count
        // starts again at 1.
        Assert.Equal((11, 1), (_rewards, AdManager.Instance.GetDailyAdCount()));
    }

    [Fact]
    public void Loads_run_one_at_a_time_and_a_failed_or_expired_one_is_made_up_for_on_request()
    {
        using TestCompany company = OnFakeNetwork();
        Request(AdPlacementScene.SkipQuestion);
        _network.FailLoad();
        FakeAdNetwork.Ad[] ads = [.. Enumerable.Range(0, 6).Select(_ => _network.FinishLoad())];

        Request(First);
        Request(First);
        _network.FinishLoad();
        ads[0].IsLoaded = false;
        Request(AdPlacementScene.AddQuestionCount);

        // The first pass loads 1 to 7 in turn. Then 1 is loaded once more for the failed attempt,
        // though requested twice, and 2 replaces the ad marked as no longer loaded.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1, 2], _network.Loads);
        Assert.True(ads[0].IsDestroyed);
        Assert.Equal([NotificationType.AD_Loading.Text()], company.TakeToasts());
        Assert.Equal(1, _network.PermissionRequests);
    }

    [Fact]
    public void Neither_an_unverified_reward_nor_one_verified_after_the_close_is_given()
    {
        using TestCompany company = OnFakeNetwork();
        FakeAdNetwork.Ad ad = _network.FinishLoad();
        Request();

        ad.Verify(false);
        Assert.Equal(0, AdManager.Instance.GetDailyAdCount());
        ad.Close();
        // Verification has to arrive before the close, so this late one earns nothing.
        ad.Verify(true);

        Assert.Equal(0, _rewards);
        Assert.StartsWith("网络状态异常", Assert.Single(company.TakeToasts()));
    }

    [Fact]
    public void The_player_hears_of_a_failed_start_and_a_missing_network_and_no_secret_is_logged()
    {
        _network.InitFails = true;
        using TestCompany company = new TestCompany(services: Services).Launch();
        // The key is in place before startup continues, so a later log entry that spells it out is
        // caught below.
        ServiceSettings.Current.MEDIA_KEY = "SECRET";
        company.FinishStartup();

        (_network.InitFails, _network.IsNetworkReachable) = (false, false);
        Request();
        // With a load finished, the second request gets past the loading toast and meets the
        // missing network.
        _network.FinishLoad();
        Request();

        NotificationType[] expected =
            [NotificationType.AD_Uninitialized, NotificationType.AD_Loading, NotificationType.AD_NoNetwork];
        Assert.Equal(expected.Select(type => type.Text()), company.TakeToasts());
        Assert.DoesNotContain(company.Log, entry => entry.Message.Contains("SECRET"));
    }

    /// <summary>
    /// One fake serves as both ad network and device, so a test controls loading and reachability
    /// through the same object.
    /// </summary>
    private PlatformServices Services() => PlatformServices.Local() with { Ads = _network, Device = _network };

    private TestCompany OnFakeNetwork() => TestCompany.NewGame(services: Services);

    private void Request(AdPlacementScene placement = First) => AdManager.Instance.ShowRewardVideo(placement, () => _rewards++);
}
