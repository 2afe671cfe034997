/*
 * Runs the game action behind the player's answer to an inbox message and decides whether the
 * message then goes. HandleMessageAction passes the message to RunAction, which picks a handler by
 * message type and answer. The handlers find the employee or candidate through
 * ParseAssociatedEntity at the moment of answering, not of posting, and report an Outcome. The
 * message is removed only after its action has run, so it still counts as part of the inbox while
 * the action works.
 */
namespace Quorvia.Game.Systems;

// What answering a message does.
public sealed partial class MessageSystem
{
    private const string BrokenMessageText = "消息数据错误，将移除消息";

    /// <summary>
    /// Decides the message's fate: Handled removes it without notice, Broken removes it with an
    /// error and a notification, and Postponed alone keeps it in the inbox to be answered again.
    /// </summary>
    private enum Outcome
    {
        Handled,
        Broken,
        Postponed,
    }

    /// <summary>Runs the action of the player's answer and removes the message, unless it must be answered again.</summary>
    public void HandleMessageAction(Message? message, bool isConfirmed)
    {
        if (message is null)
            return;

        Logger.Log($"执行消息行为: {message.Type}, 玩家选择确认: {isConfirmed}", LogLevel.Debug);
        // An exception from the action leaves the message in the inbox, because the removal below
        // isn't reached.
        Outcome outcome = RunAction(message, isConfirmed);
        if (outcome == Outcome.Broken)
        {
            Logger.Log(BrokenMessageText, LogLevel.Error);
            NotificationController.Instance.EnqueueAndPlay(BrokenMessageText);
        }

        // A Broken message goes too: its data can't be resolved, and a force-handled one left here
        // would keep HasForceHandledMessage true.
        if (outcome != Outcome.Postponed)
            RemoveMessage(message.ID);
    }

    /// <summary>
    /// The discard arm catches the pairs not listed, such as a confirmed Promotion; it logs an
    /// error, yet returns Handled, so the message goes. AppointManager, HrProbationEnd, Bond and
    /// Resignation are posted for an answer as SingleConfirm, which is why refusing them only logs.
    /// </summary>
    private static Outcome RunAction(Message message, bool isConfirmed) => (message.Type, isConfirmed) switch
    {
        (MessageType.StartInterview, true) => WithCandidate(message, InterviewManager.Instance.StartInterview),
        (MessageType.PendingInterview, true) => WithCandidate(message, InterviewManager.Instance.ResumeInterview),
        (MessageType.StartInterview or MessageType.PendingInterview, false) =>
            WithCandidate(message, candidate => RecruitmentManager.Instance.SendToPool(candidate, PoolReason.CancelInterview)),
        (MessageType.AcceptContract, true) => SignContract(message),
        (MessageType.AcceptContract, false) => WithCandidate(message, CancelContract),
        (MessageType.AppointManager, true) =>
            Do(() => View.Panels.ShowAppointManagerPanel(message.GetAssociatedData<Department>())),
        (MessageType.ProbationEnd, true) => WithEmployee(message, ConfirmEmployment),
        (MessageType.ProbationEnd, false) =>
            WithEmployee(message, employee => DismissalManager.Instance.StartDismissal(employee, canCancel: false)),
        (MessageType.Bond, true) => StartBondTalk(message),
        (MessageType.HrProbationEnd, true) => Do(FillVacancies),
        (MessageType.Resignation, true) =>
            WithEmployee(message, employee => EmployeeManager.Instance.HandleResignation(employee, showMessage: false)),
        (MessageType.NegativeEvent, true) => WithEmployee(message, NegativeEventDialogue.Instance.StartEventDialogue),
        (MessageType.NegativeEvent, false) => WithEmployee(message, EventManager.Instance.NegativeEventFail),
        (MessageType.ResignationEvent, true) => StartRetentionTalk(message),
        (MessageType.RandomEvent, _) => AnswerRandomEvent(message, isConfirmed),
        (MessageType.AppointManager or MessageType.HrProbationEnd, false) => Do(LogWrongAnswer),
        (MessageType.ResignationEvent or MessageType.Resignation or MessageType.Bond, false) =>
            WithEmployee(message, _ => LogWrongAnswer()),
        _ => Do(() => Logger.Log("消息执行逻辑错误", LogLevel.Error)),
    };

    private static Outcome Do(Action action)
    {
        action();
        return Outcome.Handled;
    }

