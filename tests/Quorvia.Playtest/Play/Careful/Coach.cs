/*
 * Picks people from the notebook's list and hands them to StaffRoom with the menu wordings to look
 * for. Evaluate turns to low spirits on each call, and to praise and criticism every third month.
 * Train honours a promised training first, and otherwise trains a department if points and budget
 * allow.
 */
namespace Quorvia.Playtest;

/// <summary>Evaluates people, and spends the action points that recruiting leaves on training.</summary>
internal sealed class Coach(StaffRoom room, Notebook notes)
{
    private const int MonthsBetweenReviews = 3;
    private const int PointsKeptForRecruiting = 6;
    private const float MasteryFrom = 17;
    private const float TrainingBudget = 12;

    public void Evaluate()
    {
        // MinBy gives null when nobody is down, so Talk has to accept a null colleague.
        room.Talk(notes.Settled.Where(it => it.IsDown).MinBy(it => it.Performance), "评价", "鼓励", "排名靠后也别灰心");
        if (notes.Office.Month % MonthsBetweenReviews != 0)
            return;

        room.Talk(notes.Settled.MaxBy(it => it.Performance), "评价", "表扬", "绩效名列前茅");
        // Those who are down are left out, so the person just encouraged isn't criticised as well.
        room.Talk(notes.Settled.Where(it => !it.IsDown).MinBy(it => it.Performance), "评价", "批评", "成长不及预期", "绩效排名靠后");
    }

    public void Train()
    {
        if (notes.Office.ActionPoints == 0)
            return;

        if (notes.Settled.FirstOrDefault(it => notes.OwedTraining.Contains(it.Name)) is { } promised)
        {
            // The promise is struck off before the talk, so it isn't tried again whatever comes of
            // it.
            notes.OwedTraining.Remove(promised.Name);
            room.Talk(promised, "培训", "安排培训名额", "领导力课程", "这次先不安排");
        }
        else if (notes.Office.ActionPoints > PointsKeptForRecruiting && notes.SpareBudget > TrainingBudget)
        {
            // The remainder takes the departments in turn: month 5 gives 1 and month 8 gives 0.
            TrainInTurn((Department)(notes.Office.Month % 4));
        }
    }

    private void TrainInTurn(Department department)
    {
        List<Colleague> team = notes.Staff.FindAll(it => it.Department == department);
        // The average is taken only once a manager is found, so it never runs on an empty team,
        // where it would throw.
        if (team.Find(it => it.IsManager) is { } manager && team.Average(it => it.Profession) < MasteryFrom)
            room.Talk(manager, "培训", "部门培训", "全部门参加", "安排培训名额", "这次先不安排");
    }
}
