/*
 * Tests the message list on the main screen: how rows leave and close up, how a long list is
 * reached, and how messages that must be handled hold the month. Tests post straight into the
 * MessageSystem, let the game settle so that the rows catch up, and then tap them as a player
 * would. The singleton is looked up at each use, after the fixture's game has been created.
 */
namespace Quorvia.Screens.Tests;

public sealed class InboxPanelTests : IDisposable
{
    private readonly TestGame _game = TestGame.NewGame(seed: 7);

    private static MessageSystem Inbox => MessageSystem.Instance;

    /// <summary>
    /// Queried anew at each use and sorted from top to bottom, so Rows[0] is the uppermost row at
    /// that moment.
    /// </summary>
    private List<UIMessageItem> Rows => [.. _game.FindAll<UIMessageItem>().OrderBy(row => row.Y)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_read_message_leaves_without_taking_another_click_and_the_rest_move_up()
    {
        Inbox.PerfTargetAchievedMessage();
        Inbox.SalaryCapExceededMessage();
        Inbox.UnlockBranchMessage();
        _game.Settle().DoesNotSee("消息都处理完了");
        // Rows are 92 apart, starting at 20.
        Assert.Equal([20, 112, 204], Rows.Select(row => row.Y));

        UIMessageItem first = Rows[0];
        // Stops 0.45 seconds after the answer, while the answered row is still on its way out. The
        // widget is held in a variable because Rows may no longer contain it.
        _game.Tap(first).Settle().Sees("提前完成了").Tap("知道了").Advance(0.45f);
        Assert.False(first.IsResponsive);

        _game.Settle();
        Assert.Equal([("公司薪资空间已满！", 20f), ("分公司业务解锁", 112f)], Rows.Select(row => (row.Message.Title, row.Y)));
    }

    [Fact]
    public void Every_message_of_a_long_inbox_can_be_reached_also_in_recycled_rows()
    {
        // The second round fills the list again with rows that the first has given back.
        for (int round = 0; round < 2; round++)
        {
            for (int i = 0; i < 9; i++)
                Inbox.SalaryCapExceededMessage();
            // Takes the lowest row each time, so the far end of the list has to be reachable. The
            // loop ends only when every message has been answered.
            while (Inbox.GetCurrentMessages().Count > 0)
                _game.Settle().Tap(Rows[^1]).Settle().Tap("知道了");
            _game.Settle().Sees("消息都处理完了");
            Assert.Empty(Rows);
        }
    }

    /// <summary>
    /// Both cases share the empty content. With InfoOnly that is reported as faulty data, while an
    /// interaction type of 9 is reported as a wrong type.
    /// </summary>
    [Theory]
    [InlineData(MessageInteractionType.InfoOnly, "消息数据错误")]
    [InlineData((MessageInteractionType)9, "消息交互类型错误")]
    public void A_faulty_message_is_removed_so_that_it_cannot_block_the_month(MessageInteractionType interaction, string error)
    {
        Inbox.SalaryCapExceededMessage();
        Message message = Assert.Single(Inbox.GetCurrentMessages());
        (message.Content, message.InteractionType) = ("", interaction);

        _game.Settle().Tap(message.Title);

        Assert.Empty(Inbox.GetCurrentMessages());
        Assert.False(UIManager.Instance.HasOpenPanel);
        Assert.Contains(error, Assert.Single(_game.Faults).Message);
        // The fault was provoked on purpose, so it is taken off the list before the game is
        // disposed.
        _game.Faults.Clear();
    }

    [Fact]
    public void A_refused_month_end_shows_the_message_that_holds_it()
    {
        // Eight messages come first, so the ninth, the one that blocks the month, starts out of
        // reach.
        for (int i = 0; i < 8; i++)
            Inbox.AbilityChangeMessage($"第{i}位", "");
        Inbox.SalaryCapExceededMessage();
        Assert.False(_game.Settle().CanTap("公司薪资空间已满！"));

        // Trying to end the month must bring that row to where it can be tapped.
        Assert.True(_game.Tap("结束本月").Advance(1).CanTap("公司薪资空间已满！"));
    }

    [Fact]
    public void Restored_messages_replace_the_rows_and_still_hold_the_month()
    {
        Inbox.SalaryCapExceededMessage();
        SaveSystem.Instance.TrySaveGame();
        // Posted after saving, so loading has to remove its row again.
        Inbox.PerfTargetAchievedMessage();
        _game.Settle();

        SaveSystem.Instance.LoadGame(SaveSystem.Instance.CurrentSlotID);
        _game.Advance(2);

        Assert.Equal("公司薪资空间已满！", Assert.Single(Rows).Message.Title);
        // The restored message must keep its blocking effect, not just its row.
        Assert.Equal(EndMonthButtonState.Unavailable, UIMainInterface.Instance.EndMonthButton.State);
    }
}
