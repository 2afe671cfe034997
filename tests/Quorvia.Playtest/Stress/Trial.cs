namespace Quorvia.Playtest;

/// <summary>One way of trying to break the game, as a series of numbered cases that can be run in any number.</summary>
public abstract class Trial : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    /// <summary>How many cases the long form has.</summary>
    public abstract int FullCount { get; }

    /// <summary>What there is to say after the last case, besides the count of each outcome.</summary>
    public virtual string Remarks => "";

    protected string DataFolder => _scratch.Path;

    protected string SlotFile => Path.Combine(DataFolder, "savegame_1.json");

    /// <summary>What the games of the running case have printed.</summary>
    protected StringWriter Notes { get; private set; } = new();

    /// <summary>Throws when the game does not stand it.</summary>
    /// <returns>How it went, in words under which like cases are counted.</returns>
    public string Run(int number)
    {
        Notes = new StringWriter();
        return Try(number);
    }

    public virtual void Dispose()
    {
        _scratch.Dispose();
        GC.SuppressFinalize(this);
    }

    protected abstract string Try(int number);

    private protected WatchedGame Launch(int seed) => new(new PlayReport(GetType().Name, seed), Notes, DataFolder);

    protected void EmptyDataFolder() => Array.ForEach(Directory.GetFiles(DataFolder), File.Delete);

    protected void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidOperationException($"{complaint}\n{Notes}".TrimEnd());
    }

    protected void RequireSound(PlayReport report) => Require(report.IsSound, "The game did not stand it.");
}
