using Quorvia.Playtest;

/// <summary>Called by .NET inside the real program that <see cref="RealGame"/> starts, by this exact name.</summary>
internal static class StartupHook
{
    public static void Initialize() => Log.Written += BeginAtFirstFrame;

    private static void BeginAtFirstFrame(LogEntry entry)
    {
        if (!entry.Message.StartsWith(RealGame.FirstFrameLine, StringComparison.Ordinal))
            return;

        Log.Written -= BeginAtFirstFrame;
        var errand = Enum.Parse<Errand>(Environment.GetEnvironmentVariable(RealGame.ErrandVariable)!);
        WindowHost.Start(game => Errands.Run(errand, game));
    }
}
