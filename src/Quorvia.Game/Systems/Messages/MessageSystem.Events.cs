/*
 * Posts messages about employees' grievances, random events, bonds, resignations, retirement and
 * dismissal. Those that need an answer go through AskToConfirm or AskToDecide, which attach the
 * employee's ID; a value that the answer must read again, such as the resignation type or the bond
 * trigger, travels as associated data. The rest go straight to AddMessageInternal as news with no
 * employee attached, so RemoveMessageByEmployee can't find them.
 */
namespace Quorvia.Game.Systems;

// Messages about grievances, life events and departures.
public sealed partial class MessageSystem
{
    private const int RetirementNoticeMonths = 3;
    /// <summary>
    /// Highest score of mood plus five times loyalty that still gets the cold letter: mood 40 with
    /// loyalty 8 gives 80 and Low, while loyalty 9 gives 85 and High.
    /// </summary>
    private const int ColdGoodbyeLimit = 80;

    public void NegativeEventMessage(Employee employee, string eventName)
    {
        string name = employee.Name;
        string pronoun = employee.GetPronounByGender();
        // Unhappy is tested first, so an employee with both states gets the graver wording; with
        // neither, nothing is posted and an error is logged.
        if (employee.activeStatus.Contains(EmployeeStatus.Unhappy))
            Ask($"员工{name}想找你谈谈", $"员工 {name} 要求就【{eventName}】一事与你谈话，{pronoun}对问题的解决进度感到悲观。");
        else if (employee.activeStatus.Contains(EmployeeStatus.Worry))
            Ask($"员工{name}看起来有些心事", $"公司里有传闻好像员工 {name} 对【{eventName}】一事有些意见，主管建议你去找{pronoun}聊聊这个问题，避免事态扩大。");
        else
            Logger.Log($"消息数据错误，员工 {name} 无负面状态", LogLevel.Error);

        void Ask(string title, string content) =>
            AskToDecide(MessageType.NegativeEvent, employee, title, content, cancelNote: "忽略问题可能会导致更严重的后果");
    }

    /// <param name="delay">The months until someone who can't be kept leaves.</param>
    public void ResignationEventMessage(Employee employee, ResignationEvent resignation, int delay)
    {
        string title = $"员工{employee.Name}想要离职";
        // Someone who can still be kept gets a message to confirm, which opens the retention talk;
        // the resignation type is stored so that the answer can find the event again.
        if (!resignation.IsForced)
        {
            string request = $"员工 {employee.Name} 向你提出了离职申请。\n离职原因：{resignation.Reason}\n"
                + $"{employee.GetPronounByGender()}希望与你进行最后的谈话。";
            AskToConfirm(MessageType.ResignationEvent, employee, title, request, resignation.DelayMonths, resignation.Type);
            return;
        }

        string tone = employee.moodValue + 5 * employee.loyalty <= ColdGoodbyeLimit ? "Low" : "High";
        string template = GenericText($"Message_Resignation_{resignation.Type}_{tone}");
        string letter = $"{employee.Name}:\n{TextFormatter.Replace(template, employee, "{months}", $"{delay}")}";
        // Two periods are at work: resignation.DelayMonths sets when the letter appears, while
        // delay only fills {months} in its text. The letter is info-only, so it offers no talk.
        AddMessageInternal(MessageType.ResignationEvent, title, letter, isForceHandled: true, resignation.DelayMonths);
    }

    public void RandomEventMessage(Employee employee, RandomEvent randomEvent, int delay)
    {
        // Some events take effect while their content is built, so each text is asked for exactly once.
        string title = randomEvent.GetMessageTitle(employee);
        string content = randomEvent.GetMessageContent(employee);
        // Only DelayedMessage uses the delay; the other two appear at once. InfoMessage carries
        // neither employee nor event type, as it asks for no answer that would need them.
        switch (randomEvent.InteractionType)
        {
            case RandomEventInteraction.InfoMessage:
                AddMessageInternal(MessageType.RandomEvent, title, content, isForceHandled: true);
                break;
            case RandomEventInteraction.DelayedMessage:
                AskToConfirm(MessageType.RandomEvent, employee, title, content, delay, randomEvent.Type);
                break;
            case RandomEventInteraction.Dialogue:
                AskToDecide(MessageType.RandomEvent, employee, title, content, randomEvent.Type);
                break;
        }
    }

    public void ManagerAdviceMessage(string finalTitle, string finalContent) =>
        AddMessageInternal(MessageType.ManagerAdvice, finalTitle, finalContent, isForceHandled: true);

    public void BondMessage(Employee employee, BondDialogueTrigger trigger)
    {
        // Unlocked when the message is posted, whether or not the talk ever takes place.
        PlatformSdkManager.Instance.UnlockAchievement(AchievementType.Bond);
        // An unknown trigger is logged, but the message is still posted, with the occasion left
        // empty.
        if (trigger is not (BondDialogueTrigger.Farewell or BondDialogueTrigger.StageChange))
            Logger.Log($"未知的羁绊对话触发类型: {trigger}", LogLevel.Error);

        string occasion = trigger switch
        {
            BondDialogueTrigger.Farewell => "走之前",
            BondDialogueTrigger.StageChange => $"如今已经成为{employee.stage}员工了，{employee.GetPronounByGender()}",
            _ => "",
        };
        AskToConfirm(MessageType.Bond, employee, $"员工{employee.Name}有话想找你说", $"员工{employee.Name}{occasion}想和你聊聊。", data: trigger);
    }

    /// <param name="resignAfterConfirm">The employee only leaves when the message, due after the delay, is confirmed.</param>
    public void ResignationMessage(Employee employee, bool resignAfterConfirm, int delay)
    {
        string title = $"员工{employee.Name}已离职";
        string content = $"员工 {employee.Name} 已离职，共任职{employee.GetEmployLengthInMonthsString()}。";
        // Only the kind to be confirmed uses the delay and carries the employee; the other is
        // plain news shown at once.
        if (resignAfterConfirm)
            AskToConfirm(MessageType.Resignation, employee, title, content, delay);
        else
            AddMessageInternal(MessageType.Resignation, title, content);
    }

    public void RetirementMessage(Employee employee)
    {
        // Posts two messages: the departure, which appears after three months and must be
        // confirmed then, and the announcement shown now. Both take the period from
        // RetirementNoticeMonths, so the announced time and the actual one stay equal.
        ResignationMessage(employee, resignAfterConfirm: true, RetirementNoticeMonths);
        AddMessageInternal(
            MessageType.Retirement,
            $"员工{employee.Name}准备退休了",
            TextFormatter.Replace(GenericText("Message_Retirement"), employee, "{months}", $"{RetirementNoticeMonths}"),
            isForceHandled: true);
    }

    public void RetirementNoticeMessage(IReadOnlyCollection<string> employeeNames) => AddMessageInternal(
        MessageType.RetirementNotice,
        "员工即将退休",
        $"根据档案记录，有{employeeNames.Count}名员工将于下一自然年度达到法定退休年龄，请HR提前规划岗位接替方案，确保业务平稳过渡，"
        + $"即将退休员工名单如下：\n{string.Join('、', employeeNames)}");

    /// <summary>
    /// The compensation is only printed, to one decimal; nothing is paid here.
    /// </summary>
    public void DismissalMessage(Employee employee, float compensation) => AddMessageInternal(
        MessageType.Dismissal,
        $"已解雇员工{employee.Name}",
        $"员工 {employee.Name} 已被解雇，共任职{employee.GetEmployLengthInMonthsString()}，我们支出了{compensation:F1}万作为赔偿金。");
}
