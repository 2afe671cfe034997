namespace Quorvia.Playtest;

/// <summary>Collects errors and exceptions, which the game itself only logs in order to keep running.</summary>
internal sealed class FaultLog : IDisposable
{
    public FaultLog() => Log.Written += Keep;

    public List<LogEntry> Entries { get; } = [];

    public void ThrowIfAny()
    {
        if (Entries.Count == 0)
            return;

        IEnumerable<string> faults = Entries.Select(entry => $"{entry.Message}\n{entry.StackTrace}".TrimEnd()).Distinct();
        throw new InvalidOperationException("The game logged:\n" + string.Join('\n', faults));
    }

    public void Dispose() => Log.Written -= Keep;

    private void Keep(LogEntry entry)
    {
        if (entry.Type is LogType.Error or LogType.Exception)
            Entries.Add(entry);
    }
}
