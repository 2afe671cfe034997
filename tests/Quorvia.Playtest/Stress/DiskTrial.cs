using System.Diagnostics;

namespace Quorvia.Playtest;

/// <summary>The data folder fails during a game and stays so over a restart. The player is told and plays on.</summary>
/// <param name="mayMount">Adds the cases on a small file system of their own, which need the right to mount one.</param>
public sealed class DiskTrial(bool mayMount) : Trial
{
    private const int Antics = 100;
    private const int MonthsPlayed = 3;
    private const int Kilobyte = 1024;

    /// <summary>Nothing, room for the settings only, and room for a part of the save.</summary>
    private static readonly int[] KilobytesLeft = [0, 4, 64];

    public override int FullCount => 20;

    private string Ballast => Path.Combine(DataFolder, "ballast");

    protected override string Try(int number)
    {
        EmptyDataFolder();
        int kind = mayMount ? number % (KilobytesLeft.Length + 2) : 0;
        if (kind == 0)
            return Endure(number, "a file in the folder's place", Displace, PutBack);

        Execute("mount", "-t", "tmpfs", "-o", "size=8m", "tmpfs", DataFolder);
        try
        {
            if (kind == 1)
                return Endure(number, "read-only", () => Remount("ro"), () => Remount("rw"));

            int left = KilobytesLeft[kind - 2];
            return Endure(number, $"{left} KB free", () => Fill(left), () => File.Delete(Ballast));
        }
        finally
        {
            Execute("umount", DataFolder);
        }
    }

    private string Endure(int seed, string trouble, Action spoil, Action mend)
    {
        Notes.WriteLine(trouble);
        File.WriteAllText(SlotFile, RichCompany.SavedText);
        using (WatchedGame watched = Launch(seed))
        {
            watched.Game.FinishLoading();
            spoil();
            PlayUnsaved(watched);
        }

        using (WatchedGame watched = Launch(seed))
        {
            PlayUnsaved(watched);
            mend();
            Require(File.ReadAllText(SlotFile) == RichCompany.SavedText, "The earlier save was harmed.");

            watched.Play(new IdlePolicy(watched.Seat, new RandomSource(seed)), months: 1);
            RequireSound(watched.Report);
            Require(SaveSystem.Instance.LastSaveSucceeded && SaveSystem.Instance.LoadGame(slotID: 1), "Saving did not recover.");
        }

        return $"{trouble}: told, played on, earlier save intact, saved again afterwards";
    }

    private void PlayUnsaved(WatchedGame watched)
    {
        var whim = new RandomSource(watched.Report.Seed);
        watched.Play(new MonkeyPolicy(watched.Seat, whim, Antics), MonthsPlayed);

        // The monkey may reload the scene, which would end the onlooker; the idle player doesn't.
        Onlooker onlooker = Scene.Current.Add(new Onlooker());
        watched.Play(new IdlePolicy(watched.Seat, whim), months: 2);
        RequireSound(watched.Report);
        Require(onlooker.SawWarning && !onlooker.SawSavedNotice, "The player was not told that the save failed.");
    }

    // Even the superuser can't make a file below a file.
    private void Displace()
    {
        Directory.Move(DataFolder, DataFolder + "-away");
        File.WriteAllText(DataFolder, "");
    }

    private void PutBack()
    {
        File.Delete(DataFolder);
        Directory.Move(DataFolder + "-away", DataFolder);
    }

    private void Fill(int kilobytesLeft) =>
        File.WriteAllBytes(Ballast, new byte[new DriveInfo(DataFolder).AvailableFreeSpace - kilobytesLeft * Kilobyte]);

    private void Remount(string mode) => Execute("mount", "-o", $"remount,{mode}", DataFolder);

    private void Execute(string program, params string[] arguments)
    {
        using Process process = Process.Start(program, arguments);
        process.WaitForExit();
        Require(process.ExitCode == 0, $"{program} failed.");
    }

    /// <summary>Sees what comes and goes while a player waits.</summary>
    private sealed class Onlooker : SceneObject
    {
        public bool SawWarning { get; private set; }

        public bool SawSavedNotice { get; private set; }

        protected override void OnUpdate()
        {
            SawWarning |= Scene.Get<UIToastBanner>().Says(SaveSystem.SaveFailedText);
            SawSavedNotice |= Scene.Get<UIMonthEndTransition>().Says("已自动保存");
        }
    }
}
