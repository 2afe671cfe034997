namespace Quorvia.Playtest;

/// <summary>Shares spare budget with whoever is the best bargain, and asks the dearest for a cut when over the cap.</summary>
internal sealed class Paymaster(StaffRoom room, Notebook notes)
{
    private const float Cushion = 0.04f;

    public void Review()
    {
        if (notes.Office.Room < 0)
            room.Talk(notes.Settled.MaxBy(it => it.CostPerOutput), "调薪", "降薪", "薪资与产出不相称");
        else if (notes.OpenDesks <= 0 && notes.SpareBudget > Cushion * notes.Office.Cap && notes.Office.Month % 2 == 0)
            room.Talk(notes.Settled.MinBy(it => it.CostPerOutput), "调薪", "加薪10%", "个人表现出色", "加薪");
    }
}
