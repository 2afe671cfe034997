using System.Globalization;

namespace Quorvia.Engine;

/// <summary>One run of the program: the current scene and the services that outlive it. A host ticks it once a frame.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly DateTime? _startTime;
    private readonly List<SceneObject> _survivors = [];
    private Action<Scene> _assemble = _ => { };
    private bool _reloadRequested;

    public Runtime(RuntimeOptions options)
    {
        _current?.Dispose();
        _current = this;

        // Numbers on screen and in tables must not depend on the machine's regional settings.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        _startTime = options.StartTime;
        DataFolder = options.DataFolder;
        ContentFolder = options.ContentFolder;
        RulesRandom = new RandomSource(options.Seed);
        LooksRandom = new RandomSource(options.Seed + 1);
        IdRandom = new RandomSource(options.Seed + 2);
        Settings = new SettingsFile(Path.Combine(DataFolder, "settings.json"));
        Scene = new Scene(_survivors);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime has been started.");

    public Scene Scene { get; private set; }

    public Clock Clock { get; } = new();

    public RandomSource RulesRandom { get; set; }

    public RandomSource LooksRandom { get; }

    public string DataFolder { get; }

    public string ContentFolder { get; }

    public bool QuitRequested { get; internal set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; }

    internal static DateTime Now => _current?._startTime?.AddSeconds(_current.Clock.Unscaled) ?? DateTime.Now;

    internal RandomSource IdRandom { get; }

    internal SettingsFile Settings { get; }

    /// <summary>Replaces the scene at once. A failure while its objects are created reaches the caller.</summary>
    public void LoadScene(Action<Scene> assemble)
    {
        _assemble = assemble;
        _reloadRequested = false;
        Scene.End();
        Scene = new Scene(_survivors);
        assemble(Scene);
        Scene.Begin();
    }

    /// <summary>Runs one frame that lasts the given real time.</summary>
    public void Tick(float seconds)
    {
        Clock.Advance(seconds);
        if (!_reloadRequested)
            Scene.Update(Clock);
        if (_reloadRequested)
            LoadScene(_assemble);
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        Scene.End();
        _survivors.ForEach(survivor => survivor.Destroy());
        _current = null;
    }

    internal void RequestReload() => _reloadRequested = true;
}
