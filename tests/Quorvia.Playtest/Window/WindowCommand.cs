namespace Quorvia.Playtest;

/// <summary>Plays the real program to a hire and a month's end, quits, and expects a restart to show the same game.</summary>
internal static class WindowCommand
{
    public static int Run(string program)
    {
        using var dataHome = new ScratchFolder();

        // One run for each way of drawing.
        List<string> left = Play(program, dataHome, Errand.FoundAndHire, "cpu");
        List<string> found = Play(program, dataHome, Errand.LookAround, "gl");

        bool isSame = left.Count > 0 && left.SequenceEqual(found);
        Console.WriteLine($"Left:\n  {string.Join("\n  ", left)}");
        Console.WriteLine(isSame ? "Found the same after a restart." : $"Found instead:\n  {string.Join("\n  ", found)}");
        return isSame ? 0 : 1;
    }

    private static List<string> Play(string program, ScratchFolder dataHome, Errand errand, string renderer)
    {
        using var game = new RealGame(program, dataHome.Path, errand, renderer);
        return game.AwaitEnd();
    }
}
