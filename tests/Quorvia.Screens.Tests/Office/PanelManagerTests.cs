/*
 * Tests how UIManager stacks panels above one mask and how toasts appear, including that both keep
 * real time when the game runs faster. Each test launches its own game and disposes it.
 */
namespace Quorvia.Screens.Tests;

public sealed class PanelManagerTests
{
    [Fact]
    public void Only_the_frontmost_panel_answers_and_the_mask_stays_until_the_last_has_closed()
    {
        using var game = TestGame.NewGame();
        UIManager panels = UIManager.Instance;
        game.Tap("薪资");
        Assert.False(game.CanTap("结束本月"));

        // Asks for the salary panel while it is already open. A second copy would survive the
        // single close below and keep the mask up.
        panels.ShowSalaryPanel();
        panels.ShowConfirmPopup("真的吗？", () => { });
        game.Settle();
        Assert.False(game.CanTap("追加预算"));

        game.Tap("取消").Settle();
        Assert.True(game.CanTap("追加预算"));
        Assert.Equal(1, panels.Mask.Alpha);

        Time.Scale = 5;
        // At five times the speed, a mask on game time would be a full second along by now; it
        // must still be fading.
        game.Tap("close").Advance(0.2f);
        Assert.InRange(panels.Mask.Alpha, 0.01f, 0.99f);
        game.Advance(0.3f);
        Assert.Equal(0, panels.Mask.Alpha);
        Assert.True(game.CanTap("结束本月"));
    }

    [Fact]
    public void A_toast_takes_two_real_seconds_and_no_clicks()
    {
        using var game = TestGame.NewGame();
        Time.Scale = 5;
        NotificationController.Instance.Show("已保存");

        // On game time the toast would be over after 0.4 seconds, but it is still fully visible at
        // 1.4 and gone at 2.1.
        Widget toast = game.Advance(1.4f).Find("已保存").Parent!;
        Assert.Equal((1, false), (toast.Alpha, toast.BlocksInput));
        game.Advance(0.7f).DoesNotSee("已保存");
    }
}
