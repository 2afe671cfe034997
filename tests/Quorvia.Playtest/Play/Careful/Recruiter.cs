namespace Quorvia.Playtest;

/// <summary>Posts jobs for the departments that are short, and screens the resumes.</summary>
internal sealed class Recruiter(Seat seat, Notebook notes)
{
    /// <summary>The channels, best first, with the budget for a desk at which each is worth its action points.</summary>
    private static readonly (string Name, float BudgetPerDesk)[] Channels =
    [
        ("精英猎头", 90), ("高等院校招聘会", 20), ("普通猎头", 50), ("高级招聘平台", 18), ("普通院校招聘会", 0), ("普通招聘平台", 0),
    ];

    /// <returns>Whether a job was posted.</returns>
    public bool PostJob() => notes is { OpenDesks: > 0, FreeBudget: > 0 }
        && Post(notes.Needs, Channels.Where(it => it.BudgetPerDesk <= notes.BudgetPerDesk).Select(it => it.Name));

    /// <summary>The better platform brings people of every stage.</summary>
    public void PostForBranch() => Post(department => notes.Openings.Exists(it => it.Department == department), ["高级招聘平台"]);

    public void Screen(UIResumePanel desk)
    {
        if (desk.Parts<UIResumeCard>() is not [.., var top])
        {
            seat.Pause(1);
            return;
        }

        Resume resume = Resume.Read(top);
        bool isWanted = notes.OpeningFor(resume) is not null || (notes.OpenDesks > 0 && notes.CanAfford(resume.Asks));
        bool keep = isWanted && (resume.MeetsStandard || !desk.Says("筛选标准"));
        if (keep)
            notes.Resumes[resume.Name] = resume;
        seat.Swipe(top, toTheRight: keep);
    }

    private bool Post(Func<Department, bool> isWanted, IEnumerable<string> channels)
    {
        seat.Tap(seat.Office.RecruitButton);
        foreach (DepartmentToggle toggle in seat.Front.Parts<DepartmentToggle>().Where(it => it.IsOn != isWanted(it.Department)))
            seat.Tap(toggle);

        bool canPost = channels.Any(Select);
        seat.Tap(canPost ? "publish" : "close");
        return canPost;
    }

    private bool Select(string channel) =>
        seat.Front.ButtonCalled(channel) is UIChannelButton { IsLocked: false } button
        && seat.Tap(button)
        && seat.Front.ButtonCalled("publish") is RaisedButton { Greyed: false };
}
