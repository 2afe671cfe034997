/*
 * Builds a headless host around one WidgetStage for each test and tears it down again. The test
 * framework makes a new instance per test, so stage, folder and log record are not shared.
 */
namespace Quorvia.Widgets.Tests;

/// <summary>Gives each test an empty stage, a content folder of its own and a record of what was logged.</summary>
public abstract class StageTest : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quorvia-").FullName;

    protected StageTest()
    {
        var options = new RuntimeOptions { ContentFolder = _folder, DataFolder = _folder, Seed = 1 };
        Host = new HeadlessHost(options, scene => scene.Add(new WidgetStage()));
        // Subscribed after the host is built, so what start-up writes is not in Logged.
        Log.Written += Logged.Add;
    }

    protected HeadlessHost Host { get; }
    protected WidgetStage Stage => Host.Stage;
    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        // Taken off the event first, so that the record does not outlive its test as a listener.
        // The folder goes last, after the host that uses it.
        Log.Written -= Logged.Add;
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T widget) where T : Widget
    {
        Stage.Add(widget);
        return widget;
    }

    /// <summary>
    /// The name may contain folders, which must exist before the file is written.
    /// </summary>
    protected Sprite WriteSprite(string name, string svg)
    {
        var sprite = new Sprite(name);
        Directory.CreateDirectory(Path.GetDirectoryName(Resources.FullPath(sprite.File))!);
        File.WriteAllText(Resources.FullPath(sprite.File), svg);
        return sprite;
    }
}
