using System.Diagnostics;

namespace Quorvia.Playtest;

/// <summary>Kills a process that does nothing but save. The slot must hold the last finished save or the next.</summary>
public sealed class KillTrial : Trial
{
    public const string VictimCommand = "save-until-killed";

    /// <summary>The first saves of a process spend their time being compiled.</summary>
    private const int SavesBeforeAiming = 3;

    public KillTrial() => File.WriteAllText(SlotFile, RichCompany.SavedText);

    public override int FullCount => 200;

    /// <summary>The victim numbers its saves in the action points.</summary>
    private static ref int SaveNumber => ref GameManager.Instance.CurrentGlobalData.actionPoint;

    /// <summary>Prints the number of each finished save.</summary>
    public static int SaveUntilKilled(string folder)
    {
        using TestGame game = TestGame.Launch(dataFolder: folder).FinishLoading();

        // A victim whose killer has died must not save for ever.
        for (Task orphaned = Task.Run(Console.In.ReadToEnd); !orphaned.IsCompleted;)
        {
            SaveNumber++;
            SaveSystem.Instance.SaveGame();
            Console.WriteLine(SaveNumber);
        }

        return 1;
    }

    protected override string Try(int number)
    {
        int lastFinished = KillWhileSaving(share: new Random(number).NextDouble());
        bool leftDraft = File.Exists(SlotFile + ".tmp");

        using TestGame game = TestGame.Launch(number, DataFolder).FinishLoading();
        Require(!GameStateManager.Instance.TargetSlotIsUnreadable, "The slot does not load.");
        Require(SaveNumber - lastFinished is 0 or 1, $"Save {lastFinished} was finished, but the slot holds {SaveNumber}.");
        return leftDraft ? "loaded, killed with the new file half written" : "loaded, killed before or after the writing";
    }

    /// <param name="share">How far into a save the blow is aimed.</param>
    /// <returns>The number of the last save that the victim reported.</returns>
    private int KillWhileSaving(double share)
    {
        string[] arguments = [typeof(KillTrial).Assembly.Location, VictimCommand, DataFolder];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using Process victim = Process.Start(start)!;

        string? reported = null;
        var oneSave = new Stopwatch();
        for (int save = 0; save < SavesBeforeAiming; save++)
        {
            oneSave.Restart();
            reported = victim.StandardOutput.ReadLine();
        }

        Thread.Sleep(oneSave.Elapsed * share);
        Require(reported is not null && !victim.HasExited, "The saving process ended by itself.");
        victim.Kill();
        victim.WaitForExit();

        // What follows the last line break may be half a number.
        return int.Parse($"{reported}\n{victim.StandardOutput.ReadToEnd()}".Split('\n')[^2]);
    }
}
