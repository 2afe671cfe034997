namespace Quorvia.Playtest;

/// <summary>One game from the loading panel on, played by a policy until its years are over or it gets nowhere.</summary>
public static class Playthrough
{
    /// <summary>Far more than the busiest month takes.</summary>
    private const int MostActsInAMonth = 3000;

    public static PlayReport Play(PlayOptions options, TextWriter output)
    {
        var report = new PlayReport(options.Policy, options.Seed);
        using var inspector = new Inspector(report, output);
        using TestGame game = TestGame.Launch(options.Seed);
        var seat = new Seat(game);
        seat.Looked += inspector.Examine;

        // The game's own complaints are the inspector's to judge.
        Log.Guard(() => PlayYears(options, game.FinishLoading(), seat, new Chronicle(report, output)));
        game.Faults.Clear();

        report.Stuck = report.Months < options.Years * GameDate.MonthsInYear;
        if (report.Stuck)
            output.WriteLine($"stuck in {seat.Front}: {string.Join(" | ", seat.Front.Texts)}");
        if (options.Keep is { } folder)
            CopyFiles(game.Runtime.DataFolder, folder);
        return report;
    }

    private static void PlayYears(PlayOptions options, TestGame game, Seat seat, Chronicle chronicle)
    {
        IPolicy policy = CreatePolicy(options, seat);
        int lastMonth = options.Years * GameDate.MonthsInYear;
        for (int acts = 0; chronicle.Months < lastMonth && acts < MostActsInAMonth && !game.Runtime.QuitRequested; acts++)
        {
            int month = chronicle.Months;
            policy.Act();
            chronicle.Update();
            if (chronicle.Months != month)
                acts = 0;
        }
    }

    private static IPolicy CreatePolicy(PlayOptions options, Seat seat)
    {
        var whim = new RandomSource(options.Seed);
        return options.Policy switch
        {
            "careful" => new CarefulPolicy(seat, whim),
            "monkey" => new MonkeyPolicy(seat, whim),
            _ => new IdlePolicy(seat, whim),
        };
    }

    private static void CopyFiles(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.EnumerateFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}
