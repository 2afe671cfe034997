namespace Quorvia.Playtest;

/// <summary>Posts jobs for the departments that are short, and screens the resumes.</summary>
internal sealed class Recruiter(Seat seat, Notebook notes)
{
    /// <summary>The channels, best first, with the budget for a desk at which each is worth its action points.</summary>
    private static readonly (string Name, float BudgetPerDesk)[] Channels =
    [
        ("精英猎头", 90), ("高等院校招聘会", 20), ("普通猎头", 50), ("高级招聘平台", 18), ("普通院校招聘会", 0), ("普通招聘平台", 0),
    ];

    public bool PostJob()
    {
        if (notes.OpenDesks <= 0 || notes.FreeBudget <= 0 || !seat.Tap(seat.Office.RecruitButton))
            return false;

        foreach (DepartmentToggle toggle in seat.Front.Parts<DepartmentToggle>())
        {
            if (toggle.IsOn != notes.Needs(toggle.Department))
                seat.Tap(toggle);
        }

        bool canPost = Channels.Any(channel => channel.BudgetPerDesk <= notes.BudgetPerDesk && Select(channel.Name));
        seat.Tap(canPost ? "publish" : "close");
        return canPost;
    }

    public void Screen(UIResumePanel desk)
    {
        if (desk.Parts<UIResumeCard>() is not [.., var top])
        {
            seat.Pause(1);
            return;
        }

        Resume resume = Resume.Read(top);
        bool keep = (resume.MeetsStandard || !desk.Says("筛选标准")) && notes.CanAfford(resume.Asks);
        if (keep)
            notes.Resumes[resume.Name] = resume;
        seat.Swipe(top, toTheRight: keep);
    }

    private bool Select(string channel) =>
        seat.Front.ButtonCalled(channel) is UIChannelButton { IsLocked: false } button
        && seat.Tap(button)
        && seat.Front.ButtonCalled("publish") is RaisedButton { Greyed: false };
}
