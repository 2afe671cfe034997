/*
 * Plays a monkey month by month and, after each month, compares the save file with the one written
 * straight after loading it. The same game and monkey go on through the reloads, so each month
 * builds on a state that has already been loaded.
 */
namespace Quorvia.Playtest;

/// <summary>At every month's start the autosave is loaded and saved again, and must come out the same to the letter.</summary>
public sealed class ReloadTrial(int months) : Trial
{
    private const int Antics = 120;

    public override int FullCount => 10;

    protected override string Try(int number)
    {
        EmptyDataFolder();
        using WatchedGame watched = Launch(number);
        TestGame game = watched.Game.FinishLoading();
        // Even cases start from a grown, enriched company and odd ones from a new one.
        if (number % 2 == 0)
            game.GrowTo(CareerLevel.高级HR).Enrich();

        var monkey = new MonkeyPolicy(watched.Seat, new RandomSource(number), Antics);
        for (int month = 0; month < months; month++)
        {
            watched.Play(monkey, months: 1);
            RequireSound(watched.Report);

            string[] before = File.ReadAllLines(SlotFile);
            GameStateManager.Instance.RestartForLoadGame(slotID: 1);
            // FinishLoading returns at once while the loading panel is inactive, so the restart
            // must take effect first.
            game.Advance(0);
            game.FinishLoading();
            SaveSystem.Instance.SaveGame();
            RequireSame(before, File.ReadAllLines(SlotFile));
        }

        return $"reloaded unchanged at {months} month starts";
    }

    private void RequireSame(string[] before, string[] after)
    {
        const int Context = 12;
        int line = before.AsSpan().CommonPrefixLength(after);
        Require(line == before.Length, $"In {GameDate.Today} a reload changed line {line + 1} of the save:\n"
            + string.Join('\n', before.Take(line + 1).TakeLast(Context)) + $"\nto\n{after.ElementAtOrDefault(line)}");
    }
}
