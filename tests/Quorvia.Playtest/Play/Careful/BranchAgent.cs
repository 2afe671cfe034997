namespace Quorvia.Playtest;

/// <summary>Recruits for the branch's plans once the head office is full, and sends on those who accept.</summary>
internal sealed class BranchAgent(Seat seat, Recruiter recruiter, Notebook notes)
{
    private const int PointsKeptForHeadOffice = 6;

    public void Recruit()
    {
        if (notes.Office.Level < CareerLevel.高级HR || notes.OpenDesks > 0 || notes.Office.ActionPoints <= PointsKeptForHeadOffice)
            return;

        notes.Openings = OpenPlans().ConvertAll(plan => Opening.Read(seat.ScrollTo(plan)));
        seat.Tap("close");
        if (notes.Openings.Count > 0)
            recruiter.PostForBranch();
    }

    /// <summary>Assigns a candidate whose contract has come back, if a plan for them is still open.</summary>
    public void Assign(Resume resume)
    {
        UIReqPlanItem? plan = OpenPlans().Find(plan => Opening.Read(plan).Suits(resume));
        if (seat.Tap(plan?.ButtonCalled("指派人选")) && seat.Tap(resume.Name) && seat.Tap("确认指派"))
            seat.Tap("完成");
        seat.CloseAll();
    }

    private List<UIReqPlanItem> OpenPlans()
    {
        seat.Tap(seat.Office.RecruitButton);
        seat.Tap("招聘计划");
        return seat.Front.Parts<UIReqPlanItem>();
    }
}
