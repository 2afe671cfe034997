/*
 * Applies the outcome of a dismissal, whether it comes from the talk or from a direct call to the
 * public methods. In the talk, the story calls FinalizeDismissal, which starts the cooldown and
 * then either keeps the employee on the terms of _currentReaction or dismisses them. A dismissal
 * that the employee contests first affects colleagues and career progress, then joins the ordinary
 * path. The reaction must be settled before the decision is finalized, and resultStr carries the
 * result to the closing text.
 */
namespace Quorvia.Game.Systems;

// What the player's decision does.
public sealed partial class DismissalManager
{
    /// <summary>
    /// The result text in KeepOnTerms spells out the matching 20% cut by hand, so change the two
    /// together.
    /// </summary>
    private const float ReducedSalaryShare = 0.8f;

    /// <summary>The reactions that make a dismissal the talk of the office.</summary>
    private static readonly DismissalReaction[] DissatisfiedDismissal =
    [
        DismissalReaction.Dis_Argument, DismissalReaction.Dis_Disagree, DismissalReaction.Dis_Newcomer, DismissalReaction.Dis_Old,
    ];

    public void HandleControversialDismissal(Employee employee, string reason)
    {
        CareerSystem.Instance.AddProgress(CareerProgressSource.Dismissal_Dissatisfied);
        // The dismissed employee is still among the active ones here, hence the filter. Removal
        // waits until HandleDismissal, after this loop is over.
        foreach (Employee colleague in EmployeeManager.Instance.ActiveEmployees.Where(other => other != employee))
            colleague.AddThought(ThoughtType.Dismissal_Controversial_All);
        HandleDismissal(employee, reason);
    }

    /// <param name="reason">For the employee's record; may be empty.</param>
    public void HandleDismissal(Employee employee, string reason)
    {
        // Worked out before the calls below act on the employee, since it depends on probation and
        // length of service. A salary of 20 and GetEmployLengthInYears() of 2 give 20 * 3 / 12 =
        // 5, kept to one decimal. Probation gives 0.
        float compensation = GetCompensation(employee);
        string cause = reason.Length > 0 ? $"因{reason}" : "";
        employee.AddExperience(ExperienceType.Dismissal, $"{cause}被解雇，共效力{employee.GetEmployLengthInMonthsString()}");
        if (employee.IsOnProbation)
            ProbationSystem.Instance.FailProbation(employee);
        else
            SalarySystem.Instance.BookExpense(ExtraExpenseType.解雇赔偿, employee.Name, compensation);

        MessageSystem.Instance.DismissalMessage(employee, compensation);
        // Comes last because the record, the payment and the message all still use the employee.
        EmployeeManager.Instance.RemoveEmployee(employee);
    }

    /// <summary>A month's pay for every year begun, and one more.</summary>
    private static float GetCompensation(Employee employee) => employee.IsOnProbation
        ? 0
        : MathF.Round(
            employee.Salary * (employee.GetEmployLengthInYears() + 1) / GameDate.MonthsInYear, 1, MidpointRounding.AwayFromZero);

    private void FinalizeDismissal(string decision)
    {
        Employee employee = _employeeToDismiss;
        // Starts before the decision is examined, so a cancelled dismissal also blocks the next
        // talk through CanDismiss.
        employee.StartCooldown(EventType.解雇, DismissalCooldownMonths);
        switch (decision)
        {
            case Decision_Cancel:
                KeepOnTerms(employee);
                // Called after the terms are applied, and for each cancelled dismissal, with no
                // check for probation here.
                ProbationSystem.Instance.ProbationToEmployment(employee);
                break;
            // Dis_Old lands here, for example, while Accept or a rejected BegToStay goes to the
            // plain case below. The empty reason leaves the cause out of the employee's record.
            case Decision_Dismiss when DissatisfiedDismissal.Contains(_currentReaction):
                HandleControversialDismissal(employee, "");
                break;
            case Decision_Dismiss:
                HandleDismissal(employee, "");
                break;
            default:
                Logger.Log("处理解雇结果decision_key错误", LogLevel.Error);
                break;
        }
    }

    private void KeepOnTerms(Employee employee)
    {
        string agreed = $"与{employee.Name}达成一致，";
        string pronoun = employee.GetPronounByGender();
        switch (_currentReaction)
        {
            case DismissalReaction.Stay_Prove:
                // Needs no related data, because HasBrokenPromise takes this goal from the
                // department's average.
                TakePromise(employee, PromiseType.ProveOrLeave, relatedData: null);
                Record("承诺证明自己否则离开", ThoughtType.Dismissal_Cancel_Promise, $"{agreed}{pronoun}承诺要证明自己以免于被解雇");
                break;
            case DismissalReaction.Stay_Improve:
                // The yearly average is stored as the baseline that HasBrokenPromise later
                // multiplies by GrowthToImprove.
                TakePromise(employee, PromiseType.ImproveOrLeave, employee.GetYearAveragePerformance());
                Record("承诺提高表现否则离开", ThoughtType.Dismissal_Cancel_Promise, $"{agreed}{pronoun}承诺要提高表现以免于被解雇");
                break;
            case DismissalReaction.Stay_Reduction:
                employee.Salary *= ReducedSalaryShare;
                Record("结果：改为降薪处理", ThoughtType.Dismissal_Cancel_Reduction, $"{agreed}降薪20%");
                break;
            case DismissalReaction.Stay_Concession:
                Record("结果：为自己造成的影响道歉", ThoughtType.Dismissal_Cancel_Concession, $"{agreed}{pronoun}不再对公司有意见了");
                EventManager.Instance.DowngradeEventState(employee, isDoubleCooldown: true);
                break;
            case DismissalReaction.BegToStay:
                Record("结果：撤销解雇", ThoughtType.Dismissal_Cancel_Beg, $"{employee.Name}如释重负");
                employee.FormBond(BondType.MercyInDismissal);
                break;
            // Promised may be cancelled without terms, so it passes silently and resultStr stays
            // empty. A reaction such as Accept has no terms to keep and is logged as an error.
            case not DismissalReaction.Promised:
                Logger.Log("解雇结果处理错误", LogLevel.Error);
                break;
        }

        // Sets resultStr for GetEndingText, so the story has to finalize the decision before it
        // asks for the ending.
        void Record(string experience, ThoughtType thought, string result)
        {
            employee.AddExperience(ExperienceType.Talk, $"进行解雇谈话，{experience}");
            employee.AddThought(thought);
            resultStr = result;
        }
    }

    // These promises outlast the talk's cooldown. Given a second time, the first one stands, with its date and its goal.
    private static void TakePromise(Employee employee, PromiseType type, int? relatedData)
    {
        if (!employee.HasPromise(type))
            PromiseSystem.Instance.AddPromise(employee, type, fromNegativeEvent: false, relatedData);
    }
}
