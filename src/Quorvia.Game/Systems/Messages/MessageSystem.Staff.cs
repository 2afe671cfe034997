/*
 * Posts inbox messages about an employee's probation, promises, training, ability and pay. Only
 * the review of a completed probation asks for a decision, through AskToDecide; the rest inform
 * through AddMessageInternal. Results such as a rating or a training success come in as arguments,
 * and the methods only put them into words. Optional sentences are dropped by IfAny when there is
 * nothing to name, and the promotion message uses it too.
 */
namespace Quorvia.Game.Systems;

// Messages about an employee's probation, promises, growth and pay.
public sealed partial class MessageSystem
{
    /// <summary>
    /// Both training messages put a subject straight before these two texts, a pronoun or a list of
    /// names, so they must start with the predicate and bring their own full stop.
    /// </summary>
    private const string BigImprovement = "觉得受益匪浅，能力得到极大提升。";
    private const string SmallImprovement = "获得了一些启发，算是不虚此行。";

    /// <param name="target">The ability or the trait that has become better known.</param>
    public void ProbationRevealMessage(Employee employee, Enum target)
    {
        // A wrong type is only logged; the message still goes out, worded below as a personality
        // reveal.
        if (target is not (AbilityType or PersonalityType))
            Logger.Log("试用期属性传入变量类型错误", LogLevel.Error);

        string pronoun = employee.GetPronounByGender();
        // An ability is reported as revealed during probation, with the time left, as in 剩余2/3月; a
        // personality trait is reported as revealed at its end.
        string progress = target is AbilityType
            ? $"剩余{employee.ProbationMonthsLeft}/{employee.ProbationLength}月，对{pronoun}的能力"
            : $"已结束，对{pronoun}的个性";
        AddMessageInternal(MessageType.ProbationReveal, "试用期进展", $"员工 {employee.Name} 试用期{progress}【{target}】更加了解了。");
    }

    public void ProbationReviewMessage(Employee employee, ProbationRating rating, bool isFired = false)
    {
        string onEmployee = TextFormatter.Replace(GenericText($"ProbationComment_{rating}"), employee);
        string onRecruiting = TextFormatter.Replace(GenericText($"RecruitComment_{rating}"), employee);
        string title = $"试用期评定: {employee.Name}";
        string opening = $"{employee.department}部主管：\n员工 {employee.Name} 为期{employee.ProbationLength}月的试用期";
        string pronoun = employee.GetPronounByGender();
        // An early end is plain news under the same type: no employee is attached and nothing is
        // left to decide.
        if (isFired)
        {
            AddMessageInternal(MessageType.ProbationEnd, title, $"{opening}已提前结束，很遗憾{pronoun}并没有通过试用评估，{onRecruiting}。");
            return;
        }

        // Checked when posting, not when answering: the text saying that dismissal is impossible
        // is fixed into the message here. It matters because cancelling the review starts the
        // dismissal.
        bool canDismiss = DismissalManager.Instance.CanDismiss(employee) == DismissalState.CanDismiss;
        AskToDecide(
            MessageType.ProbationEnd,
            employee,
            title,
            $"{opening}已结束，{onEmployee}，{onRecruiting}，确认后{pronoun}将成为我们的正式员工。",
            cancelNote: "选择后将解雇该员工",
            cannotCancelText: canDismiss ? null : "暂时无法提出解雇");
    }

    public void FormalJoinMessage(Employee employee) => AddMessageInternal(
        MessageType.FormalJoin, "员工正式加入", $"员工 {employee.Name} 成功转正，正式成为公司的{employee.displayID}号员工.");

    /// <summary>
    /// The three months are fixed wording, as is the one month in PromiseExpiringMessage, so the
    /// caller must post each at the right time.
    /// </summary>
    public void PromiseNoticeMessage(Employee employee, PromiseInfo promiseInfo) => AddMessageInternal(
        MessageType.PromiseNotice, "需要注意已有的承诺", $"对员工 {employee.Name} 的承诺【{promiseInfo.promiseName}】还有3个月即将过期。");

