namespace Quorvia.Game.Tests;

/// <summary>Base of the tests of a company whose branch has just been unlocked.</summary>
public abstract class BranchTest : IDisposable
{
    private readonly FakePlatform _platform = new();

    protected BranchTest()
    {
        Company = TestCompany.NewGame(services: () => PlatformServices.Local() with { Platform = _platform });
        Company.HoldBackEvents();
        CareerSystem.Instance.CurrentCareerLevel = BranchManager.UnlockLevel;
    }

    protected static BranchManager Branch => BranchManager.Instance;

    protected TestCompany Company { get; }

    public void Dispose()
    {
        Company.Dispose();
        GC.SuppressFinalize(this);
    }

    protected bool HasEarned(AchievementType type) => _platform.Calls.Contains(PlatformSdkManager.achievementIds[type]);

    /// <summary>Adds a newcomer whose values are all 10, with a score of 70, who joined this month.</summary>
    protected BranchEmployee Staff(Action<BranchEmployee>? adjust = null)
    {
        var employee = new BranchEmployee { Name = "许安然", isActive = true, currentScore = 70, joinDate = Company.Date };
        employee.management = employee.aptitude = employee.ambition = 10;
        employee.stability = employee.willpower = employee.argument = 10;
        adjust?.Invoke(employee);
        Branch.BranchEmployees.Add(employee);
        return employee;
    }

    protected List<BranchEmployee> Staff(int count, Action<BranchEmployee>? adjust = null) =>
        [.. Enumerable.Range(0, count).Select(_ => Staff(adjust))];

    /// <summary>Puts someone into the pool who has accepted an offer at the market rate.</summary>
    protected static Candidate Negotiating(Department department = Department.开发, StageLevel stage = StageLevel.成熟)
    {
        RecruitmentManager pool = RecruitmentManager.Instance;
        Candidate? candidate = null;
        while (candidate is null)
        {
            pool.StartRecruitment(ChannelType.Platform_Advanced, new Dictionary<Department, bool> { [department] = true }, false);
            candidate = pool.CurrentCandidates.FirstOrDefault(each => each.stage == stage);
            foreach (Candidate other in pool.CurrentCandidates.Where(each => each != candidate))
                pool.RemoveCandidate(other.internalID);
        }

        candidate.state = candidateState.协商合同中;
        candidate.salary = ConfigManager.Salary.GetValue(candidate.potential, stage);
        return candidate;
    }

    /// <summary>Runs the staff's months, and nothing else of the company.</summary>
    protected void PassMonths(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Company.Date = Company.Date.AddMonths(1);
            Branch.ProcessEmployeeDynamics();
        }
    }
}
