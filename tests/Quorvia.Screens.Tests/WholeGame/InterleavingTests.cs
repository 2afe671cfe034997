/*
 * Checks that the buttons for ending the month and for the settings stay out of reach while one
 * screen gives way to the next. Each test sets off such a passage and hands its end condition to
 * OfficeIsOutOfReachUntil, which probes both buttons each time the condition does not yet hold.
 */
namespace Quorvia.Screens.Tests;

/// <summary>Where one screen leads to the next after a pause, a quick hand must not get at the office in between.</summary>
public sealed class InterleavingTests : IDisposable
{
    private readonly TestGame _game = TestGame.NewGame();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_month_cannot_be_ended_on_the_way_from_the_pool_to_an_interview()
    {
        _game.InviteOne();

        _game.OpenPool().Tap(_game.FindAll<UICandidateEntry>().Single().Parts<RaisedButton>().Single());

        OfficeIsOutOfReachUntil(() => _game.IsTalking);
        _game.FinishTalk();
        Assert.True(_game.CanTap("结束本月"));
    }

    [Fact]
    public void The_month_cannot_be_ended_before_the_last_swipe_has_brought_its_invitations()
    {
        _game.PostJob();
        foreach (Candidate candidate in HiringSteps.Batch)
            candidate.location = Location.本地;

        // Settling comes before each swipe and not after the last, so that the watch below begins
        // while that card is still on its way.
        foreach (Candidate _ in HiringSteps.Batch)
            _game.Settle().Drag(UIManager.Instance.resumePanel.Stack, 320, 0);

        OfficeIsOutOfReachUntil(MessageSystem.Instance.HasForceHandledMessage);
        Assert.True(_game.Settle().CanTap("结束本月"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(12)]
    public void Nothing_can_be_done_in_a_month_that_is_settled(int month)
    {
        _game.EndMonthOfYear(month);

        // The condition also acts as the player: it taps whichever button leads on, and the
        // passage ends when the month is open again.
        OfficeIsOutOfReachUntil(() =>
        {
            if (new[] { "确认", "继续", "开启新的一年" }.FirstOrDefault(_game.CanTap) is { } wayOn)
                _game.Tap(wayOn);
            return !TimeManager.Instance.IsMonthClosed;
        });

        // Month 12 carries over: the game must then stand at month 1 of year 2.
        Assert.Equal(new GameDate(1, month).AddMonths(1), GameDate.Today);
    }

    private void OfficeIsOutOfReachUntil(Func<bool> isOver) => _game.Until(() =>
    {
        if (isOver())
            return true;
        UIMainInterface office = UIMainInterface.Instance;
        Assert.DoesNotContain([office.EndMonthButton, office.SettingButton], IsExposed);
        return false;
    }, limit: 180);

    // A shrinking panel bares the edge of a button before its middle.
    private bool IsExposed(Button button) => new[] { -0.4f, 0, 0.4f }.Any(share =>
        _game.Stage.WidgetAt(button.Bounds.Center + share * button.Size)?.IsWithin(button) == true);
}
