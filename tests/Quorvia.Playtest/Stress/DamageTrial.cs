namespace Quorvia.Playtest;

/// <summary>Starts the game on a damaged save. It must play on through every screen, or be kept aside with the toast.</summary>
public sealed class DamageTrial : Trial
{
    /// <summary>From November, through a season's review and the year's end.</summary>
    private const int MonthsPlayed = 3;
    private const int Antics = 20;

    public override int FullCount => 1000;

    protected override string Try(int number)
    {
        Damage damage = Damage.To(RichCompany.SavedText, number);
        Notes.WriteLine($"{damage.Kind}: {damage.Place}");
        return $"{damage.Kind}: {Open(damage.Bytes, number)}";
    }

    private string Open(byte[] save, int seed)
    {
        EmptyDataFolder();
        File.WriteAllBytes(SlotFile, save);
        using WatchedGame watched = Launch(seed);
        TestGame game = watched.Game;
        game.FrameSeconds = 0.25f;
        game.Until(() => SaveSystem.Instance.CurrentSlotID > 0 || watched.Report.Exceptions > 0);

        bool isKeptAside = GameStateManager.Instance.TargetSlotIsUnreadable;
        if (isKeptAside)
        {
            game.Until(() => game.Shows(ConfigManager.Notification.GetMessage(NotificationType.Other_LoadFailed)!));
            string[] copies = Directory.GetFiles(DataFolder, "*.unreadable-*");
            Require(copies is [string copy] && File.ReadAllBytes(copy).SequenceEqual(save), "The damaged file is lost.");
        }
        else
        {
            PlayOn(watched, new RandomSource(seed));
        }

        // A damaged name of a portrait or a text shows as missing content, and does no harm.
        Require(watched.Report is { Exceptions: 0, Stuck: false }, "The game did not stand it.");
        Require(SaveSystem.Instance.LastSaveSucceeded, "The game no longer saves.");
        return isKeptAside ? "kept aside" : "loaded and played on";
    }

    private void PlayOn(WatchedGame watched, RandomSource whim)
    {
        watched.IsAudited = false;
        watched.Game.FinishLoading();
        Log.Guard(new Tour(watched.Seat).Take);
        watched.Play(new MonkeyPolicy(watched.Seat, whim, Antics), MonthsPlayed);

        // What the game made of the damage must not cost the player the company at the next start.
        Require(SaveSystem.Instance.LoadGame(slotID: 1), "The game wrote a save that it refuses to load.");
    }
}
