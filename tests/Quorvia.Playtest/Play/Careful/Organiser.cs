namespace Quorvia.Playtest;

/// <summary>Decides who leads, who gets a medal and who has to go.</summary>
internal sealed class Organiser(Seat seat, StaffRoom room, Notebook notes)
{
    /// <summary>The month before each campus season, so that an empty desk is soon filled.</summary>
    private static readonly int[] ReviewMonths = [1, 7];

    private const float ClearlyBetterLeader = 8;
    private const float LaggingShare = 0.55f;

    public void Reshuffle()
    {
        if (!ReviewMonths.Contains(notes.Office.Month) || notes.Office.Year == 1)
            return;

        room.Talk(notes.Settled.FirstOrDefault(IsOutshone), "转岗", "让步", "降职", "能力不足以服众", "暂时不作调整");
        if (notes.OpenDesks <= 0 && notes.Office.Room > 0 && FindLaggard() is { } laggard)
            room.Talk(laggard, "解雇", "能力达不到要求", "未达成承诺条件", "正式提出解雇", "信守承诺", "心软了", "给一", "坚持解雇");
    }

    public void Appoint(UIAppointManagerPanel panel)
    {
        bool hasChosen = seat.Tap(panel.Parts<UIEmployeeEntry>().MaxBy(row => Colleague.Read(seat.ScrollTo(row)).Leadership));
        seat.Tap(hasChosen ? "确认任命" : "close");
    }

    /// <summary>Promises are kept first; the rest go down the list, since whoever is passed over resents it.</summary>
    public void GiveMedals(UIAnnualPerformance review)
    {
        int medals = (int)Dashboard.NumbersIn(review.TextAfter("骨干奖章"))[0];
        IEnumerable<AnnualResultRow> open = review.Parts<AnnualResultRow>().Where(row => row.Medal.Says("授予"));
        foreach (AnnualResultRow row in open.OrderByDescending(row => row.Says("承诺过")).Take(medals))
            seat.Tap(row.Medal);
        seat.Tap("确认");
    }

    private bool IsOutshone(Colleague manager) => manager.IsManager
        && notes.Settled.Any(it =>
            it.Department == manager.Department && it.Leadership > manager.Leadership + ClearlyBetterLeader);

    private Colleague? FindLaggard() => notes.Settled
        .Where(it => !it.IsManager && it.Performance < LaggingShare * notes.Settled.Average(other => other.Performance))
        .MinBy(it => it.Performance);
}
