/*
 * Manages promises from giving to outcome; the open ones live in each employee's ActivePromises.
 * AddPromise either applies a promise at once or stores it. A stored promise is closed by
 * FulfillPromise, when other systems report the event it waits for, or by CheckAllActivePromises,
 * which tests goals and expiry and sends reminders. Kept promises end in ApplyPromiseReward and
 * broken ones in Break, and both settle the grievance behind the promise, if there was one.
 */
namespace Quorvia.Game.Systems;

/// <summary>Gives promises, and sees to it that keeping them pays and breaking them costs.</summary>
public sealed partial class PromiseSystem : SceneObject, ISaveable
{
    public const float HigherSalaryAmount = 0.2f;
    public const float HigherIncreaseAddition = 0.2f;
    public const float SigningBonusAmount = 0.25f;
    public const float YearEndBonusAmount = 0.3f;

    private const int DelayedEntryMonths = 2;
    private const int NoticeMonths = 3;
    private const int LastWarningMonths = 1;
    private const int BrokenLoyalty = -2;
    private const int BrokenBeforeGrievance = 2;

    /// <summary>
    /// Unlike the constants above, this can change during a game and is saved with it.
    /// </summary>
    public int loyaltyReward = 1;

    public static PromiseSystem Instance => Scene.Get<PromiseSystem>();

    /// <param name="relatedData">A number for the giver's own later use.</param>
    public void AddPromise(Employee employee, PromiseType type, bool fromNegativeEvent = false, int? relatedData = null)
    {
        // Types without configuration are turned away here, which is what lets InfoOf assume that
        // a row exists.
        if (ConfigManager.Promise.GetPromiseInfo(type) is not { } info)
        {
            Logger.Log($"在PromiseConfig中找不到类型为 {type} 的配置！", LogLevel.Error);
            return;
        }

        Promise promise = CreatePromiseInstance(type, fromNegativeEvent, SpecialTerm(type, fromNegativeEvent), relatedData);
        // The configured expiration decides this, not the special term. A promise whose special
        // term comes to 0 in December is still stored if its configured expiration isn't 0.
        if (info.expiration == 0)
        {
            ApplyImmediatePromiseEffect(employee, promise);
        }
        else if (employee.HasPromise(type))
        {
            // The promise already held keeps its own term. Refusing the second one keeps types
            // unique per employee, which FulfillPromise needs because it searches by type.
            Logger.Log($"员工 {employee.Name} 身上已有相同类型的承诺 {type}，本次添加被忽略。", LogLevel.Error);
        }
        else
        {
            employee.ActivePromises.Add(promise);
            employee.AddExperience(ExperienceType.Promised, $"得到承诺【{info.promiseName}】");
            employee.AddThought(ThoughtType.Promise_Waiting);
        }
    }

    public Promise CreatePromiseInstance(
        PromiseType type, bool fromNegativeEvent, int? expiration = null, int? relatedData = null) =>
        new(type, fromNegativeEvent, GetCheckConditionForType(type), expiration, relatedData);

    /// <summary>
    /// Carries out the promise's effect and then gives the usual reward. It serves both promises
    /// without a term and those paid when they expire, and leaves ActivePromises alone, so the
    /// caller has to remove a stored promise.
    /// </summary>
    public void ApplyImmediatePromiseEffect(Employee employee, Promise promise)
    {
        Logger.Log($"对员工 {employee.Name} 应用承诺: {promise.Type}");
        switch (promise.Type)
        {
            case PromiseType.HigherSalary:
                employee.Salary *= 1 + HigherSalaryAmount;
                break;
            // Adds 0.2 to the rate itself, whereas HigherSalary multiplies the salary by 1.2.
            case PromiseType.HigherIncrease:
                employee.increaseRate += HigherIncreaseAddition;
                break;
            // A one-off expense that leaves the salary unchanged: a salary of 10,000 books 2,500.
            case PromiseType.SigningBonus:
                SalarySystem.Instance.BookExpense(ExtraExpenseType.签字费, employee.Name, SigningBonusAmount * employee.Salary);
                break;
            case PromiseType.YearEndBonus:
                employee.RaiseSalary(YearEndBonusAmount);
                break;
            case PromiseType.DelayedEntry:
                StatusSystem.StartVacation(employee, DelayedEntryMonths);
                break;
            // Only leaves a marker under the type's name; nothing about the probation changes
            // here.
            case PromiseType.SkipProbation:
                employee.triggeredUniqueEvents.Add(nameof(PromiseType.SkipProbation));
                break;
            default:
                Logger.Log($"员工 {employee.Name} 的承诺{promise.Type}出错", LogLevel.Error);
                break;
        }

        ApplyPromiseReward(employee, promise);
    }

    /// <summary>
    /// Expects the promise to be held and logs an error otherwise; use FulfillIfHeld where that
    /// isn't certain. The promise is removed before the reward, so code the reward sets off no
    /// longer finds it open.
    /// </summary>
    public void FulfillPromise(Employee employee, PromiseType type)
    {
        if (employee.ActivePromises.Find(held => held.Type == type) is not { } promise)
        {
            Logger.Log("在ActivePromises中找不到目标承诺", LogLevel.Error);
            return;
        }

        Logger.Log($"员工 {employee.Name} 满足了承诺: {type}");
        employee.ActivePromises.Remove(promise);
        ApplyPromiseReward(employee, promise);
        employee.RemoveThought(ThoughtType.Promise_Waiting);
        employee.RemoveThought(ThoughtType.Promise_Doubt);
    }

