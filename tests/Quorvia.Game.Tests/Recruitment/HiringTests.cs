/*
 * Signs made-to-measure candidates and checks what a hire leaves behind: probation, log entries,
 * thoughts, commission, settled promises, achievements and the contract message. The tests shape a
 * candidate from Apply before signing, because the outcome depends on those fields. Sign sets the
 * salary, hires and returns the last of Staff, so it relies on newcomers being appended. The
 * full-company test works through the inbox instead and shows that a refused hire changes neither
 * the staff nor the candidate's state.
 */
namespace Quorvia.Game.Tests;

public sealed class HiringTests : RecruitmentTest
{
    [Theory]
    [InlineData(StageLevel.新手, false, 4, "加入公司，开始为期4月的试用期")]
    [InlineData(StageLevel.成熟, false, 3, "加入公司，开始为期3月的试用期")]
    [InlineData(StageLevel.成熟, true, 0, "加入公司，成为005号员工")]
    [InlineData(StageLevel.老手, false, 0, "加入公司，成为005号员工")]
    public void Veterans_and_those_promised_so_skip_probation(StageLevel stage, bool isPromised, int months, string experience)
    {
        Candidate candidate = Apply(stage);
        // Rows two and three differ in this promise alone: a mature hire serves 3 months without
        // it and none with it. A veteran serves none even without it.
        candidate.promises = isPromised ? [PromiseType.SkipProbation] : [];
        SetMonth(6);

        Employee employee = Sign(candidate);

        Assert.Equal(
            (months, months, months > 0), (employee.ProbationLength, employee.ProbationMonthsLeft, employee.IsOnProbation));
        Assert.Equal(months > 0, StatusSystem.HasStatus(employee, EmployeeStatus.Probation));
        // Four people are on the staff beforehand, so a hire without probation is logged as number
        // 005.
        Assert.Contains(employee.ExperienceLog, entry => entry.Content == experience);
        Assert.Equal((Company.Date, true), (employee.joinDate, employee.HasThought(ThoughtType.Join)));
        Assert.Equal([employee], Assert.Single(Company.CallsOf<IPanelsView>(nameof(IPanelsView.ShowEmpJoinPopup))).Args);
        Assert.Empty(Recruitment.AllCandidates);
    }

    [Theory]
    [InlineData(ChannelType.Headhunter_Advanced, 15f, 3f)]
    [InlineData(ChannelType.Headhunter_Normal, 15.9f, 3.1f)]
    [InlineData(ChannelType.Headhunter_Normal, 0.4f, 0.1f)]
    [InlineData(ChannelType.Platform_Normal, 15f, 0f)]
    public void Head_hunters_take_a_commission(ChannelType channel, float salary, float commission)
    {
        Candidate candidate = Apply();
        candidate.sourceChannel = channel;

        Sign(candidate, salary);

        // The rows fit a fifth of the salary, cut to one decimal but never below 0.1: 15.9 gives
        // 3.18 and so 3.1, while 0.4 gives 0.08 and so 0.1. Summing the history also covers the
        // platform row, where nothing is owed.
        Assert.Equal(commission, Salaries.extraExpenseHistory.Sum(expense => expense.Value));
        Assert.Equal(commission > 0, Inbox(MessageType.HeadHunterCommission).Count == 1);
    }

    [Theory]
    [InlineData(Potential.Average, false)]
    [InlineData(Potential.Good, true)]
    public void A_talented_hire_keeps_recruitment_promises(Potential potential, bool areKept)
    {
        Employee colleague = Company.ManagerOf(Department.开发);
        Promises.AddPromise(colleague, PromiseType.DeptRecruit);
        Promises.AddPromise(Manager, PromiseType.DeptRecruit);
        Promises.AddPromise(Manager, PromiseType.BetterRecruit);

        Sign(Apply(potential: potential));

        Assert.Equal(!areKept, colleague.HasPromise(PromiseType.DeptRecruit));
        Assert.Equal(!areKept, Manager.HasPromise(PromiseType.BetterRecruit));
        // A good hire settles the manager's BetterRecruit but leaves this promise open, so
        // DeptRecruit depends on more than the newcomer's potential. The colleague who manages 开发,
        // the department being hired for, has the same promise settled.
        Assert.True(Manager.HasPromise(PromiseType.DeptRecruit));
    }

    [Theory]
    [InlineData(10, 10, 18, true, "")]
    [InlineData(11, 11, 19, false, "ACHIEVEMENT_APTITUDE")]
    [InlineData(20, 18, 10, false, "")]
    [InlineData(19, 19, 10, false, "ACHIEVEMENT_ABILITY")]
    public void The_weakest_feel_it_and_the_best_earn_achievements(int main, int sub, int aptitude, bool isWeakest, string earned)
    {
        // Both main abilities must reach 19 for the ability achievement: 19 and 19 earn it, while
        // 20 and 18 do not, although their average is the same. Aptitude earns its own at 19 but
        // not at 18.
        Candidate candidate = Apply();
        candidate.abilityInfo[AbilityType.技术].realValue = main;
        candidate.abilityInfo[AbilityType.逻辑].realValue = sub;
        candidate.abilityInfo[AbilityType.悟性].realValue = aptitude;

        Employee employee = Sign(candidate);

        Assert.Equal((isWeakest, isWeakest), (employee.wasBottomAtJoin, employee.HasThought(ThoughtType.NewComerDiffident)));
        string file = LocalPlatformSdk.AchievementFile;
        // A missing file reads as an empty string, so the rows that earn nothing pass without one
        // being written.
        Assert.Equal(earned, File.Exists(file) ? File.ReadAllText(file).Trim() : "");
    }

    [Fact]
    public void A_full_company_keeps_the_contract_waiting_until_it_is_cancelled()
    {
        Candidate candidate = Apply();
        candidate.ChangeState(candidateState.协商合同中);
        MessageSystem.Instance.ContractAcceptMessage(candidate, 7, "", delay: 0);
        // The limit equals the present head count, which leaves no place for a newcomer.
        GameManager.Instance.maxEmpCount = Staff.Count;

        Answer(MessageType.AcceptContract, isConfirmed: true);
        Assert.Equal([NotificationType.Recruitment_CompanyFull.Text()], Company.TakeToasts());
        // Calling the hire directly meets the same limit, but reports an error where the message
        // showed a toast.
        ExpectError("员工数量已满", () => Recruitment.HireCandidate(candidate));
        Assert.Equal((4, candidateState.协商合同中), (Staff.Count, candidate.state));

        // Answer needs exactly one matching message, so this also proves that the failed
        // confirmation left the contract in the inbox.
        Answer(MessageType.AcceptContract, isConfirmed: false);
        Assert.Equal((candidateState.泡池子, PoolReason.CancelContract), (candidate.state, candidate.poolReason));
    }

    /// <summary>
    /// Use this only where the hire is expected to succeed: after a refusal it would return the
    /// employee who was already last.
    /// </summary>
    private Employee Sign(Candidate candidate, float salary = 10)
    {
        candidate.salary = salary;
        Recruitment.HireCandidate(candidate);
        return Staff[^1];
    }
}