    /// <summary>A message may outlast the employment that it is about; it then does nothing.</summary>
    private static Outcome WithEmployee(Message message, Action<Employee> action, bool evenIfGone = false)
    {
        // Broken means that no employee can be found at all; one who is found but has left gives
        // Handled, so the outdated message is cleared without an error.
        if (ParseAssociatedEntity<Employee>(message) is not { } employee)
            return Outcome.Broken;

        if (employee.isActive || evenIfGone)
            action(employee);
        return Outcome.Handled;
    }

    private static void ConfirmEmployment(Employee employee)
    {
        ProbationSystem.Instance.ProbationToEmployment(employee);
        View.Main.UpdateMainInterfaceTotally();
    }

    /// <summary>
    /// Finds the event by the ResignationType stored at posting and by the employee, and needs
    /// both. WithEmployee then parses the employee again to add the check that they are still
    /// active.
    /// </summary>
    private static Outcome StartRetentionTalk(Message message) =>
        ParseAssociatedEntity<Employee>(message) is { } leaver
        && EventManager.Instance.GetEventInstance(message.GetAssociatedData<ResignationType>(), leaver) is { } resignation
            ? WithEmployee(message, employee => ResignationDialogue.Instance.StartResignationDialogue(employee, resignation))
            : Outcome.Broken;

    private static Outcome AnswerRandomEvent(Message message, bool isConfirmed)
    {
        if (EventManager.Instance.GetEventInstance(message.GetAssociatedData<RandomEventType>()) is not { } randomEvent)
            return Outcome.Broken;

        // The switch only picks the action; WithEmployee decides whether it runs. A refusal goes
        // to ExecuteRefuse whatever the interaction type, while a confirmed InfoMessage event has
        // nothing to accept and is only logged.
        return WithEmployee(message, (isConfirmed, randomEvent.InteractionType) switch
        {
            (false, _) => randomEvent.ExecuteRefuse,
            (true, RandomEventInteraction.DelayedMessage) => randomEvent.ExecuteAccept,
            (true, RandomEventInteraction.Dialogue) =>
                employee => RandomEventDialogue.Instance.StartRandomEventDialogue(employee, randomEvent),
            _ => _ => LogWrongAnswer(),
        });
    }

    /// <summary>
    /// Unlike WithEmployee, this has no activity check: a candidate who can still be found by ID is
    /// acted on.
    /// </summary>
    private static Outcome WithCandidate(Message message, Action<Candidate> action) =>
        ParseAssociatedEntity<Candidate>(message) is { } candidate ? Do(() => action(candidate)) : Outcome.Broken;

    private static Outcome SignContract(Message message)
    {
        if (ParseAssociatedEntity<Candidate>(message) is not { } candidate)
            return Outcome.Broken;
        // Room is checked when the player answers, since places may have filled after the message
        // was posted. A full company gives Postponed, so the contract stays open until it is
        // confirmed with a place free, or cancelled.
        if (!EmployeeManager.Instance.IsCompanyFull())
            return Do(() => RecruitmentManager.Instance.HireCandidate(candidate));

        NotificationController.Instance.Show(NotificationType.Recruitment_CompanyFull);
        return Outcome.Postponed;
    }

    private static void CancelContract(Candidate candidate)
    {
        RecruitmentManager.Instance.SendToPool(candidate, PoolReason.CancelContract);
        Logger.Log($"已取消对 {candidate.Name} 的合同，候选人信息已移除。");
    }

    private static Outcome StartBondTalk(Message message)
    {
        // A farewell talk concerns someone who may already be inactive, so this trigger alone sets
        // evenIfGone; with another trigger, a departed employee gets no talk and the message just
        // goes.
        BondDialogueTrigger trigger = message.GetAssociatedData<BondDialogueTrigger>();
        return WithEmployee(
            message,
            employee => BondDialogue.Instance.StartBondDialogue(employee, trigger),
            evenIfGone: trigger == BondDialogueTrigger.Farewell);
    }

    /// <summary>
    /// Asks for as many employees as there are free places at the moment of confirming.
    /// </summary>
    private static void FillVacancies() => EmployeeManager.Instance.GenerateInitialEmployee(EmployeeManager.Instance.FreePlaces);

    private static void LogWrongAnswer() => Logger.Log("消息点击行为错误", LogLevel.Error);
}
