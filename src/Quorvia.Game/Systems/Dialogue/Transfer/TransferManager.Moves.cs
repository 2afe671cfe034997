/*
 * Settles the three moves on behalf of the story, which calls these methods through the bindings
 * made in BindExternalFunctions. Demotion and department change take two steps: an Apply method
 * weighs the request and stores the reaction, then FinalizeTransfer carries out the story's
 * decision. The second step relies on fields left by the first, reasonableParam for a dismissal
 * and _targetDepartment for a move. Promotion takes one step and changes the manager at once.
 */
namespace Quorvia.Game.Systems;

// How each of the three moves is taken, and what it does.
public sealed partial class TransferManager
{
    private const string RefusedDemotion = "拒绝降职";
    private const int DemotionLoyalty = -6;
    /// <summary>
    /// Outlasts CooldownMonths because ApplyPromotion reads the same 降职 cooldown: someone just
    /// demoted turns down a promotion until it has run out.
    /// </summary>
    private const int DemotedCooldownMonths = 12;
    private const int CooldownMonths = 3;
    /// <summary>
    /// The new profession ability may be one point below the present one: 8 against 9 is borne, 7
    /// against 9 is not.
    /// </summary>
    private const int WorstBearableMatch = -1;

    /// <summary>
    /// Only weighs the demotion; the rank stays until FinalizeTransfer. The reason must name a
    /// TalkReason, or Enum.Parse throws.
    /// </summary>
    private void ApplyDemote(string reasonName)
    {
        Employee manager = _currentEmployee;
        int ambition = manager.ValueOf(PersonalityType.野心);
        _currentReason = Enum.Parse<TalkReason>(reasonName);
        // Stronger grounds give a higher figure: a 管理 of 10 makes 80 - 30 = 50 for
        // dissatisfaction, while a leader ability of 15 beside a department maximum of 10 makes 40
        // - 20 * (15 - 20) = 140.
        reasonableParam = _currentReason switch
        {
            TalkReason.Demote_Dissatisfaction => 80 - 3 * manager.ValueOf(AbilityType.管理),
            TalkReason.Demote_Personality =>
                120 - 3 * (ambition + manager.ValueOf(PersonalityType.稳定) + manager.ValueOf(PersonalityType.意志)),
            TalkReason.Demote_Ability =>
                40 - 20 * (EmployeeManager.GetLeaderAbility(manager) - 2 * Roster.GetMaxAbilityInDept(manager.department)),
            _ => TalkOdds.NoGrounds("降职理由错误，使用默认合理参数0"),
        };
        // A percentage that is not clamped: zero or less can't succeed, above 100 can't fail. With
        // loyalty, 争论 and 野心 at 10 and grounds of 50 it is 20 + 25 + 20 - 20 - 20 = 25.
        float accept = 2 * manager.loyalty + 0.5f * reasonableParam + 20 - 2 * manager.ValueOf(PersonalityType.争论) - 2 * ambition;

        React(TalkOdds.Succeeds(accept) ? TalkReaction.Demote_Accept : TalkReaction.Demote_Refuse);
        Logger.Log($"=== 降职结算 ===\n理由：{_currentReason} 结果反应：{_currentReaction} 接受概率：{accept}% (合理参数{reasonableParam})");
    }

    private void ApplyChangeDepartment(string departmentName)
    {
        Employee employee = _currentEmployee;
        _currentReason = TalkReason.ChangeDept;
        if (!Enum.TryParse(departmentName, out _targetDepartment))
            Logger.Log($"无法将字符串 '{departmentName}' 解析为 Department 枚举", LogLevel.Error);

        // Positive when the employee is better suited to the target than to the present
        // department.
        int match = RecruitmentManager.GetProfessionAbility(employee, _targetDepartment)
            - RecruitmentManager.GetProfessionAbility(employee);
        if (match < WorstBearableMatch)
        {
            React(TalkReaction.ChangeDept_Confused);
            employee.AddThought(ThoughtType.Transferred_Mismatch);
        }
        else
        {
            React(TalkReaction.ChangeDept_Accept);
            employee.AddThought(ThoughtType.Transferred_Match);
            PromiseSystem.Instance.FulfillIfHeld(employee, PromiseType.Transfer);
        }

        Logger.Log($"=== 转部门结算 ===\n理由：{_currentReason} 结果反应：{_currentReaction} 能力匹配度：{match}");
    }

