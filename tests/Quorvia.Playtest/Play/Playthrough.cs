/*
 * Sets up a watched game and the policy named in the options, plays for the given years converted
 * to months, and returns the report that the game filled in.
 */
namespace Quorvia.Playtest;

/// <summary>One game from the loading panel on, played by a policy until its years are over or it gets nowhere.</summary>
public static class Playthrough
{
    public static PlayReport Play(PlayOptions options, TextWriter output)
    {
        using var watched = new WatchedGame(new PlayReport(options.Policy, options.Seed), output);
        watched.Play(CreatePolicy(options, watched.Seat), options.Years * GameDate.MonthsInYear);
        // The copy is made before the method ends, because the watched game is disposed on return.
        if (options.Keep is { } folder)
            CopyFiles(watched.Game.Runtime.DataFolder, folder);
        return watched.Report;
    }

    private static IPolicy CreatePolicy(PlayOptions options, Seat seat)
    {
        var whim = new RandomSource(options.Seed);
        // Any name other than these two gets the idle player.
        return options.Policy switch
        {
            "careful" => new CarefulPolicy(seat, whim),
            "monkey" => new MonkeyPolicy(seat, whim),
            _ => new IdlePolicy(seat, whim),
        };
    }

    /// <summary>
    /// Copies only the files directly in the folder, replacing those of the same name.
    /// </summary>
    private static void CopyFiles(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.EnumerateFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}