    public void FulfillIfHeld(Employee employee, PromiseType type)
    {
        if (employee.HasPromise(type))
            FulfillPromise(employee, type);
    }

    /// <summary>Fulfils a promise for every active employee who holds it.</summary>
    public void FulfillForEveryone(PromiseType type)
    {
        // Loops over a copy, so a roster change set off by a reward can't break the enumeration.
        foreach (Employee employee in EmployeeManager.Instance.ActiveEmployees.ToList())
            FulfillIfHeld(employee, type);
    }

    /// <summary>
    /// Shared by all the ways of keeping a promise. It doesn't touch ActivePromises, since promises
    /// applied at once were never in it.
    /// </summary>
    public void ApplyPromiseReward(Employee employee, Promise promise)
    {
        employee.AddExperience(ExperienceType.PromiseFulfilled, $"承诺【{InfoOf(promise).promiseName}】已达成");
        employee.AddThought(ThoughtType.Promise_Fulfilled);
        employee.ChangeLoyalty(loyaltyReward);
        // One kept promise wipes out earlier broken ones, so only breaks in a row lead to a
        // grievance.
        employee.consecutiveBrokenPromises = 0;
        if (promise.FromNegativeEvent)
            EventManager.Instance.NegativeEventSucceed(employee);
        MessageSystem.Instance.PromiseFulfilledMessage(employee, InfoOf(promise));
    }

    public void CheckAllActivePromises()
    {
        foreach (Employee employee in EmployeeManager.Instance.ActiveEmployees.ToList())
        {
            // Paying out a raise runs the cap check, which may fulfil another promise of the same list.
            foreach (Promise promise in Enumerable.Reverse(employee.ActivePromises).ToList())
            {
                // The copy may still hold a promise that was fulfilled a moment ago; without this
                // test it would be rewarded twice or even broken.
                if (employee.ActivePromises.Contains(promise))
                    Check(employee, promise);
            }
        }
    }

    public void PopulateSaveData(SaveData data) => data.promiseData = new PromiseData { loyaltyReward = loyaltyReward };

    public void LoadFromSaveData(SaveData data) => loyaltyReward = data.promiseData.loyaltyReward;

    private void Check(Employee employee, Promise promise)
    {
        // Zero months left is not yet overdue, so a promise can still be kept in its last month.
        bool isOverdue = promise.GetTimeLeft() < 0;
        bool keptByLasting = unTriggeredPromises.Contains(promise.Type);
        bool paidWhenDue = delayedFulfilledPromises.Contains(promise.Type);

        // The goal is tested before expiry, so one that is met by the time of the overdue check
        // still counts as kept. A type without a goal yields null here, which isn't true, and goes
        // on to the expiry rules.
        if (promise.CheckCondition?.Invoke(employee) == true || (isOverdue && keptByLasting))
        {
            RemoveAsKept(employee, promise);
            ApplyPromiseReward(employee, promise);
        }
        else if (isOverdue && paidWhenDue)
        {
            // This already includes the reward, so ApplyPromiseReward must not be called again in
            // this branch.
            ApplyImmediatePromiseEffect(employee, promise);
            RemoveAsKept(employee, promise);
        }
        else if (isOverdue)
        {
            Break(employee, promise);
        }
        else if (!keptByLasting && !paidWhenDue)
        {
            // Reminders go to promises that need something to happen. Those kept by lasting or
            // paid when due are settled by time alone.
            Remind(employee, promise);
        }
    }

    private static void RemoveAsKept(Employee employee, Promise promise)
    {
        Logger.Log($"员工 {employee.Name} 满足了承诺: {InfoOf(promise).promiseName}");
        employee.ActivePromises.Remove(promise);
    }

    private static void Remind(Employee employee, Promise promise)
    {
        // Matches exact month counts, so each message goes out once as long as the check runs
        // every month.
        switch (promise.GetTimeLeft())
        {
            case NoticeMonths:
                MessageSystem.Instance.PromiseNoticeMessage(employee, InfoOf(promise));
                employee.AddThought(ThoughtType.Promise_Doubt);
                break;
            case LastWarningMonths:
                MessageSystem.Instance.PromiseExpiringMessage(employee, InfoOf(promise));
                break;
        }
    }

    private static void Break(Employee employee, Promise promise)
    {
        string name = InfoOf(promise).promiseName;
        Logger.Log($"员工 {employee.Name} 的承诺已过期: {name}");
        MessageSystem.Instance.PromiseExpiredMessage(employee, promise);
        employee.AddExperience(ExperienceType.PromiseBroken, $"承诺【{name}】未被实现");
        employee.AddThought(ThoughtType.Promise_Unfulfilled);
        employee.ChangeLoyalty(BrokenLoyalty);
        // With a limit of 2, the first break only counts; a second in a row starts the grievance
        // and sets the count back to 0, so two more are needed for the next.
        if (++employee.consecutiveBrokenPromises >= BrokenBeforeGrievance)
        {
            EventManager.Instance.ActivateNegativeEvent(employee, EventType.BreakFaith);
            employee.consecutiveBrokenPromises = 0;
        }

        employee.ActivePromises.Remove(promise);
        // A promise made to settle a grievance reopens it as failed when broken, and the answer
        // that gave the promise is noted in failedSolutions if the type has one.
        if (promise.FromNegativeEvent)
        {
            EventManager.Instance.NegativeEventFail(employee);
            if (GetSolutionFromPromiseType(promise.Type) is { } solution)
                employee.failedSolutions.Add(solution);
        }
    }

    // A promise is only ever given when its type has a row.
    private static PromiseInfo InfoOf(Promise promise) => promise.GetInfo()!;
}
