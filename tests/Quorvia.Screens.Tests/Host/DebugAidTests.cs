/*
 * Checks the two aids for debugging, the error console and the keys, in a game that has only been
 * launched. Keys are pressed through DebugKeys directly, and their effects are read from the
 * screen, the time scale and the data folder.
 */
namespace Quorvia.Screens.Tests;

public sealed class DebugAidTests
{
    [Fact]
    public void The_console_keeps_the_fifty_newest_failures_with_the_top_of_their_stacks()
    {
        using var game = TestGame.Launch();
        // The full stop keeps "error 1." from matching "error 11.". With the crash below there are
        // 51 failures, so exactly the first drops out; the warning doesn't count.
        for (int i = 1; i <= 50; i++)
            Log.Error($"error {i}.");
        Log.Warning("only a warning");
        Scene.Get<DebugConsole>().HandleLog("crash", "at 1\r\nat 2\nat 3\nat 4\nat 5\nat 6", LogType.Exception);
        // These errors were raised on purpose, so they are removed from the game's faults.
        game.Faults.Clear();

        DebugKeys.Instance.Press('`');
        game.DoesNotSee("error 1.").Sees("error 2.").DoesNotSee("only a warning").Sees("at 5").DoesNotSee("at 6");
        game.Tap("清空").DoesNotSee("crash").Tap("关闭").DoesNotSee("错误日志");
    }

    [Theory]
    [InlineData(false, 5, 1)]
    [InlineData(true, 1, 0)]
    public void Debug_keys_act_unless_a_text_field_has_focus(bool isTyping, float speed, int screenshots)
    {
        using var game = TestGame.Launch();
        var field = new TextInput();
        game.Stage.Add(field);
        if (isTyping)
            game.Tap(field);

        // One key changes the speed and the other takes a screenshot; with the field focused, both
        // must have no effect.
        DebugKeys.Instance.Press('3');
        DebugKeys.Instance.Press('p');

        Assert.Equal(speed, Time.Scale);
        Assert.Equal(screenshots, Directory.GetFiles(App.DataFolder, "Screenshot_2026-03-02_09-30-00.png").Length);
    }
}
