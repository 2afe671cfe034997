namespace Quorvia.Playtest;

/// <summary>The real game without a window: seeded, on a clock that the caller advances, with a data folder of its own.</summary>
public sealed class TestGame : HeadlessHost
{
    private readonly FaultLog _faults;

    private TestGame(int seed, FaultLog faults) : base(OptionsFor(seed), GameScene.Assemble) => _faults = faults;

    /// <summary>The errors and exceptions logged so far. Any left at the end fail the test: clear the expected ones.</summary>
    public List<LogEntry> Faults => _faults.Entries;

    /// <summary>The program's first frame, with the loading panel up.</summary>
    public static TestGame Launch(int seed = 1) => new(seed, new FaultLog());

    /// <summary>A newly founded company on the main screen; its guide period is ended at once unless it is asked for.</summary>
    public static TestGame NewGame(int seed = 1, bool guided = false)
    {
        TestGame game = Launch(seed).FinishLoading();
        if (!guided)
        {
            View.Tutorial.EndTutorial();
            View.Main.ShowProbationTarget(false);
            View.Main.UpdateMainInterfacePartially();
            game.Settle();
        }

        return game;
    }

    /// <summary>Waits until the loading panel has gone, after a launch or a reload of the scene.</summary>
    public TestGame FinishLoading()
    {
        Until(() => !Scene.Get<UILoadingPanel>().Active || Faults.Exists(fault => fault.Type == LogType.Exception));
        if (Scene.Get<UILoadingPanel>().Active)
            _faults.ThrowIfAny();
        return this;
    }

    public override void Dispose()
    {
        base.Dispose();
        _faults.Dispose();
        Directory.Delete(Runtime.DataFolder, recursive: true);
        _faults.ThrowIfAny();
    }

    private static RuntimeOptions OptionsFor(int seed) => new()
    {
        Seed = seed,
        StartTime = new DateTime(2026, 3, 2, 9, 30, 0),
        DataFolder = Directory.CreateTempSubdirectory("quorvia-").FullName,
    };
}
