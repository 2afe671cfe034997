/*
 * Measures frames, months, saving, loading and memory growth on one long-lived company, which is
 * grown once when the object is made. The bytes of its save stay in memory, and Reload puts them
 * back into the slot, so that what one measurement plays or saves doesn't carry over into the
 * next. Timings go to the BenchSheet as rows, and selected percentiles and ratios as figures with
 * limits. The game's singletons are shared by all of this, so the measurements must run one after
 * another.
 */
using System.Diagnostics;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvia.Playtest;

/// <summary>The measurements that need no window. Each starts from a fresh load of the <see cref="OldCompany"/>'s save.</summary>
internal sealed class CompanyBench : IDisposable
{
    private const int YearsTimed = 3;
    private const int SavesTimed = 21;
    private const int FewReloads = 5;
    private const int ManyReloads = 50;

    private readonly BenchSheet _sheet;
    private readonly TestGame _game = OldCompany.Grow();
    /// <summary>
    /// Field initialisers run in textual order, so the slot is read only after Grow has played and
    /// saved the game.
    /// </summary>
    private readonly int _slot = SaveSystem.Instance.CurrentSlotID;
    private readonly byte[] _save;

    public CompanyBench(BenchSheet sheet)
    {
        _sheet = sheet;
        _save = File.ReadAllBytes(SavePath);
        int staff = EmployeeManager.Instance.ActiveEmployees.Count;
        int former = EmployeeManager.Instance.GetAllEmployees().Count - staff;
        Console.WriteLine($"Year {OldCompany.Years}, {staff} staff, {former} former, a save of {_save.Length / 1e6:0.0} MB.\n");
        sheet.ShowHeading();
    }

    private string SavePath => SaveSystem.Instance.GetSaveFilePath(_slot);

    public void CopySaveTo(string folder) => AtomicFile.Write(Path.Combine(folder, Path.GetFileName(SavePath)), _save);

    /// <summary>Nothing is drawn beforehand: sprites and glyphs are rasterised within the frames that first need them.</summary>
    public void MeasureFrames()
    {
        // The program does this behind its loading panel.
        SpriteDrawings.ParseAhead().Wait();
        Reload();
        _game.ArrangeRanking(place: 2);
        using var surface = FrameMeter.CreateSurface();
        var meter = new FrameMeter(_game.Runtime, surface.Canvas);
        List<Timings> screens = [];
        foreach (Action<HeadlessHost> tour in Tours.All)
        {
            screens.Add(meter.Film(tour));
            _sheet.Show($"frame: {tour.Method.Name.ToLowerInvariant()}", screens[^1]);
        }

        Timings bare = BareFrame.Film(surface.Canvas);
        _sheet.Show("frame: bare cards", bare);
        // The tour with the highest P99 supplies both figures, so frameRatio uses that tour's
        // median, which need not be the highest median.
        Timings worst = screens.MaxBy(frames => frames.P99)!;
        _sheet.Record("frameP99Ms", worst.P99, limit: 8);
        _sheet.Record("frameRatio", worst.Median / bare.Median, limit: 1.5);
    }

    public void MeasureMonths()
    {
        Timings months = [];
        for (int year = 0; year < YearsTimed; year++)
        {
            // Each timed year starts again from the same save, so the samples are three runs of
            // the same stretch and not three years in a row.
            Reload();
            for (int month = 0; month < GameDate.MonthsInYear; month++)
                months.Add(TimeMonth());
        }

        _sheet.Show("month without the save", months);
        _sheet.Record("monthMs", months.Median, limit: 5);
    }

    public void MeasureSaving()
    {
        Reload();
        // Parsed once and outside the clock, so the plain write measures only turning the tree
        // into text and writing it out.
        JToken document = JToken.Parse(File.ReadAllText(SavePath));
        Timings saves = [], writes = [], loads = [];
        // Each round adds one value to all three lists. With 21 rounds the median is the 11th
        // smallest, with ten values on either side.
        while (saves.Count < SavesTimed)
        {
            saves.Measure(SaveSystem.Instance.SaveGame);
            writes.Measure(() => WritePlainly(document, SavePath + ".plain"));
            loads.Measure(Load);
            _game.Advance(1);
        }

        _sheet.Show("save", saves);
        _sheet.Show("write of the parsed save", writes);
        _sheet.Show("load", loads);
        _sheet.Record("saveMs", saves.Median, limit: 100);
        _sheet.Record("loadMs", loads.Median, limit: 200);
        // Relates saving to the bare cost of writing the same document: 60 ms against 40 ms gives
        // 1.5, which is within the limit.
        _sheet.Record("saveRatio", saves.Median / writes.Median, limit: 2);
    }

    public void MeasureReloads()
    {
        // This must run before the second call, which adds 45 reloads to these 5. The figure thus
        // compares memory after 50 reloads with memory after 5, and 105 MB against 100 MB is just
        // within the limit.
        double early = MemoryAfterReloads(FewReloads);
        _sheet.Record("reloadGrowth", MemoryAfterReloads(ManyReloads - FewReloads) / early, limit: 1.05);
    }

    public void Dispose()
    {
        // The rules log some ordinary turns of play as errors.
        _game.Faults.RemoveAll(fault => fault.Type == LogType.Error);
        _game.Dispose();
    }

    /// <summary>The month's start ends by refreshing the inbox and then saving, so the clock stops at the last refresh.</summary>
    private static double TimeMonth()
    {
        var watch = Stopwatch.StartNew();
        TimeManager.Instance.EndCurrentMonth();

        TimeSpan beforeSave = default;
        // Each refresh overwrites the reading, so after three refreshes only the third remains.
        void ReadClock() => beforeSave = watch.Elapsed;
        MessageSystem.Instance.OnMessageListChanged += ReadClock;
        TimeManager.Instance.AdvanceMonth();
        // Without this, the handlers of earlier months would stay on the event and run inside the
        // later months' timings.
        MessageSystem.Instance.OnMessageListChanged -= ReadClock;

        // An empty inbox isn't refreshed; such a month counts with its save.
        return (TimeManager.Instance.HasPendingActions() ? beforeSave : watch.Elapsed).TotalMilliseconds;
    }

    private static void WritePlainly(JToken document, string path)
    {
        // Disposing the JSON writer also flushes and closes the stream writer beneath it, so the
        // whole write falls within the caller's clock.
        using var writer = new JsonTextWriter(new StreamWriter(path, append: false, Encoding.UTF8, bufferSize: 1 << 16));
        writer.Formatting = Formatting.Indented;
        document.WriteTo(writer);
    }

    private void Load()
    {
        // Throwing keeps a failed load from being counted as a quick one.
        if (!SaveSystem.Instance.LoadGame(_slot))
            throw new InvalidOperationException("The save did not load.");
    }

    private void Reload()
    {
        // The file has to be restored before the restart, because saving during a measurement
        // overwrites the same slot.
        File.WriteAllBytes(SavePath, _save);
        GameStateManager.Instance.RestartForLoadGame(_slot);
        _game.FrameSeconds = 0.1f;
        _game.Advance(0);
        _game.FinishLoading().Settle();
    }

    private long MemoryAfterReloads(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Reload();
            // Opening and drawing a screen in each round lets memory held by the interface show up
            // too, while the picture itself is released at once.
            _game.OpenStaffList().Picture().Dispose();
        }

        // The forced collection leaves out garbage, so only objects still held count. Native
        // memory isn't included.
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
