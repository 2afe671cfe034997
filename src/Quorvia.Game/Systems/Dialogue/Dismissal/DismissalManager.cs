/*
 * Drives the dismissal talk: checks whether it may be held, starts the story, and supplies the
 * functions, texts and refusals that the story needs. StartDismissal sets up the state of one
 * talk, and the story then calls back into the bound functions. The reaction has to be settled
 * first, since the reason text, the reply and the closing line read its results. FinalizeDismissal
 * then applies the decision and leaves the result for the ending text. Only the cooldown length is
 * saved; a talk in progress is not.
 */
using Quorvia.Ink;

namespace Quorvia.Game.Systems;

/// <summary>The talk that lets an employee go, or keeps them on terms that they offer.</summary>
public sealed partial class DismissalManager : BaseDialogueManager, ISaveable
{
    public const string StageKey_Reason = "reason";
    /// <summary>
    /// The three ReactionKey values are returned to the story as branch names, so the story must
    /// test for the same strings.
    /// </summary>
    public const string ReactionKey_Decision = "Decision";
    public const string ReactionKey_Dismiss = "Dismiss";
    public const string ReactionKey_PromiseDecision = "PromiseDecision";
    /// <summary>
    /// FindRefusal compares this and the next two texts with the whole text of a choice. Rewording
    /// one in the story alone makes its rule stop matching.
    /// </summary>
    public const string ReasonText_PromiseNotMet = "未达成承诺条件";
    public const string ReasonText_Dissatisfaction = "负面情绪影响团队";
    public const string Option_Cancel = "取消解雇";
    /// <summary>
    /// The story passes this or Decision_Cancel to FinalizeDismissal, where any other value is
    /// logged as an error.
    /// </summary>
    public const string Decision_Dismiss = "Dismiss";
    public const string Decision_Cancel = "Cancel";
    public const string EndText_DismissBranch_Accept = "Dismissal_DismissBranch_Accept";
    public const string EndText_DismissBranch_Dis = "Dismissal_DismissBranch_Dis";

    private const string StoryPath = "DismissalTalk";
    private const int PromiseGraceMonths = 3;
    private const float ShareOfDepartmentToProve = 0.8f;
    private const float GrowthToImprove = 1.1f;
    private const int HappyAbove = 70;
    private const int OldHandMonths = 24;

    /// <summary>
    /// Can change during play and travels with the save, unlike the constants above.
    /// </summary>
    public int DismissalCooldownMonths = 3;

    private Employee _employeeToDismiss = null!;
    private bool _canCancel;
    /// <summary>
    /// Set by the story through SetupStage; it tells FindRefusal when the choices on offer are
    /// reasons.
    /// </summary>
    private string _stageKey = "";
    private DismissalReason _currentReason;
    private DismissalReaction _currentReaction;
    private bool _isSatisfied;
    private string teamTrait = "";
    private string resultStr = "";

    public static DismissalManager Instance => Scene.Get<DismissalManager>();

    public DismissalState CanDismiss(Employee employee)
    {
        // Tested first, so an employee who is on cooldown in a department that is too small gets
        // the cooldown notice.
        if (employee.IsOnCooldown(EventType.解雇))
            return DismissalState.Cooldown;

        // An employee on probation may go even when the department can spare nobody.
        return employee.IsOnProbation || EmployeeManager.Instance.CanSpareSomeone(employee.department)
            ? DismissalState.CanDismiss
            : DismissalState.EmpInsufficient;
    }

    /// <returns>The notice that says why the talk cannot be had, or null when it can.</returns>
    public NotificationType? RefusalToDismiss(Employee employee) => CanDismiss(employee) switch
    {
        DismissalState.Cooldown => NotificationType.Dismissal_Cooldown,
        DismissalState.EmpInsufficient => NotificationType.Dismissal_EmpInsufficient,
        _ => null,
    };

    /// <param name="canCancel">False after a probation review, which has to end in a dismissal or in a contract.</param>
    public void StartDismissal(Employee employee, bool canCancel)
    {
        if (RefusalToDismiss(employee) is { } notice)
        {
            NotificationController.Instance.Show(notice);
            return;
        }

        // A start during a running talk is dropped without a notice, so the fields below keep
        // belonging to the employee being talked to.
        if (IsProcessing)
            return;

        (_employeeToDismiss, _canCancel) = (employee, canCancel);
        (teamTrait, resultStr, _isSatisfied) = ("", "", true);
        // Comes after the assignments above, which clear the last talk's trait and result and
        // which the bound functions rely on.
        StartConversation(StoryPath, employee);
    }

    public void PopulateSaveData(SaveData data) =>
        data.dismissalData = new DismissalData { dismissalCooldownMonths = DismissalCooldownMonths };

    public void LoadFromSaveData(SaveData data) => DismissalCooldownMonths = data.dismissalData.dismissalCooldownMonths;

