/*
 * Photographs the branch feature in two new games, one for the recruitment plans and one for the
 * branch tab. Each method raises the career level first, then moves through the panels by tapping
 * captions and names, so a picture depends on the state that the taps before it left behind.
 */
namespace Quorvia.Playtest;

/// <summary>The branch's plans, an assignment, and the branch tab from its first day to its twentieth year.</summary>
public static class BranchShots
{
    [Shots]
    public static void BranchPlans(Camera camera)
    {
        using var game = TestGame.NewGame();
        CareerSystem.Instance.CurrentCareerLevel = CareerLevel.HR主管;
        game.RunBranch(24);
        List<BranchRecruitmentPlan> plans = BranchManager.Instance.ActivePlans;
        // Relies on GeneratePlan adding to this very list. The loop stops when the last plan has
        // four or more requirements, and the reversal then makes it plans[0], the one assigned
        // below.
        while (plans.Count < 2 || plans[^1].requirements.Count < 4)
            BranchManager.Instance.GeneratePlan();
        plans.Reverse();
        plans[0].expiryDate = GameDate.Today.AddMonths(1);

        game.OpenPlans();
        camera.Shoot("list");
        game.Tap(game.FindAll<UIReqPlanItem>()[0].Subtree().OfType<GoldButton>().Single()).Settle();
        camera.Shoot("nobody");

        Candidate[] candidates = [.. Enumerable.Range(0, 5).Select(_ => Branching.NegotiatingFor(plans[0]))];
        UIManager.Instance.reqAssignPanel.Show(plans[0]);
        game.Advance(4).Tap(candidates[1].Name).Settle();
        camera.Shoot("chosen");
        // A fixed advance stops while the score is still counting; settling would run to its end.
        game.Tap("确认指派").Advance(1.4f);
        camera.Shoot("counting");
        game.Settle();
        camera.Shoot("scored");
    }

    [Shots]
    public static void BranchOffice(Camera camera)
    {
        using var game = TestGame.NewGame();
        CareerSystem.Instance.CurrentCareerLevel = CareerLevel.HR主管;
        game.OpenPlans().Tap("前往分公司").Settle();
        camera.Shoot("empty");

        // The runs add up: 10 months and then 230 more make 240, which is twenty years.
        foreach ((int months, string state) in new[] { (10, "young"), (230, "ranked") })
        {
            game.RunBranch(months).Tap("荣誉室").Settle().Tap("分公司").Settle();
            camera.Shoot(state);
        }

        game.Tap(BranchManager.Instance.GetManagerOfBranchDept(Department.开发)!.Name).Settle();
        camera.Shoot("manager");
        game.Tap(BranchManager.Instance.FormerBranchEmployees[0].Name).Settle();
        camera.Shoot("former");
    }
}