    public void PromiseExpiringMessage(Employee employee, PromiseInfo promiseInfo) => AddMessageInternal(
        MessageType.PromiseExpiring, "承诺即将过期", $"对员工 {employee.Name} 的承诺【{promiseInfo.promiseName}】还有1个月即将过期。");

    // A kept promise has no message type of its own.
    public void PromiseFulfilledMessage(Employee employee, PromiseInfo promiseInfo) => AddMessageInternal(
        MessageType.PromiseExpiring,
        "已满足承诺",
        $"已经实现了员工 {employee.Name} 的承诺【{promiseInfo.promiseName}】，{employee.GetPronounByGender()}对你的守信表示感谢。");

    /// <summary>
    /// Takes the promise itself and looks up its info; without any, the name in the brackets stays
    /// empty. Unlike the reminders before it, this message is force-handled.
    /// </summary>
    public void PromiseExpiredMessage(Employee employee, Promise promise) => AddMessageInternal(
        MessageType.PromiseExpired,
        $"承诺过期：{employee.Name}",
        $"你之前对 {employee.Name} 做出的关于【{promise.GetInfo()?.promiseName}】的承诺没有按时实现，"
        + $"{employee.GetPronounByGender()}感到很失望。",
        isForceHandled: true);

    public void AbilityChangeMessage(string employeeGrowSum, string employeeDeclineSum) => AddMessageInternal(
        MessageType.AbilityChange,
        "员工能力成长",
        IfAny(employeeGrowSum, $"员工 {employeeGrowSum} 的某项能力好像提高了。")
        + IfAny(employeeDeclineSum, $"员工 {employeeDeclineSum} 最近好像有点退步。"));

    public void TrainingResultMessage(Employee employee, string trainingName, int successCount)
    {
        string pronoun = employee.GetPronounByGender();
        // Each result follows 员工 and the name directly, hence the leading 的 in the last arm, which
        // takes any count but 1 and 2, so also 0.
        string result = successCount switch
        {
            1 => $"顺利完成了{trainingName}，{pronoun}{SmallImprovement}",
            2 => $"在{trainingName}中表现优异，{pronoun}{BigImprovement}",
            _ => $"的{trainingName}已经结束了，这次培训似乎对{pronoun}没有什么帮助。",
        };
        AddMessageInternal(MessageType.TrainingResult, $"{employee.Name}完成了{trainingName}", $"员工{employee.Name}{result}");
    }

    public void DeptTrainingResultMessage(Department department, string bigImproveEmps, string smallImproveEmps, int delay)
    {
        // Either group may be empty and then adds nothing; the text for a fruitless training is
        // used only if both are.
        string results = IfAny(bigImproveEmps, $"员工{bigImproveEmps}{BigImprovement}")
            + IfAny(smallImproveEmps, $"员工{smallImproveEmps}{SmallImprovement}");
        AddMessageInternal(
            MessageType.TrainingResult,
            $"{department}部结束了部门培训",
            $"{department}部门参加的行业大会已经顺利结束了，{(results.Length > 0 ? results : "不过这次部门培训似乎对大家没有什么帮助。")}",
            delayMonths: delay);
    }

    /// <summary>
    /// States the rule without applying it: the 100万 limit isn't tested here, nor is the bonus
    /// paid.
    /// </summary>
    public void SalaryRegulationMessage(Employee employee) => AddMessageInternal(
        MessageType.SalaryRegulation,
        $"年度调薪方案调整：{employee.Name}",
        $"员工{employee.Name}当前薪资已超过100万，触发公司薪酬管理制度。\n原有年度涨幅将清零，改为发放20%的额外奖金。");

    /// <summary>
    /// Only the length of subject counts, and it must not be null; the caller has already built the
    /// sentence even when it is dropped.
    /// </summary>
    private static string IfAny(string subject, string sentence) => subject.Length > 0 ? sentence : "";
}
