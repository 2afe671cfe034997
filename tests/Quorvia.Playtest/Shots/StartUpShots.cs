/*
 * Shoots the loading screen, an ad break and the error console, each from a game of its own.
 */
namespace Quorvia.Playtest;

/// <summary>The screens that stand above the game proper.</summary>
public static class StartUpShots
{
    [Shots]
    public static void Loading(Camera camera)
    {
        using var game = TestGame.Launch();
        game.Advance(1.9f);
        camera.Shoot("early");
        // Advances add up, so this picture is taken at 4.0 from the launch, not at 2.1.
        game.Advance(2.1f);
        camera.Shoot("late");
    }

    [Shots]
    public static void AdBreak(Camera camera)
    {
        using var game = TestGame.NewGame();
        new LocalAdBreak().Show();
        game.Advance(2.4f);
        camera.Shoot();
    }

    [Shots]
    public static void ErrorConsole(Camera camera)
    {
        using var game = TestGame.Launch();
        var console = Scene.Get<DebugConsole>();
        // Both entries are logged before the console is toggled, so the picture has a plain error
        // and one with a stack trace.
        console.HandleLog("无法读取槽位 2，强制开启新游戏。", "", LogType.Error);
        console.HandleLog("IOException: The disk is full.", "at AtomicFile.Write()\nat SaveSystem.SaveGame()", LogType.Exception);
        console.ToggleConsole();
        camera.Shoot();
    }
}