    protected override void BindExternalFunctions(Story story)
    {
        // The same calculation that HandleDismissal books, so the amount quoted in the talk agrees
        // with the amount paid.
        story.BindExternalFunction("GetCompensation", () => GetCompensation(_employeeToDismiss));
        story.BindExternalFunction("SetupStage", (string stageKey) => { _stageKey = stageKey; });
        story.BindExternalFunction("GetEmployeeReaction", GetEmployeeReaction);
        story.BindExternalFunction("GetDismissalReasonText", GetDismissalReasonText);
        story.BindExternalFunction("GetEmployeeReactionText", GetEmployeeReactionText);
        story.BindExternalFunction(
            "GetDismissBranchEnd", () => GetText(_isSatisfied ? EndText_DismissBranch_Accept : EndText_DismissBranch_Dis));
        story.BindExternalFunction("FinalizeDismissal", FinalizeDismissal);
        story.BindExternalFunction("GetEndingText", () => TalkEnding.Draw(_employeeToDismiss, "（解雇谈话结束）", resultStr));
    }

    /// <summary>
    /// Returns why a choice is barred, or null when it is open. The arms run in order: cancelling
    /// is judged at any stage, and other choices only at the reason stage. Once a promise is
    /// broken, PromiseNotMet opens and other reasons close, except Dissatisfaction, which has its
    /// own tests.
    /// </summary>
    protected override string? FindRefusal(Choice choice) => choice.Text switch
    {
        Option_Cancel => _canCancel ? null : "已决定不予转正",
        _ when _stageKey != StageKey_Reason => null,
        ReasonText_Dissatisfaction when !_employeeToDismiss.IsInNegativeState() => "对方没有在闹情绪",
        ReasonText_Dissatisfaction => _employeeToDismiss.IsWaitingPromise ? "对方在等你兑现承诺" : null,
        ReasonText_PromiseNotMet => HasBrokenPromise(_employeeToDismiss) ? null : "没有未达成的约定",
        _ => HasBrokenPromise(_employeeToDismiss) ? "应按之前的约定来谈" : null,
    };

    /// <summary>Whether the employee has fallen short of the terms on which an earlier dismissal was called off.</summary>
    private static bool HasBrokenPromise(Employee employee)
    {
        // ProveOrLeave is looked up first and decides alone if both promises are held.
        if ((Held(PromiseType.ProveOrLeave) ?? Held(PromiseType.ImproveOrLeave)) is not { } promise)
            return false;

        int months = promise.GetPromiseDuration();
        // A department average of 50 over the promise's months sets a goal of 40. An
        // ImproveOrLeave baseline of 50 sets a goal of 55.
        float? goal = promise.Type == PromiseType.ProveOrLeave
            ? ShareOfDepartmentToProve * PerformanceSystem.Instance.GetDeptAvgPerf(employee.department, months)
            : GrowthToImprove * promise.RelatedData;
        if (goal is null)
            Logger.Log("承诺-提高表现否则解雇的附带数据为空", LogLevel.Error);
        // Exactly three months is still within grace, and an average equal to the goal keeps the
        // promise. A null goal makes the comparison false, so missing data counts as not broken.
        return months > PromiseGraceMonths && goal > employee.GetAveragePerformance(months);

        Promise? Held(PromiseType type) => employee.ActivePromises.Find(held => held.Type == type);
    }

    /// <summary>
    /// teamTrait is filled only while the reason PersonalityMismatch is judged. Texts without the
    /// placeholder pass through unchanged.
    /// </summary>
    private string GetDismissalReasonText() => GetText($"Dismissal_Reason_{_currentReason}").Replace("{teamTrait}", teamTrait);

    /// <summary>
    /// A dispute depends on the reason, as in Dismissal_Reaction_Dis_Disagree_SalaryHigh. A plea is
    /// drawn anew on each call, so asking twice may give two different texts.
    /// </summary>
    private string GetEmployeeReactionText() => GetText(_currentReaction switch
    {
        DismissalReaction.BegToStay => $"Dismissal_Reaction_{_currentReaction}_{DrawPlea(_employeeToDismiss)}",
        DismissalReaction.Dis_Disagree => $"Dismissal_Reaction_{_currentReaction}_{_currentReason}",
        _ => $"Dismissal_Reaction_{_currentReaction}",
    });

    private static BegToStayReaction DrawPlea(Employee employee)
    {
        bool isOldHand = employee.GetEmployLengthInMonths() >= OldHandMonths;
        // Never empty at the draw: anyone past 新手 gets Difficulty, a 新手 with 24 months or more
        // gets OldEmployee, and a shorter-serving one gets Newbie.
        List<BegToStayReaction> pleas = [];
        if (employee.moodValue > HappyAbove)
            pleas.Add(BegToStayReaction.Happy);
        if (isOldHand)
            pleas.Add(BegToStayReaction.OldEmployee);
        if (employee.stage != StageLevel.新手)
            pleas.Add(BegToStayReaction.Difficulty);
        else if (!isOldHand)
            pleas.Add(BegToStayReaction.Newbie);
        return Rng.Rules.Pick(pleas);
    }
}
