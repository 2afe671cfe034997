/*
 * Prints each row of timings as it arrives, but keeps the named figures back until ShowFigures
 * sets them against their limits and repeats them as one line of JSON.
 */
using System.Text.Json;

namespace Quorvia.Playtest;

/// <summary>Prints timings as they come in, and at the end the figures beside their targets.</summary>
internal sealed class BenchSheet
{
    private readonly List<(string Name, double Value, double Limit)> _figures = [];

    public void ShowHeading() => Console.WriteLine($"{"milliseconds",-28}{"median",9}{"p99",9}{"worst",9}{"runs",7}");

    public void Show(string what, Timings timings) =>
        Console.WriteLine($"{what,-28}{timings.Median,9:0.00}{timings.P99,9:0.00}{timings.Max(),9:0.00}{timings.Count,7}");

    /// <summary>
    /// Rounding comes before the comparison with the limit, so 5.0004 against a limit of 5 is
    /// stored as 5 and counts as met.
    /// </summary>
    public void Record(string name, double value, double limit) => _figures.Add((name, Math.Round(value, 3), limit));

    public void ShowFigures()
    {
        Console.WriteLine($"\n{"figure",-28}{"measured",9}{"at most",9}");
        foreach ((string name, double value, double limit) in _figures)
            Console.WriteLine($"{name,-28}{value,9:0.00}{limit,9}{(value > limit ? "  missed" : "")}");
        // ToDictionary throws on a repeated key, so a name may be recorded only once.
        Console.WriteLine(JsonSerializer.Serialize(_figures.ToDictionary(figure => figure.Name, figure => figure.Value)));
    }
}
