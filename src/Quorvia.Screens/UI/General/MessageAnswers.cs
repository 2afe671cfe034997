namespace Quorvia.Screens;

/// <summary>The captions of a message's buttons. They say what will happen, since declining is never just closing.</summary>
public static class MessageAnswers
{
    // The plain answers, which also name the buttons whatever their captions.
    public const string Acknowledge = "知道了";
    public const string Confirm = "确认";
    public const string Cancel = "取消";

    public static string Confirming(Message message) => (message.Type, message.InteractionType) switch
    {
        (_, MessageInteractionType.InfoOnly) => Acknowledge,
        (MessageType.StartInterview, _) => "进入面试",
        (MessageType.PendingInterview, _) => "回到面试",
        (MessageType.AcceptContract, _) => "确认录用",
        (MessageType.ProbationEnd, _) => "确认转正",
        (MessageType.AppointManager, _) => "去任命",
        (MessageType.NegativeEvent or MessageType.ResignationEvent, _) => "去谈谈",
        (MessageType.Bond, _) or (MessageType.RandomEvent, MessageInteractionType.ConfirmCancel) => "去聊聊",
        (_, MessageInteractionType.ConfirmCancel) => Confirm,
        _ => Acknowledge,
    };

    public static string Declining(Message message) => message.Type switch
    {
        MessageType.StartInterview or MessageType.PendingInterview => "取消面试",
        MessageType.AcceptContract => "取消录用",
        MessageType.ProbationEnd => "不予转正",
        MessageType.NegativeEvent => "不予理会",
        MessageType.RandomEvent => "婉拒",
        _ => Cancel,
    };
}
