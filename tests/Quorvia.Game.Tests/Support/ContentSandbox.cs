/*
 * Wraps one Runtime around a temporary folder that holds both its data and its content. Files go
 * in through Write or WriteGb2312, Start then puts the objects under test into a scene, and Pass
 * moves time on. Draws decides the rules' random numbers, and Logged collects messages until
 * Dispose.
 */
namespace Quorvia.Game.Tests;

/// <summary>A runtime whose content folder starts empty, for testing readers on small hand-made files.</summary>
public sealed class ContentSandbox : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("quorvia-").FullName;
    private readonly Runtime _runtime;

    /// <param name="withShippedContent">Reads the game's own content instead.</param>
    public ContentSandbox(bool withShippedContent = false)
    {
        var options = new RuntimeOptions { DataFolder = Path.Combine(_root, "data"), Seed = 1 };
        _runtime = new Runtime(withShippedContent ? options : options with { ContentFolder = ContentFolder });
        _runtime.RulesRandom = Draws;
        // The event outlives this object, so Dispose has to unsubscribe; that works because two
        // delegates for the same list and method are equal.
        Log.Written += Logged.Add;
    }

    public string ContentFolder => Path.Combine(_root, "content");

    public ScriptedRandom Draws { get; } = new();

    public List<LogEntry> Logged { get; } = [];

    /// <summary>The logged warnings, errors and exceptions.</summary>
    public List<string> Complaints => [.. Logged.Where(entry => entry.Type != LogType.Info).Select(entry => entry.Message)];

    public void Write(string path, string text) => File.WriteAllText(Prepare(path), text);

    public void WriteGb2312(string path, string text) => File.WriteAllBytes(Prepare(path), Gb2312.Encoding.GetBytes(text));

    /// <summary>Starts a new scene of these objects and returns the first.</summary>
    public T Start<T>(T subject, params object[] others) where T : class
    {
        _runtime.LoadScene(scene => Array.ForEach([subject, .. others], member => scene.Add(member)));
        return subject;
    }

    public void Pass(float seconds)
    {
        // Rounds to whole frames of 1/60 s: 0.5 seconds gives 30 ticks, while 0.005 gives 0.3 and
        // so none.
        for (int frame = 0; frame < MathF.Round(seconds * 60); frame++)
            _runtime.Tick(1 / 60f);
    }

    public void Dispose()
    {
        Log.Written -= Logged.Add;
        // Goes before the deletion, so that the runtime is done with the folder when it
        // disappears.
        _runtime.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    private string Prepare(string path)
    {
        string file = Path.Combine(ContentFolder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
