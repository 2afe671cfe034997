/*
 * Plays two companies for each case, one new and one grown, half a year at a time, and fails at
 * the first half whose report is not sound. The unreached types, the events and the error lines
 * are kept across cases: Play and NoteReached update them while the monkey acts, and Remarks turns
 * them into text.
 */
namespace Quorvia.Playtest;

/// <summary>The monkey plays a new company, and then a grown one such as it would seldom earn, enriched twice a year.</summary>
public sealed class MonkeyTrial(int years) : Trial
{
    private readonly HashSet<Type> _unreached =
    [
        .. typeof(GameScene).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Widget))),
        .. typeof(GameSystems).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseDialogueManager))),
    ];

    private readonly HashSet<string> _events = [];
    private readonly List<string> _errors = [];

    public override int FullCount => 20;

    /// <summary>
    /// Types are struck off by exact type, so an unsealed base could stay in the set though its
    /// subclasses were seen. Only sealed types are listed for that reason.
    /// </summary>
    public override string Remarks => string.Concat(_errors)
        + $"widgets and talks never seen: {string.Join(' ', _unreached.Where(it => it.IsSealed).Select(it => it.Name))}\n"
        + $"events never seen: {string.Join(' ', Chronicle.AllEvents.Except(_events))}\n";

    protected override string Try(int number)
    {
        Play(number, CareerLevel.初级HR);
        Play(number, number % 2 == 0 ? CareerLevel.HR主管 : CareerLevel.高级HR);
        // Notes starts empty for each case and holds both plays here. A case that throws never
        // gets this far; its notes are in the exception's message.
        _errors.AddRange(Notes.ToString().Split('\n').Where(line => line.StartsWith("error", StringComparison.Ordinal))
            .Select(line => $"case {number}, {line}\n"));
        return $"played {years} years from a new company and {years} from a grown one";
    }

    private void Play(int seed, CareerLevel level)
    {
        // Both plays use the trial's one folder, so the second would find the first one's save.
        EmptyDataFolder();
        using WatchedGame watched = Launch(seed);
        if (level > CareerLevel.初级HR)
            watched.Game.FinishLoading().GrowTo(level);

        watched.Seat.Looked += NoteReached;
        var monkey = new MonkeyPolicy(watched.Seat, new RandomSource(seed));
        for (int half = 0; half < 2 * years; half++)
        {
            if (level > CareerLevel.初级HR)
                watched.Game.Enrich();
            watched.Play(monkey, GameDate.MonthsInYear / 2);
            RequireSound(watched.Report);
        }

        _events.UnionWith(watched.Report.Events);
    }

    private void NoteReached(Widget screen)
    {
        _unreached.ExceptWith(WidgetStage.Instance.ShownSubtree().Select(widget => widget.GetType()));
        if (screen is UIDialoguePanel talk)
            _unreached.Remove(talk.Handler.GetType());
    }
}
