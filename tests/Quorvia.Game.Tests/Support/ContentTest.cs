namespace Quorvia.Game.Tests;

/// <summary>Base of the tests that need the shipped content and its tables, but no company.</summary>
public abstract class ContentTest : IDisposable
{
    private readonly ContentSandbox _sandbox = new(withShippedContent: true);

    protected ContentTest() => _sandbox.Start(new ConfigManager(), new ResourceManager());

    protected ScriptedRandom Draws => _sandbox.Draws;

    protected List<LogEntry> Logged => _sandbox.Logged;

    /// <summary>The warnings and errors so far.</summary>
    protected List<string> Complaints => _sandbox.Complaints;

    public void Dispose()
    {
        _sandbox.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Fails unless the rows name every value of the enumeration once, but for those left out.</summary>
    protected static void AssertOneRowEach<T>(IEnumerable<T> keys, params T[] leftOut)
        where T : struct, Enum => Assert.Equal(Enum.GetValues<T>().Except(leftOut).Order(), keys.Order());

    protected static void AssertSpriteExists(string path) =>
        Assert.True(Resources.LoadSprite(path) is not null, $"No picture {path}");
}
