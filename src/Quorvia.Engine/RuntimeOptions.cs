namespace Quorvia.Engine;

/// <summary>What a host hands to the runtime: folders, chance and the wall clock.</summary>
public sealed record RuntimeOptions
{
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quorvia");

    /// <summary>The same seed gives the same game; without one, every run differs.</summary>
    public int? Seed { get; init; }

    /// <summary>When set, the wall clock starts here and moves only with the frames.</summary>
    public DateTime? StartTime { get; init; }
}
