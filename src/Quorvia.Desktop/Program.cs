/*
 * Runs the program from start to exit code: it hooks up log printing, checks the font, then builds
 * and runs the game. An exception on the way ends in Report and exit code 1; a normal quit returns
 * 0.
 */
namespace Quorvia.Desktop;

/// <summary>Starts the game, or says in one line why it can't.</summary>
internal static class Program
{
    private static int Main()
    {
        Log.Written += Print;
        try
        {
            RequireChineseFont();
            using var game = new DesktopGame();
            game.Run();
            return 0;
        }
        catch (Exception exception)
        {
            // The game, if it was built, has been disposed by now, as its using ends with the try
            // block.
            Report(exception);
            return 1;
        }
    }

    private static void RequireChineseFont()
    {
        try
        {
            if (!Fonts.HasChinese)
                throw new StartupException("no Chinese font is installed. Install Noto Sans CJK SC (on Debian: fonts-noto-cjk).");
        }
        catch (TypeInitializationException failure) when (failure.GetBaseException() is DllNotFoundException)
        {
            throw new StartupException("its drawing library did not load. On Linux it needs fontconfig (libfontconfig1).");
        }
    }

    private static void Print(LogEntry entry) =>
        (entry.Type == LogType.Info ? Console.Out : Console.Error).WriteLine($"{entry.Message}\n{entry.StackTrace}".TrimEnd());

    private static unsafe void Report(Exception exception)
    {
        string line = "Quorvia can't run: " + exception.Message.ReplaceLineEndings(" ");
        Console.Error.WriteLine(line);

        // There the game is started without a terminal.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, line, null);
    }
}
