namespace Quorvia.Game.Tests;

/// <summary>Base of the tests that need the shipped content and its tables, but no company.</summary>
public abstract class ContentTest : IDisposable
{
    private readonly Runtime _runtime;

    protected ContentTest()
    {
        Log.Written += Logged.Add;
        _runtime = new Runtime(new RuntimeOptions { Seed = 1 }) { RulesRandom = Draws };
        _runtime.LoadScene(scene =>
        {
            scene.Add(new ConfigManager());
            scene.Add(new ResourceManager());
        });
    }

    protected ScriptedRandom Draws { get; } = new();

    protected List<LogEntry> Logged { get; } = [];

    /// <summary>The warnings and errors so far.</summary>
    protected List<string> Complaints => [.. Logged.Where(entry => entry.Type != LogType.Info).Select(entry => entry.Message)];

    public void Dispose()
    {
        _runtime.Dispose();
        Log.Written -= Logged.Add;
        GC.SuppressFinalize(this);
    }

    /// <summary>Fails unless the rows name every value of the enumeration once, but for those left out.</summary>
    protected static void AssertOneRowEach<T>(IEnumerable<T> keys, params T[] leftOut)
        where T : struct, Enum => Assert.Equal(Enum.GetValues<T>().Except(leftOut).Order(), keys.Order());

    protected static void AssertSpriteExists(string path) =>
        Assert.True(Resources.LoadSprite(path) is not null, $"No picture {path}");
}
