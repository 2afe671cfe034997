/*
 * Runs the evaluation talk and connects its story to the verdicts that praise, criticise or
 * encourage. StartEvaluation stores the employee and clears the last result, then the story calls
 * one of the verdict functions. That call fixes the reason and the reaction, from which the later
 * text functions choose their lines. The cooldown starts when the story calls FinalizeEvaluation,
 * and the ending text shows whatever result the verdict left.
 */
using Quorvia.Ink;

namespace Quorvia.Game.Systems;

/// <summary>The talk that praises, criticises or encourages an employee.</summary>
public sealed partial class EvaluationManager : BaseDialogueManager
{
    /// <summary>
    /// Compared with the whole text of a choice, so the story must use exactly this wording.
    /// </summary>
    public const string Option_Growth = "成长不及预期";

    private const string StoryPath = "EvaluationTalk";
    private const int CooldownMonths = 3;

    /// <summary>
    /// Has no employee until StartEvaluation runs, so the bound functions must not be called before
    /// that.
    /// </summary>
    private Employee _currentEmployee = null!;
    private TalkReason _currentReason;
    private TalkReaction _currentReaction;
    private string resultStr = "";

    public static EvaluationManager Instance => Scene.Get<EvaluationManager>();

    /// <summary>
    /// StartEvaluation does not ask this itself, so its callers need to check first.
    /// </summary>
    public bool CanEvaluate(Employee employee) => !employee.IsOnVacation && !employee.IsOnCooldown(EventType.评价);

    public void StartEvaluation(Employee employee)
    {
        // A second start is ignored without notice, which keeps the running talk's employee and
        // result in place.
        if (IsProcessing)
            return;

        (_currentEmployee, resultStr) = (employee, "");
        StartConversation(StoryPath, employee);
    }

    /// <summary>
    /// Growth can be criticised only in a 新手 who has finished probation. A 新手 still on probation is
    /// refused, and so is anyone at a later stage. Other choices are open.
    /// </summary>
    protected override string? FindRefusal(Choice choice) =>
        choice.Text == Option_Growth && _currentEmployee is not { stage: StageLevel.新手, IsOnProbation: false }
            ? "只适用于已转正的新手"
            : null;

    protected override void BindExternalFunctions(Story story)
    {
        BindVerdict("ApplyPraise", ApplyPraise);
        BindVerdict("ApplyCriticize", ApplyCriticize);
        BindVerdict("ApplyEncourage", ApplyEncourage);
        story.BindExternalFunction("GetReasonText", GetReasonText);
        story.BindExternalFunction("GetEmployeeReactionText", GetEmployeeReactionText);
        // The cooldown depends on the story reaching this call; starting the talk does not set it.
        story.BindExternalFunction("FinalizeEvaluation", () => _currentEmployee.StartCooldown(EventType.评价, CooldownMonths));
        // Reads resultStr at the time of the call, so the verdict has to come first. The text is
        // empty after reactions that set no result, such as Praise_Plain.
        story.BindExternalFunction("GetEndingText", () => TalkEnding.Draw(_currentEmployee, "（评价谈话结束）", resultStr));

        // The order matters: the verdict reads the reason, and the story variable can be set only
        // once the verdict has chosen a reaction. An unknown reason name makes Enum.Parse throw
        // before anything is applied to the employee.
        void BindVerdict(string name, Action<Employee> apply) => story.BindExternalFunction(name, (string reasonName) =>
        {
            _currentReason = Enum.Parse<TalkReason>(reasonName);
            apply(_currentEmployee);
            story.SetVariable("reaction", $"{_currentReaction}");
        });
    }

    /// <summary>
    /// Each reason is paired with its key by hand, so a new TalkReason needs an arm here as well as
    /// grounds in its verdict. Otherwise it ends in MissingText.
    /// </summary>
    private string GetReasonText() => _currentReason switch
    {
        TalkReason.Criticize_Decline => GetText("Evaluation_Criticize_Reason_Decline"),
        TalkReason.Criticize_Ranking => GetText("Evaluation_Criticize_Reason_Ranking"),
        TalkReason.Criticize_Growth => GetText("Evaluation_Criticize_Reason_Growth"),
        TalkReason.Praise_Performance => GetText("Evaluation_Praise_Reason_Performance"),
        TalkReason.Praise_Progress => GetText("Evaluation_Praise_Reason_Progress"),
        TalkReason.Encourage_Decline => GetText("Evaluation_Encourage_Reason_Decline"),
        TalkReason.Encourage_Ranking => GetText("Evaluation_Encourage_Reason_Ranking"),
        _ => MissingText("评价理由错误", _currentReason),
    };

    /// <summary>
    /// Meaningful only after a verdict in the same talk, because StartEvaluation does not reset
    /// _currentReaction. A new reaction needs its own arm here.
    /// </summary>
    private string GetEmployeeReactionText() => _currentReaction switch
    {
        TalkReaction.Criticize_Disagree => GetText("Evaluation_Criticize_Reaction_Disagree"),
        TalkReaction.Criticize_Reflection => GetText("Evaluation_Criticize_Reaction_Reflection"),
        TalkReaction.Criticize_Accept => GetText("Evaluation_Criticize_Reaction_Accept"),
        TalkReaction.Praise_Thank => GetText("Evaluation_Praise_Reaction_Thank"),
        TalkReaction.Praise_Disagree => GetText("Evaluation_Praise_Reaction_Disagree"),
        TalkReaction.Praise_Plain => GetText("Evaluation_Praise_Reaction_Plain"),
        TalkReaction.Encourage_Thank => GetText("Evaluation_Encourage_Reaction_Thank"),
        TalkReaction.Encourage_Moved => GetText("Evaluation_Encourage_Reaction_Moved"),
        TalkReaction.Encourage_Disagree => GetText("Evaluation_Encourage_Reaction_Disagree"),
        _ => MissingText("员工反应错误", _currentReaction),
    };
}
