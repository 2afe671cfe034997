/*
 * Runs the in-process measurements on a prepared company first, then starts the real program on a
 * copy of that company's save. Both parts report to one BenchSheet, whose figures are printed at
 * the end.
 */
namespace Quorvia.Playtest;

/// <summary>Measures an old, full company and the real program. Prints a table, and last the main figures as JSON.</summary>
internal static class BenchCommand
{
    private const int Launches = 5;
    private const double Megabyte = 1 << 20;

    public static int Run(string program)
    {
        var sheet = new BenchSheet();
        using var dataHome = new ScratchFolder();
        using (var bench = new CompanyBench(sheet))
        {
            // Copied before the measurements, and into the folder that the program is later given
            // as its data home.
            bench.CopySaveTo(Path.Combine(dataHome.Path, "Quorvia"));
            bench.MeasureFrames();
            bench.MeasureMonths();
            bench.MeasureSaving();
            bench.MeasureReloads();
        }

        MeasureProgram(program, dataHome, sheet);
        sheet.ShowFigures();
        return 0;
    }

    private static void MeasureProgram(string program, ScratchFolder dataHome, BenchSheet sheet)
    {
        Timings launches = [];
        while (launches.Count < Launches)
        {
            // Disposed at the end of each pass, before the next launch starts.
            using var launched = new RealGame(program, dataHome.Path);
            launches.Add(launched.AwaitFirstFrame().TotalMilliseconds);
        }

        sheet.Show("launch to first frame", launches);
        // The median keeps one slow launch from deciding the figure.
        sheet.Record("firstFrameMs", launches.Median, limit: 1000);

        using var played = new RealGame(program, dataHome.Path, Errand.TourAndEndMonth);
        // The tour must print exactly one line, a number of bytes; Single throws otherwise.
        sheet.Record("memoryMb", long.Parse(played.AwaitEnd().Single()) / Megabyte, limit: 300);
    }
}