    /// <summary>
    /// Someone outshone in the department is diffident but is promoted all the same; only the
    /// demotion cooldown prevents it. A tie for strongest counts as acceptance.
    /// </summary>
    private void ApplyPromotion()
    {
        Employee employee = _currentEmployee;
        _currentReason = TalkReason.Promotion;
        if (employee.IsOnCooldown(EventType.降职))
        {
            _currentReaction = TalkReaction.Promotion_Refuse;
            return;
        }

        int strongest = Roster.GetEmployeesByDepartment(employee.department).Max(EmployeeManager.GetLeaderAbility);
        bool isOutshone = EmployeeManager.GetLeaderAbility(employee) < strongest;
        _currentReaction = isOutshone ? TalkReaction.Promotion_Diffident : TalkReaction.Promotion_Accept;
        Roster.PromoteManager(employee);
    }

    /// <summary>
    /// Keeps the field for the reaction text and the story's variable in step; the story receives
    /// the enum member's name, so renaming a member changes what it sees.
    /// </summary>
    private void React(TalkReaction reaction)
    {
        _currentReaction = reaction;
        CurrentStory.SetVariable("reaction", $"{reaction}");
    }

    private void FinalizeTransfer(string decision)
    {
        Action<Employee> carryOut = decision switch
        {
            "Demote_Accept" => StepDown,
            "Demote_Dismiss" => DismissForRefusing,
            "Demote_Cancel" => KeepInOffice,
            "ChangeDepartment_Accept" => MoveToTarget,
            _ => _ => Logger.Log("结算调岗传入参数错误", LogLevel.Error),
        };
        carryOut(_currentEmployee);
    }

    private static void StepDown(Employee manager)
    {
        manager.rank = EmployeeRank.员工;
        MessageSystem.Instance.AppointManagerMessage(manager.department);
        manager.AddThought(ThoughtType.Demoted);
        manager.ChangeLoyalty(DemotionLoyalty);
        manager.AddExperience(ExperienceType.Demoted, "降职为普通员工");
        manager.StartCooldown(EventType.降职, DemotedCooldownMonths);
    }

    /// <summary>
    /// Uses the grounds from ApplyDemote again, so weak grounds raise the risk of controversy: 争论
    /// 10, loyalty 10 and grounds of 40 give 20 + 50 - 30 - 20 = 20 percent.
    /// </summary>
    private void DismissForRefusing(Employee manager)
    {
        float controversy = 2 * manager.ValueOf(PersonalityType.争论) + 50 - 0.75f * reasonableParam - 2 * manager.loyalty;
        if (TalkOdds.Succeeds(controversy))
        {
            DismissalManager.Instance.HandleControversialDismissal(manager, RefusedDemotion);
            React(TalkReaction.Demote_Refuse_ControversialDismiss);
        }
        else
        {
            DismissalManager.Instance.HandleDismissal(manager, RefusedDemotion);
            React(TalkReaction.Demote_Refuse_Dismiss);
        }
    }

    private static void KeepInOffice(Employee manager)
    {
        manager.AddExperience(ExperienceType.Talk, "谈话后拒绝降职，保留主管职位");
        manager.StartCooldown(EventType.降职, CooldownMonths);
        manager.AddThought(ThoughtType.Demote_Canceled);
    }

    private void MoveToTarget(Employee employee)
    {
        employee.department = _targetDepartment;
        employee.AddExperience(ExperienceType.Transferred, $"转岗至{_targetDepartment}部门");
        employee.StartCooldown(EventType.转岗, CooldownMonths);
    }
}
