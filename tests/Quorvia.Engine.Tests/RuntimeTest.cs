namespace Quorvia.Engine.Tests;

/// <summary>Gives each test a runtime with a data folder of its own, and a record of what happened.</summary>
public abstract class RuntimeTest : IDisposable
{
    protected RuntimeTest()
    {
        Options = new RuntimeOptions { DataFolder = Directory.CreateTempSubdirectory("quorvia-").FullName, Seed = 1 };
        Runtime = new Runtime(Options);
        Log.Written += Logged.Add;
    }

    protected RuntimeOptions Options { get; }

    protected Runtime Runtime { get; }

    protected List<LogEntry> Logged { get; } = [];

    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Log.Written -= Logged.Add;
        Runtime.Current.Dispose();
        Directory.Delete(Options.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Pass(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds * 60); frame++)
            Runtime.Tick(1 / 60f);
    }
}
