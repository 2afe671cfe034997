namespace Quorvia.Playtest;

/// <summary>A launched game with a seat in front of it, and an examiner and a chronicle behind it.</summary>
internal sealed class WatchedGame : IDisposable
{
    /// <summary>Far more than the busiest month takes.</summary>
    private const int MostActsInAMonth = 3000;

    private readonly Examiner _examiner;
    private readonly Chronicle _chronicle;
    private readonly TextWriter _output;

    public WatchedGame(PlayReport report, TextWriter output, string? dataFolder = null)
    {
        (Report, _output) = (report, output);
        _examiner = new Examiner(report, output);
        _chronicle = new Chronicle(report, output);
        Game = TestGame.Launch(report.Seed, dataFolder);
        Seat = new Seat(Game);
        Seat.Looked += _examiner.Examine;
    }

    public PlayReport Report { get; }

    public TestGame Game { get; }

    public Seat Seat { get; }

    /// <summary>False for a company whose records may be contradictory from the start.</summary>
    public bool IsAudited { get; set; } = true;

    /// <summary>Plays until that many more months have begun, or reports the game as stuck.</summary>
    public void Play(IPolicy policy, int months)
    {
        Game.FinishLoading();
        _chronicle.Update();
        int lastMonth = Report.Months + months;
        Log.Guard(() =>
        {
            for (int acts = 0; Report.Months < lastMonth && acts < MostActsInAMonth && !Game.Runtime.QuitRequested; acts++)
            {
                int month = Report.Months;
                if (IsAudited && Scene.Find<Auditor>() is null)
                    Scene.Current.Add(new Auditor(Seat));
                policy.Act();
                Game.FinishLoading();
                _chronicle.Update();
                if (Report.Months > month)
                    acts = 0;
            }
        });

        if (Report.Months >= lastMonth)
            return;
        Report.Stuck = true;
        _output.WriteLine($"stuck in {Seat.Front}: {string.Join(" | ", Seat.Front.Texts)}");
    }

    public void Dispose()
    {
        // The game's own complaints are the examiner's to judge.
        Game.Faults.Clear();
        Game.Dispose();
        _examiner.Dispose();
    }
}
