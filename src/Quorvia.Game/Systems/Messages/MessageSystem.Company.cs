/*
 * Posts inbox messages about vacant manager posts, the player's probation and promotions, awards,
 * targets and pay limits. The methods build their texts and hand them, directly or through
 * PostAwardNews, to AddMessageInternal, whose defaults give an info-only message shown at once
 * that RemoveCurrentNormalMessages may clear. Messages posted with isForceHandled are exempt from
 * that and keep HasForceHandledMessage true until they are removed.
 */
namespace Quorvia.Game.Systems;

// Messages about the company and the player's own career.
public sealed partial class MessageSystem
{
    /// <summary>
    /// The department travels as associated data for two readers: the confirm action, which opens
    /// the panel for it, and RemoveAppointManagerMessage, which withdraws the message by matching
    /// it.
    /// </summary>
    public void AppointManagerMessage(Department department) => AddMessageInternal(
        MessageType.AppointManager,
        $"{department}部门缺少主管",
        $"{department}部门前主管已离职，需要任命新的主管。\n公司人事的重要变动需要你的意见。",
        interactionType: MessageInteractionType.SingleConfirm,
        associatedData: department);

    public void NewManagerMessage(Employee employee) => AddMessageInternal(
        MessageType.NewManager,
        $"新主管上任：{employee.Name}",
        $"员工 {employee.Name} 已被任命为{employee.department}部门的新主管，期待{employee.GetPronounByGender()}带领团队取得更大成绩！");

    /// <summary>
    /// Only failure asks for a confirmation, because confirming HrProbationEnd fills the free
    /// places with generated employees.
    /// </summary>
    public void HrProbationEndMessage(bool succeed) => AddMessageInternal(
        MessageType.HrProbationEnd,
        "试用期结束",
        View.Tutorial.GetTutorialText(succeed ? "Guide_End_Success" : "Guide_End_Fail"),
        isForceHandled: true,
        interactionType: succeed ? MessageInteractionType.InfoOnly : MessageInteractionType.SingleConfirm);

    /// <param name="level">The level that the player has just reached.</param>
    public void PromotionMessage(CareerLevel level)
    {
        // Relies on a career row for each level the player can reach; the null check is waived
        // here.
        CareerLevelData row = ConfigManager.Career.GetConfigByLevel(level)!;
        AddMessageInternal(
            MessageType.Promotion,
            $"你已晋升为{level}！",
            $"恭喜你正式晋升为{level}！公司给你增加了{row.salaryCapIncrease}万薪资空间，"
            + "你现在的面试次数增加了，可以使用更好的招聘渠道，公司规模也扩张了！"
            + IfAny(row.otherUnlocks, $"\n其他新的职责变化：{row.otherUnlocks}"));
    }

    public void AwardNominationMessage(string awardName) =>
        PostAwardNews(MessageType.AwardNomination, "Award_Nomination_Content", awardName);

    public void AwardNotNominatedMessage(string awardName) =>
        PostAwardNews(MessageType.AwardNotNominated, "Award_Nomination_Fail", awardName);

    public void PerfTargetAchievedMessage() => AddMessageInternal(
        MessageType.PerfTargetAchieved,
        "年度绩效目标达成!",
        "恭喜你提前完成了公司今年的绩效任务！\n大家深受鼓舞，你将获得额外的骨干员工授予勋章以及职业进度奖励，期待你明年再创佳绩！");

    public void SalaryCapExceededMessage() => AddMessageInternal(
        MessageType.SalaryCapExceeded,
        "公司薪资空间已满！",
        "当前公司薪资空间已超出上限，无法继续招聘新员工\n请尽快调整薪资结构，否则员工士气将受到影响",
        isForceHandled: true);

    public void UnlockBranchMessage() => AddMessageInternal(
        MessageType.UnlockBranch,
        "分公司业务解锁",
        "恭喜！鉴于您出色的工作能力，集团总部决定将分公司的部分人事大权正式移交给您。\n"
        + "即日起，您将定期收到来自分公司各部门的【招聘需求】。您必须从现有的【简历池】中为他们物色合适的人才，"
        + "您输送的人才质量将直接决定集团的综合实力，帮助我们在年终奖项角逐中拔得头筹！",
        isForceHandled: true);

    /// <summary>
    /// The text found under textKey must spell the placeholder exactly as {award_name}, or the name
    /// isn't filled in.
    /// </summary>
    private void PostAwardNews(MessageType type, string textKey, string awardName) =>
        AddMessageInternal(type, "奖项入围消息", TextFormatter.Replace(GenericText(textKey), "{award_name}", awardName));
}
