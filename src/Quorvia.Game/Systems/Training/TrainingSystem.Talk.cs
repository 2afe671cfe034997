/*
 * Runs the conversation in which one employee is offered a training. StartTrainDialogue remembers
 * the employee and starts the story, FindRefusal explains why a choice is closed, and the story
 * calls the functions bound in BindExternalFunctions. GetActionText must run before
 * GetEmployeeReactionText, because it sets the action and reaction from which the second builds
 * its text key. Individual courses start inside GetActionText, whereas a department conference
 * only gets an opinion there and is started by ApplyDepartmentTrain.
 */
using Quorvia.Ink;

namespace Quorvia.Game.Systems;

// The training talk. Each training started in it costs an action point; a refusal costs only the cooldown.
public sealed partial class TrainingSystem
{
    public const string Option_Train_CompanyArrange = "安排培训名额";
    public const string Option_Train_Leadership = "领导力课程";
    public const string Option_Train_Dept = "部门培训";
    public const string Option_Train_Induction = "入职培训";

    private const string StoryPath = "TrainingTalk";
    private const int TalkCooldownMonths = 3;
    private const int CourseMonths = 2;
    private const int ConferenceMonths = 1;
    private const int LastInductionMonth = 3;

    /// <summary>
    /// Set by StartTrainDialogue; the choice checks and story functions all read it, so none may
    /// run before a talk has begun.
    /// </summary>
    private Employee _currentEmployee = null!;
    private TalkReason _currentAction;
    private TalkReaction _currentReaction;

    /// <summary>
    /// Strictly above 初级HR, so that level itself may not.
    /// </summary>
    private static bool MayTrainDepartments => CareerSystem.Instance.CurrentCareerLevel > CareerLevel.初级HR;

    // Someone who was promised a training never turns one down.
    private bool WasPromisedTraining => _currentEmployee.HasPromise(PromiseType.ArrangeTrain);

    public bool CanTrainDialogue(Employee employee) => CanTrain(employee) && !employee.IsOnCooldown(EventType.培训);

    /// <summary>
    /// A percentage that may leave the range 0 to 100. Ambition 10 and professional ability 12 give
    /// 80 + 30 - 36 = 74.
    /// </summary>
    public float CalculateAcceptTrainingProb(Employee employee) =>
        80 + 3 * employee.ValueOf(PersonalityType.野心) - 3 * RecruitmentManager.GetProfessionAbility(employee);

    /// <summary>
    /// Each course already taken costs 15 points. With ambition 5 the first offer stands at 60 + 15
    /// = 75, and after five courses it is 75 - 75 = 0, where FindRefusal closes the choice unless a
    /// training was promised.
    /// </summary>
    public float CalculateAcceptLeadershipLessonProb(Employee employee) =>
        60 + 3 * employee.ValueOf(PersonalityType.野心) - 15 * employee.totalLeadershipLessonCount;

    public void StartTrainDialogue(Employee employee)
    {
        // Checked before the employee is replaced, or a running talk would switch to someone else
        // halfway.
        if (IsProcessing)
            return;

        _currentEmployee = employee;
        StartConversation(StoryPath, employee);
    }

    /// <summary>
    /// The first matching arm wins, so specific reasons come before the general lack of action
    /// points. Past induction is tested before NeedsInduction, which is also false in that case and
    /// would give the wrong reason. Null leaves the choice open.
    /// </summary>
    protected override string? FindRefusal(Choice choice) => choice.Text switch
    {
        Option_Train_CompanyArrange when !HasFreeTrainingQuota => "公司暂无免费名额",
        Option_Train_Leadership when !WasPromisedTraining && CalculateAcceptLeadershipLessonProb(_currentEmployee) <= 0 =>
            "已经上过太多次了",
        Option_Train_Dept when !MayTrainDepartments => $"升至{CareerLevel.初级HR + 1}后解锁",
        Option_Train_Dept when _currentEmployee.rank != EmployeeRank.主管 => "需要找部门主管安排",
        Option_Train_Induction when HasHadInduction(_currentEmployee) => "已经参加过了",
        Option_Train_Induction when !NeedsInduction(_currentEmployee) =>
            _currentEmployee.stage == StageLevel.老手 ? "老手不需要" : $"入职已超过{LastInductionMonth}个月",
        Option_Train_CompanyArrange or Option_Train_Leadership or Option_Train_Dept or Option_Train_Induction
            when GameManager.Instance.CurrentGlobalData.actionPoint <= 0 => "行动点不足",
        _ => null,
    };

    protected override void BindExternalFunctions(Story story)
    {
        // The story finds these by name, so the strings must match its external declarations.
        story.BindExternalFunction("GetOpeningText", GetOpeningText);
        story.BindExternalFunction("GetActionText", GetActionText);
        story.BindExternalFunction("GetEmployeeReactionText", GetEmployeeReactionText);
        story.BindExternalFunction("ApplyDepartmentTrain", ApplyDepartmentTrain);
        story.BindExternalFunction("GetEndingText", () => TalkEnding.Draw(_currentEmployee, "（培训谈话结束）"));
    }

