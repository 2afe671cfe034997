/*
 * Scripts stretches of play as taps, drags and waits on a HeadlessHost, whose steps in the
 * meantime are the frames that get measured. The tours keep no state of their own, but they act on
 * the running game, so each finds it as the one before left it.
 */
namespace Quorvia.Playtest;

/// <summary>The stretches of play that are measured, entrances and exits included. Each starts and ends in the office.</summary>
public static class Tours
{
    private const int Floors = 5;
    private const int MostSwipes = 12;
    private const int FilesRead = 6;

    private static readonly Vector2 Swipe = new(0, -600);

    /// <summary>
    /// Ranking has to stay last, because it leaves its panel up and the tours are filmed in turn on
    /// the same game.
    /// </summary>
    public static IReadOnlyList<Action<HeadlessHost>> All { get; } = [Office, List, Detail, Talk, Ranking];

    public static void Office(HeadlessHost game)
    {
        // On a floor without a free button the waiting still runs, so each round plays at least
        // two seconds.
        for (int floor = 0; floor < Floors; floor++)
            (game.Advance(1.5f).CanTap("NextFloor") ? game.Tap("NextFloor") : game).Advance(0.5f);
    }

    public static void List(HeadlessHost game)
    {
        // The first row serves only to find the scroll view around it, so the list must hold at
        // least one entry.
        ScrollView list = game.OpenStaffList().FindAll<UIEmployeeEntry>()[0].Closest<ScrollView>()!;
        // Stops within one unit of the end, or after 12 swipes if the end isn't reached.
        for (int swipes = 0; swipes < MostSwipes && list.Offset < list.MaxOffset - 1; swipes++)
            game.Drag(list.Bounds.Center, Swipe).Advance(0.5f);
        game.Tap("close").Advance(0.5f);
    }

    public static void Detail(HeadlessHost game)
    {
        game.Tap(game.FindAll<UIEmployeeAvatar>().First(game.CanTap)).Advance(1);
        for (int file = 0; file < FilesRead; file++)
        {
            // A button that can't be tapped is passed over, but its half second is still played.
            foreach (string button in (string[])["心理", "合同", "基本", "chevron_right"])
                (game.CanTap(button) ? game.Tap(button) : game).Advance(0.5f);
        }

        game.Tap("close").Advance(0.5f);
    }

    public static void Talk(HeadlessHost game)
    {
        Employee partner = EmployeeManager.Instance.ActiveEmployees.First(employee => employee.activeStatus.Count == 0);
        partner.eventCooldowns.Clear();
        EvaluationManager.Instance.StartEvaluation(partner);
        // A talk that never opened must not pass for a measured one.
        if (!game.IsTalking)
            throw new InvalidOperationException("The talk did not begin.");
        game.FinishTalk(options => options[0]).Advance(0.5f);
    }

    /// <summary>Ends with the ranking still up: the rest of the year's end follows it.</summary>
    public static void Ranking(HeadlessHost game)
    {
        View.Panels.ShowAnnualRankingPanel();
        game.Until(() => game.CanTap("继续")).Advance(1);
    }
}
