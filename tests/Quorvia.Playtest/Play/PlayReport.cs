using System.Text.Json.Serialization;

namespace Quorvia.Playtest;

/// <summary>How a played game went.</summary>
public sealed record PlayReport(string Policy, int Seed)
{
    /// <summary>The months that were ended.</summary>
    public int Months { get; set; }

    /// <summary>The career level, from 0 to 3.</summary>
    public int Level { get; set; }

    /// <summary>The years that had passed at each promotion.</summary>
    public List<double> LevelYears { get; init; } = [];

    public int Staff { get; set; }

    /// <summary>The month of the game, counted from 1, in which every post was first filled.</summary>
    public int? FullInMonth { get; set; }

    public int MissedTargets { get; set; }

    public int BranchStaff { get; set; }

    public SortedSet<string> Awards { get; init; } = new(StringComparer.Ordinal);

    public int? BestWorldRank { get; set; }

    /// <summary>The grievances, random events, resignations and bonds that came up.</summary>
    public SortedSet<string> Events { get; init; } = new(StringComparer.Ordinal);

    public int Exceptions { get; set; }

    public int MissingContent { get; set; }

    /// <summary>Logged errors other than those of ordinary play. They are printed, but don't fail the run.</summary>
    public int Errors { get; set; }

    public bool Stuck { get; set; }

    [JsonIgnore]
    public bool IsSound => Exceptions == 0 && MissingContent == 0 && !Stuck;
}