    private string GetOpeningText()
    {
        // Expired quotas keep their number until CheckTrainingExpirations clears them, so they are
        // shown as 0 here.
        int quotas = HasFreeTrainingQuota ? freeTrainingQuotas : 0;
        string leadership = CalculateAcceptLeadershipLessonProb(_currentEmployee) > 0
            ? $"领导力课程需花费{CalculateLeadershipLessonCost(_currentEmployee):F1}万，持续{leadershipLessonDuration}个月"
            : "员工似乎对领导力课程不太感兴趣了";
        string department = !MayTrainDepartments ? "\n（暂时没有权限安排部门培训）"
            : _currentEmployee.rank != EmployeeRank.主管 ? "\n（仅主管可安排部门培训）"
            : "";
        return GetText("Train_Opening") + TextFormatter.Highlight(
            $"\n培训需消耗1个行动点，目前公司有{quotas}个免费培训名额，{leadership}{department}\n（培训机会最好留给积极进取并有提升空间的员工）");
    }

    /// <summary>Makes the offer, and starts the training if it is taken up.</summary>
    private string GetActionText(string actionKey)
    {
        Employee employee = _currentEmployee;
        // TryParse also fills _currentAction, which the text keys below and in
        // GetEmployeeReactionText are built from.
        switch (Enum.TryParse(actionKey, out _currentAction) ? _currentAction : (TalkReason?)null)
        {
            case TalkReason.Train_CompanyArrange:
                Offer(TrainingType.CompanyArranged, Accepts(CalculateAcceptTrainingProb(employee)));
                break;
            case TalkReason.Train_Leadership:
                Offer(TrainingType.Leadership, Accepts(CalculateAcceptLeadershipLessonProb(employee)));
                break;
            case TalkReason.Train_Induction:
                // An induction is not up for discussion, so no roll is made.
                Offer(TrainingType.Induction, isAccepted: true);
                break;
            case TalkReason.Train_Department:
                // Only forms the reaction; no money or action point is spent until
                // ApplyDepartmentTrain is called.
                _currentReaction = OpinionOnConference(employee.department);
                break;
            default:
                Logger.Log("actionKey解析错误", LogLevel.Error);
                break;
        }

        // Starts whatever the answer was, so CanTrainDialogue turns this employee away until the
        // cooldown ends.
        employee.StartCooldown(EventType.培训, TalkCooldownMonths);
        return GetText($"{_currentAction}_Action");
    }

    /// <summary>
    /// Action and reaction together form the key: a refused leadership course reads
    /// "Train_Leadership_Reaction_Refuse".
    /// </summary>
    private string GetEmployeeReactionText() => _currentReaction switch
    {
        TalkReaction.Train_Accept => GetText($"{_currentAction}_Reaction_Accept"),
        TalkReaction.Train_Refuse => GetText($"{_currentAction}_Reaction_Refuse"),
        TalkReaction.Train_Disagree_Potential => GetText($"{_currentAction}_Reaction_Disagree_Potential"),
        TalkReaction.Train_Disagree_Pressure => GetText($"{_currentAction}_Reaction_Disagree_Pressure"),
        TalkReaction.Train_Disagree_Financial => GetText($"{_currentAction}_Reaction_Disagree_Financial"),
        TalkReaction.Train_Agree => GetText($"{_currentAction}_Reaction_Agree"),
        _ => MissingText("员工反应错误", _currentReaction),
    };

    private void ApplyDepartmentTrain()
    {
        StartDepartmentTraining(_currentEmployee.department, ConferenceMonths);
        SpendActionPoint();
    }

    /// <summary>
    /// A promise short-circuits the test, so no random number is drawn for it.
    /// </summary>
    private bool Accepts(float percent) => WasPromisedTraining || Rng.Rules.RollPercent(percent);

    private void Offer(TrainingType type, bool isAccepted)
    {
        _currentReaction = isAccepted ? TalkReaction.Train_Accept : TalkReaction.Train_Refuse;
        if (!isAccepted)
            return;

        // StartTraining only logs and returns when it cannot go ahead, so CanTrainDialogue and
        // FindRefusal have to rule those cases out beforehand.
        StartTraining(_currentEmployee, type, CourseMonths);
        SpendActionPoint();
    }

    private static TalkReaction OpinionOnConference(Department department)
    {
        // The first objection found is the one voiced: potential, then pressure, then money. The
        // limits themselves pass, so an average of exactly 8, a pressure of 30 and a ratio of 0.9
        // still lead to agreement.
        EmployeeManager roster = EmployeeManager.Instance;
        if (roster.GetEmployeesByDepartment(department).Average(roster.GetExpectedPotential) < 8)
            return TalkReaction.Train_Disagree_Potential;
        if (PerformanceSystem.Instance.CalculatePerformancePressure() > 30)
            return TalkReaction.Train_Disagree_Pressure;
        if (SalarySystem.Instance.GetSalarySpaceRatio() > 0.9f)
            return TalkReaction.Train_Disagree_Financial;

        return TalkReaction.Train_Agree;
    }

    /// <summary>
    /// The third month still qualifies, the fourth does not.
    /// </summary>
    private static bool NeedsInduction(Employee employee) =>
        !HasHadInduction(employee) && employee.stage != StageLevel.老手 && employee.GetEmployLengthInMonths() <= LastInductionMonth;

    private static void SpendActionPoint()
    {
        // Has no lower bound of its own; FindRefusal closes the training choices at 0 points.
        GameManager.Instance.CurrentGlobalData.actionPoint--;
        View.Main.UpdateMainInterfacePartially();
    }
}
