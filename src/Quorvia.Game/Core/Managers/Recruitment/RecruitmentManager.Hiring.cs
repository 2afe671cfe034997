/*
 * Turns an accepted candidate into an employee. HireCandidate is the way in: it checks for room,
 * creates the employee, and chooses between formal entry and probation. It then pays any
 * head-hunter and moves the person from the candidate list to EmployeeManager. The follow-ups on
 * promises, ability ranking and achievements run after that move, and the popup comes last.
 */
namespace Quorvia.Game.Core;

// A candidate's first day.
public sealed partial class RecruitmentManager
{
    private const float LowestCommission = 0.1f;
    /// <summary>
    /// Compared with a strict "greater than", so 19 is the first value that counts.
    /// </summary>
    private const int OutstandingAbove = 18;

    /// <summary>The months of probation that a contract names for someone of this stage.</summary>
    public static int GetProbationPeriod(StageLevel stage)
    {
        GlobalData company = GameManager.Instance.CurrentGlobalData;
        return stage == StageLevel.新手 ? company.probationPeriodNewbie : company.probationPeriodDefault;
    }

    public void HireCandidate(Candidate candidate)
    {
        // Leaves before an employee is created or a commission booked.
        if (EmployeeManager.Instance.IsCompanyFull())
        {
            MessageSystem.Instance.RecruitmentCancelMessage(candidate);
            Logger.Log("招聘错误：员工数量已满。", LogLevel.Error);
            return;
        }

        Employee employee = EmployeeGenerator.CreateEmployeeFromCandidate(candidate);
        employee.joinDate = GameDate.Today;
        // Two ways round probation: being 老手, or having SkipProbation among the triggered events.
        // Those are stored as text, so renaming the enum member would break the match.
        if (employee.stage == StageLevel.老手 || employee.triggeredUniqueEvents.Contains(nameof(PromiseType.SkipProbation)))
            JoinFormally(employee);
        else
            JoinOnProbation(employee);
        if (candidate.sourceChannel is ChannelType.Headhunter_Normal or ChannelType.Headhunter_Advanced)
            PayHeadHunter(employee);

        EmployeeManager.Instance.AddEmployee(employee);
        RemoveCandidate(candidate.internalID);
        employee.AddThought(ThoughtType.Join);
        if (employee.potential > Potential.Average)
            KeepRecruitmentPromises(employee.department);
        MarkIfWeakest(employee);
        UnlockAchievements(employee);

        View.Panels.ShowEmpJoinPopup(employee);
        AudioManager.Instance.PlaySFX(SoundType.EmpJoin);
    }

    /// <summary>
    /// The display id is drawn before the experience entry is written, because that text quotes it.
    /// </summary>
    private static void JoinFormally(Employee employee)
    {
        employee.IsOnProbation = false;
        employee.ProbationLength = employee.ProbationMonthsLeft = 0;
        employee.displayID = IDGenerator.Instance.NewDisplayID();
        MessageSystem.Instance.FormalJoinMessage(employee);
        employee.AddExperience(ExperienceType.Hired, $"加入公司，成为{employee.GetDisplayID()}号员工");
    }

    /// <summary>
    /// No display id is drawn yet; 0 stands in its place. Length and months left start out equal,
    /// both taken from the company's values on the day of hiring.
    /// </summary>
    private static void JoinOnProbation(Employee employee)
    {
        employee.IsOnProbation = true;
        employee.ProbationLength = employee.ProbationMonthsLeft = GetProbationPeriod(employee.stage);
        employee.displayID = 0;
        StatusSystem.AddStatus(employee, EmployeeStatus.Probation);
        employee.AddExperience(ExperienceType.Hired, $"加入公司，开始为期{employee.ProbationLength}月的试用期");
    }

    private static void KeepRecruitmentPromises(Department department)
    {
        PromiseSystem.Instance.FulfillForEveryone(PromiseType.BetterRecruit);
        foreach (Employee colleague in EmployeeManager.Instance.GetEmployeesByDepartment(department))
            PromiseSystem.Instance.FulfillIfHeld(colleague, PromiseType.DeptRecruit);
    }

    /// <summary>
    /// Ties count as weakest: if the lowest ability is 8, a newcomer with 8 is marked and one with
    /// 9 is not. Min throws on an empty list, so the call has to follow AddEmployee.
    /// </summary>
    private static void MarkIfWeakest(Employee employee)
    {
        if (EmployeeManager.Instance.ActiveEmployees.Min(GetProfessionAbility) < GetProfessionAbility(employee))
            return;

        employee.wasBottomAtJoin = true;
        employee.AddThought(ThoughtType.NewComerDiffident);
    }

    private static void UnlockAchievements(Employee employee)
    {
        if (employee.ValueOf(AbilityType.悟性) > OutstandingAbove)
            PlatformSdkManager.Instance.UnlockAchievement(AchievementType.TopAptitude);

        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(employee.department);
        // Both abilities must pass; 19 with 18 is not enough.
        if (employee.ValueOf(main) > OutstandingAbove && employee.ValueOf(sub) > OutstandingAbove)
            PlatformSdkManager.Instance.UnlockAchievement(AchievementType.TopAbility);
    }

    private void PayHeadHunter(Employee employee)
    {
        // Rounds down to one decimal, with 0.1 as the floor. At a share of 0.2, a salary of 12.7
        // gives 25.4, cut to 25, so 2.5 is booked.
        float commission = Math.Max(MathF.Floor(employee.Salary * HeadHunterCommission * 10) / 10, LowestCommission);
        SalarySystem.Instance.BookExpense(ExtraExpenseType.猎头抽成, employee.Name, commission);
        MessageSystem.Instance.HeadHunterCommissionMessage(employee, commission);
    }
}
