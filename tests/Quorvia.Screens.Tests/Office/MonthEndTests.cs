/*
 * Tests ending a month: the timeline animation that hides the turn, the year-end review, the
 * messages that question or block it, and the autosave. Tests press the month button and advance
 * time to moments at which something must or must not have happened. The seed is fixed, and Month
 * reads the current game date anew each time.
 */
namespace Quorvia.Screens.Tests;

public sealed class MonthEndTests : IDisposable
{
    private readonly TestGame _game = TestGame.NewGame(seed: 7);

    private static int Month => GameDate.Today.Month;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_month_turns_once_behind_the_timeline_however_often_the_button_is_hit()
    {
        // The place is remembered, so the second tap hits the same spot whatever covers it by
        // then.
        Vector2 button = _game.Find("结束本月").Bounds.Center;
        _game.Tap(button).Tap(button).Advance(0.4f).Sees("第1年");
        Assert.Equal(1, Month);
        // At most three characters keeps the timeline's labels and leaves out longer texts such as
        // "1年2月". The month before January wraps to 12月.
        Assert.Equal(["12月", "1月", "2月", "3月", "4月"], _game.Texts.Where(text => text.Length <= 3 && text.EndsWith('月')));

        // Input is still blocked about 3.3 seconds after the button was hit, and free again at
        // about 3.7.
        _game.Advance(1.3f).Sees("冬季考核").Sees("已自动保存").Advance(1.6f);
        Assert.False(_game.CanTap("gear"));

        _game.Advance(0.4f).DoesNotSee("第1年").Sees("1年2月");
        Assert.True(_game.CanTap("gear"));
    }

    [Fact]
    public void A_month_under_review_is_not_settled_again()
    {
        _game.EndMonthOfYear(2).Settle(limit: 60);
        int booked = PerformanceSystem.Instance.currentYearlyPerformance;

        // Invokes the handler directly, past any panel that would catch a tap, so the handler
        // itself has to refuse. Settling again would change the booked performance.
        UIMainInterface.Instance.EndMonthButton.OnClick!();

        Assert.Equal(booked, PerformanceSystem.Instance.currentYearlyPerformance);
    }

    [Fact]
    public void Unread_messages_ask_for_confirmation()
    {
        MessageSystem.Instance.PerfTargetAchievedMessage();
        // Cancelling must leave the month alone, and confirming discards the unread message along
        // with it.
        _game.Tap("结束本月").Settle().Sees("你还有未处理的消息，确定要结束本月吗？").Tap("取消").Settle();
        Assert.Equal(1, Month);

        _game.Tap("结束本月").Settle().Tap("确认").Settle().Sees("1年2月").DoesNotSee("年度绩效目标达成");
    }

    [Fact]
    public void A_message_that_must_be_handled_holds_the_month_until_it_is()
    {
        MessageSystem.Instance.SalaryCapExceededMessage();
        _game.Tap("结束本月").Advance(1).Sees(ConfigManager.Notification.GetMessage(NotificationType.Time_HasForceHandledMessage)!);
        Assert.Equal(1, Month);

        _game.Tap("公司薪资空间已满！").Settle().Tap("知道了").Settle().Tap("结束本月").Settle().Sees("1年2月");
    }

    [Fact]
    public void A_failed_autosave_is_not_announced_as_saved()
    {
        string save = Assert.Single(Directory.GetFiles(App.DataFolder, "savegame_*.json"));
        // A folder with the name of the save file makes the write fail.
        File.Delete(save);
        Directory.CreateDirectory(save);

        // 1.7 seconds is the moment at which a successful save is announced, as in the first test.
        _game.Tap("结束本月").Advance(1.7f).DoesNotSee("已自动保存");
        Assert.NotEmpty(_game.Faults);
        _game.Faults.Clear();
    }
}
