/*
 * Keeps durations in the list itself and sorts them afresh whenever a percentile is read.
 */
using System.Diagnostics;

namespace Quorvia.Playtest;

/// <summary>The durations of one thing done many times, in milliseconds.</summary>
internal sealed class Timings : List<double>
{
    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Measure(Action work) => Add(Time(work));

    /// <summary>
    /// Takes the nearest rank without interpolating: of 36 values, the median is the 18th smallest
    /// and P99 the 36th. An empty list throws.
    /// </summary>
    private double Percentile(double share) => this.Order().ElementAt((int)Math.Ceiling(share * Count) - 1);
}
