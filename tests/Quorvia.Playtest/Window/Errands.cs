/*
 * Plays one errand in the real window by tapping its controls, from the end of loading to the
 * confirmed quit. Results leave through RealGame.Note, which writes them to the log that the
 * launching process reads in AwaitEnd. The hiring and month-end loops have a limit and throw when
 * they reach it, so a stuck game ends in an error instead of running on.
 */
using System.Diagnostics;

namespace Quorvia.Playtest;

/// <summary>What is played in the real window. Each errand ends by quitting through the settings.</summary>
internal static class Errands
{
    private const int Seed = 1;
    private const int FewestColours = 500;
    private const int MostActs = 400;
    private const int MostStepsToAHire = 16;

    private static IReadOnlyList<Employee> Staff => EmployeeManager.Instance.ActiveEmployees;

    private static bool HasCandidate => RecruitmentManager.Instance.AllCandidates.Values
        .Any(candidate => candidate.state is candidateState.待面试 or candidateState.待回复);

    private static bool CanPostJob => GameManager.Instance.CurrentGlobalData.actionPoint
        >= ConfigManager.Channel.GetChannelInfo(ChannelType.Platform_Normal)!.actionPointCost;

    public static void Run(Errand errand, WindowHost game)
    {
        // The company is founded later, behind the loading panel.
        game.Runtime.RulesRandom = new RandomSource(Seed);
        game.Until(() => !Scene.Get<UILoadingPanel>().Active).Settle();
        // A window that stays blank shows only a few colours, so a low count means that nothing
        // was drawn.
        if (game.ColoursShown < FewestColours)
            throw new InvalidOperationException("The window shows no picture.");

        if (errand == Errand.FoundAndHire)
            FoundAndHire(game);
        // LookAround has no branch of its own: it only notes what is shown. FoundAndHire does the
        // same after its play.
        if (errand == Errand.TourAndEndMonth)
            TourAndEndMonth(game);
        else
            NoteWhatIsShown(game);

        game.Tap(UIMainInterface.Instance.SettingButton).Settle().Tap("退出游戏").Settle().Tap("确认");
    }

    private static void FoundAndHire(WindowHost game)
    {
        // Counted before the guide is followed, so a hire at any later point ends the loop.
        int founders = Staff.Count;
        game.FollowGuide();
        InviteOne(game).FollowGuide();
        // Each pass counts, whether it follows up a message, ends a month or posts a job. After 16
        // passes without a hire the errand fails.
        for (int steps = 0; Staff.Count <= founders; steps++)
        {
            if (steps == MostStepsToAHire)
                throw new InvalidOperationException("Nobody could be hired.");
            // The inbox comes first: a waiting message may bring the hire without another job
            // being paid for.
            if (FollowUpCandidate(game))
                continue;

            // A pending candidate without a message, or too few action points for a posting, can
            // only be helped by time.
            if (HasCandidate || !CanPostJob)
                EndMonth(game);
            else
                InviteOne(game.PostJob());
        }

        // Nothing is saved on quitting: the hire is kept by the next month's save.
        EndMonth(game);
    }

    private static HeadlessHost InviteOne(HeadlessHost game)
    {
        List<Candidate> resumes = [.. RecruitmentManager.Instance.CurrentCandidates];
        // Falls back to the first resume when all are flagged as unqualified. An empty list throws
        // here.
        Candidate invited = resumes.Find(candidate => !candidate.flag_unqualified) ?? resumes[0];
        return game.ScreenResumes(candidate => candidate == invited);
    }

    /// <returns>False when the inbox holds nothing about a candidate.</returns>
    private static bool FollowUpCandidate(HeadlessHost game)
    {
        UIMessageItem? row = game.FindAll<UIMessageItem>()
            .Find(item => item.Message.Type is MessageType.StartInterview or MessageType.AcceptContract);
        if (row is null)
            return false;

        game.Tap(row).Settle().Tap("确认").Settle().FinishTalk(BestOffer);
        // Not every talk leads to a welcome, so the button is tapped only if it is there.
        if (game.CanTap("欢迎加入"))
            game.Tap("欢迎加入").Settle();
        return true;
    }

    /// <summary>
    /// Takes the first option with either phrase, or else the last one, so a talk without an offer
    /// still moves on. The list must not be empty.
    /// </summary>
    private static string BestOffer(List<string> options) =>
        options.Find(option => option.Contains("有意录用") || option.Contains("按标准")) ?? options[^1];

    /// <summary>Answers whatever stands in the way, until the office is free again in the next month.</summary>
    private static void EndMonth(HeadlessHost game)
    {
        // Kept and put back at the end, so that what follows runs at the frame time it had before.
        float frameSeconds = game.FrameSeconds;
        var seat = new Seat(game);
        var player = new IdlePolicy(seat, new RandomSource(Seed));
        GameDate month = GameDate.Today;
        // The seat is asked only once the date has changed. A new month is not enough: messages
        // may still cover the office, and the player goes on acting until the main interface is in
        // front.
        for (int acts = 0; GameDate.Today == month || seat.Wait() is not UIMainInterface; acts++)
        {
            if (acts == MostActs)
                throw new InvalidOperationException($"{month} could not be ended: {string.Join(" | ", seat.Front.Texts)}");
            player.Act();
        }

        game.FrameSeconds = frameSeconds;
    }

    private static void NoteWhatIsShown(HeadlessHost game)
    {
        UIMainInterface office = UIMainInterface.Instance;
        Widget[] figures = [office.SalaryButton, office.ActionPoints, office.EmployeeButton, office.EndMonthButton];
        RealGame.Note($"{GameDate.Today} {string.Join(' ', figures.SelectMany(figure => figure.Texts))}");
        // Sorted by character code, so neither the panel's order nor the culture changes the note.
        RealGame.Note(string.Join(' ', office.MessagePanel.Texts.Order(StringComparer.Ordinal)));

        game.OpenStaffList();
        foreach (UIEmployeeEntry row in UIManager.Instance.employeeListPanel.Entries)
            RealGame.Note(string.Join(' ', row.Texts));
        // Run goes on to tap the office's settings button, so the list must not be left open.
        game.Tap("close").Settle();
    }

    /// <summary>Notes the most memory that the program has held, in bytes.</summary>
    private static void TourAndEndMonth(HeadlessHost game)
    {
        Tours.Office(game);
        Tours.List(game);
        Tours.Detail(game);
        Tours.Talk(game);
        EndMonth(game);
        // Read last, since the peak covers the process's whole life so far: loading, the tours and
        // the month's end.
        RealGame.Note($"{Process.GetCurrentProcess().PeakWorkingSet64}");
    }
}
