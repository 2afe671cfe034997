namespace Quorvia.Playtest;

/// <summary>The real game without a window: seeded, on a clock that the caller advances, with a data folder of its own.</summary>
public sealed class TestGame : HeadlessHost
{
    private readonly FaultLog _faults;
    private readonly bool _ownsDataFolder;

    private TestGame(int seed, string? dataFolder, FaultLog faults) : base(OptionsFor(seed, dataFolder), GameScene.Assemble) =>
        (_faults, _ownsDataFolder) = (faults, dataFolder is null);

    /// <summary>The errors and exceptions logged so far. Any left at the end fail the test: clear the expected ones.</summary>
    public List<LogEntry> Faults => _faults.Entries;

    /// <summary>The program's first frame, with the loading panel up.</summary>
    /// <param name="dataFolder">A folder to use, and to leave in place, instead of a fresh one.</param>
    public static TestGame Launch(int seed = 1, string? dataFolder = null) => new(seed, dataFolder, new FaultLog());

    /// <summary>A newly founded company on the main screen; its guide period is ended at once unless it is asked for.</summary>
    public static TestGame NewGame(int seed = 1, bool guided = false)
    {
        TestGame game = Launch(seed).FinishLoading();
        return guided ? game : game.EndGuide();
    }

    public TestGame EndGuide()
    {
        View.Tutorial.EndTutorial();
        View.Main.ShowProbationTarget(false);
        View.Main.UpdateMainInterfacePartially();
        Settle();
        return this;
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
        if (_ownsDataFolder)
            Directory.Delete(Runtime.DataFolder, recursive: true);
        _faults.ThrowIfAny();
    }

    private static RuntimeOptions OptionsFor(int seed, string? dataFolder) => new()
    {
        Seed = seed,
        StartTime = new DateTime(2026, 3, 2, 9, 30, 0),
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("quorvia-").FullName,
    };
}
