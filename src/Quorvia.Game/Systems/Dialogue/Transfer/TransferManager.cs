/*
 * Runs the transfer talk around one employee, from the opening checks to the closing line.
 * StartTransfer stores the employee and opens the story; FindRefusal then judges choices against
 * the employee's rank, department and cooldowns. The story calls back through the bound functions,
 * whose Apply methods record a reason and a reaction in fields, and the text methods turn those
 * fields into lines. A text is therefore right only after the Apply or Finalize call that it
 * describes.
 */
using Quorvia.Ink;

namespace Quorvia.Game.Systems;

/// <summary>The talk that steps a manager down, moves an employee to another department, or promotes one to manager.</summary>
public sealed partial class TransferManager : BaseDialogueManager
{
    /// <summary>
    /// FindRefusal compares these with the whole text of a choice, so a choice worded differently
    /// in the story slips past its checks.
    /// </summary>
    public const string Option_Demote = "降职";
    public const string Option_TeamComplains = "下属对你的管理方式有意见";
    public const string Option_ChangeDepartment = "转至其他部门";
    public const string Option_Promote = "晋升主管";

    private const string StoryPath = "TransferTalk";

    /// <summary>The grievances that count as complaints about a manager.</summary>
    private static readonly EventType[] _managerEvents = [EventType.LeaderIncompetent];

    /// <summary>
    /// Set by StartTransfer before anything reads it, which is what the null! relies on.
    /// </summary>
    private Employee _currentEmployee = null!;
    private TalkReason _currentReason;
    private TalkReaction _currentReaction;
    private Department _targetDepartment;
    /// <summary>
    /// Strength of the grounds for a demotion, written by ApplyDemote and read again if the refusal
    /// ends in dismissal.
    /// </summary>
    private float reasonableParam;

    public static TransferManager Instance => Scene.Get<TransferManager>();

    private static EmployeeManager Roster => EmployeeManager.Instance;

    /// <summary>
    /// A call during a running talk is ignored, so the employee can't be swapped halfway. The
    /// employee is stored before the conversation starts because the callbacks read the field.
    /// </summary>
    public void StartTransfer(Employee employee)
    {
        if (IsProcessing)
            return;

        _currentEmployee = employee;
        StartConversation(StoryPath, employee);
    }

    /// <summary>
    /// The names and parameters form a contract with the story script, so change both together. The
    /// ending is drawn when the story asks for it, by which time a dismissal may have made the
    /// employee inactive.
    /// </summary>
    protected override void BindExternalFunctions(Story story)
    {
        story.BindExternalFunction("ApplyDemote", ApplyDemote);
        story.BindExternalFunction("ApplyChangeDepartment", ApplyChangeDepartment);
        story.BindExternalFunction("GetReasonText", GetReasonText);
        story.BindExternalFunction("GetEmployeeReactionText", GetEmployeeReactionText);
        story.BindExternalFunction("FinalizeTransfer", FinalizeTransfer);
        story.BindExternalFunction("ApplyPromotion", ApplyPromotion);
        story.BindExternalFunction("GetEndingText", () => TalkEnding.Draw(_currentEmployee, "（转岗谈话结束）"));
    }

    /// <summary>
    /// Gives the reason why a choice is barred, or null if nothing here bars it.
    /// </summary>
    protected override string? FindRefusal(Choice choice)
    {
        Employee employee = _currentEmployee;
        Department department = employee.department;
        bool isManager = employee.rank == EmployeeRank.主管;
        // The first matching arm wins, so rank is checked before staffing and staffing before
        // cooldown: a manager asking for a transfer is told to step down first, even in an empty
        // department. The last arm bars the present department, whose choice reads as its enum
        // name plus 部.
        return choice.Text switch
        {
            Option_Demote when !isManager => "只有主管可以降职",
            Option_ChangeDepartment when isManager => "主管需要先降职",
            Option_Demote or Option_ChangeDepartment when !Roster.CanSpareSomeone(department) => "部门里没有其他正式员工",
            Option_Demote when employee.IsOnCooldown(EventType.降职) => "最近刚谈过降职",
            Option_ChangeDepartment when employee.IsOnCooldown(EventType.转岗) => "最近刚谈过转岗",
            Option_TeamComplains when !HasComplaints(department) => "没有下属提过意见",
            Option_Promote when Roster.GetManagerOfDepartment(department) is not null => isManager ? "已经是主管了" : "部门已有主管",
            _ => choice.Text == $"{department}部" ? "目前所在的部门" : null,
        };
    }

    /// <summary>
    /// Counts only grievances that members hold at present; a department without any gives false.
    /// </summary>
    private static bool HasComplaints(Department department) => Roster.GetEmployeesByDepartment(department)
        .Exists(member => member.currentNegativeEvent is { } grievance && _managerEvents.Contains(grievance));

    private string GetReasonText() => _currentReason switch
    {
        TalkReason.Demote_Ability => GetText("Transfer_Demote_Reason_Ability"),
        TalkReason.Demote_Personality => GetText("Transfer_Demote_Reason_Personality"),
        TalkReason.Demote_Dissatisfaction => GetText("Transfer_Demote_Reason_Dissatisfaction"),
        TalkReason.ChangeDept => TextWithDepartment("Transfer_ChangeDepartment_Decision"),
        TalkReason.Promotion => GetText("Transfer_Promotion_Decision"),
        _ => MissingText("转岗理由错误", _currentReason),
    };

    /// <summary>
    /// Follows the latest reaction, so after a dismissal the same call yields the dismissal text
    /// instead of the refusal.
    /// </summary>
    private string GetEmployeeReactionText() => _currentReaction switch
    {
        TalkReaction.Demote_Accept => GetText("Transfer_Demote_Reaction_Accept"),
        TalkReaction.Demote_Refuse => GetText("Transfer_Demote_Reaction_Refuse"),
        TalkReaction.Demote_Refuse_ControversialDismiss => GetText("Transfer_Demote_Reaction_ControversialDismiss"),
        TalkReaction.Demote_Refuse_Dismiss => GetText("Transfer_Demote_Reaction_Dismiss"),
        TalkReaction.ChangeDept_Accept => GetText("Transfer_ChangeDepartment_Reaction_Accept"),
        TalkReaction.ChangeDept_Confused => TextWithDepartment("Transfer_ChangeDepartment_Reaction_Confused"),
        TalkReaction.Promotion_Accept => GetText("Transfer_Promotion_Reaction_Accept"),
        TalkReaction.Promotion_Diffident => GetText("Transfer_Promotion_Reaction_Diffident"),
        TalkReaction.Promotion_Refuse => GetText("Transfer_Promotion_Reaction_Refuse"),
        _ => MissingText("员工反应错误", _currentReaction),
    };

    /// <summary>
    /// Needs _targetDepartment, hence only the department change uses it.
    /// </summary>
    private string TextWithDepartment(string key) =>
        TextFormatter.Replace(GetText(key), "{department_name}", $"{_targetDepartment}");
}
