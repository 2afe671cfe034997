/*
 * Posts inbox messages for the steps of hiring, from interview to contract, and some recruitment
 * news. What the player must decide goes through AskAboutCandidate, which attaches the candidate's
 * ID so that WithCandidate or SignContract can find the candidate when the answer comes.
 * Rejections, cancellations and other news go straight to AddMessageInternal and attach nobody.
 */
namespace Quorvia.Game.Systems;

// Messages on the way from a resume to a signed contract.
public sealed partial class MessageSystem
{
    public void StartInterviewMessage(Candidate candidate, int delay) => AskAboutCandidate(
        MessageType.StartInterview, candidate, $"开始面试: {candidate.Name}", $"候选人 {candidate.Name} 已经准备好面试了。", delay);

    public void UnqualifiedCandidateMessage(Candidate candidate) => AddMessageInternal(
        MessageType.UnqualifiedCandidate,
        $"面试取消: {candidate.Name}",
        $"来自主管的邮件：\n我看到你为 {candidate.Name} 安排了面试，但很遗憾，\n我不得不取消了，因为该候选人并不符合要求。\n"
        + "请注意公司现阶段设置的简历筛选标准。");

    public void ResumeInterviewMessage(Candidate candidate) => AskAboutCandidate(
        MessageType.PendingInterview, candidate, $"面试待定: {candidate.Name}", $"确认后回到与候选人 {candidate.Name} 的面试流程。");

    public void ContractAcceptMessage(Candidate candidate, int salary, string promiseSum, int delay) => AskAboutCandidate(
        MessageType.AcceptContract,
        candidate,
        $"合同已接受: {candidate.Name}",
        $"候选人 {candidate.Name} 已经正式接受了你发出的录用通知书。已商定的条件：\n"
        + $"年薪{salary}万{PromiseClause(promiseSum)}\n确认后可以随时加入公司。",
        delay);

    /// <summary>
    /// A delay keeps the rejection hidden until its month: AddMessageInternal raises the change
    /// event only for a delay of 0, and UpdateMessageList announces the others later.
    /// </summary>
    public void ContractRejectMessage(Candidate candidate, int delay) => AddMessageInternal(
        MessageType.RejectContract,
        $"合同被拒绝: {candidate.Name}",
        $"很遗憾。我们给候选人 {candidate.Name} 开出的合同被拒绝了，看来可能我们开出的待遇条件还不够。",
        delayMonths: delay);

    public void RecruitmentCancelMessage(Candidate candidate) => AddMessageInternal(
        MessageType.RecruitmentCancel,
        $"无法招聘: {candidate.Name}",
        $"由于公司员工人数已满，原定对候选人 {candidate.Name} 的招聘流程已取消。");

    public void RenegotiationMessage(Candidate candidate, bool hasDemand)
    {
        string template = GenericText(hasDemand ? "Message_DemandContract" : "Message_Renegotiation");
        // A promise without config gives null, which string.Join writes as an empty name; if it is
        // the only one, promiseSum is empty and the whole clause disappears.
        string promiseSum = string.Join(
            '、', candidate.promises.Select(type => ConfigManager.Promise.GetPromiseInfo(type)?.promiseName));

        // The formatter would leave the placeholder standing when there is nothing to put in its place.
        string content = TextFormatter.Replace(template, candidate, "{salary}", $"{candidate.salary}")
            .Replace("{promise}", PromiseClause(promiseSum));
        // Shares AcceptContract with an accepted offer, so confirming hires the candidate and
        // cancelling sends them to the pool.
        AskAboutCandidate(MessageType.AcceptContract, candidate, $"重新谈判合同: {candidate.Name}", content);
    }

    public void RejectInterviewMessage(Candidate candidate) => AddMessageInternal(
        MessageType.RejectInterview,
        $"候选人{candidate.Name}拒绝了邀约",
        TextFormatter.Replace(GenericText("Message_RejectInterview"), candidate));

    /// <summary>
    /// The season is the bare word before 招: 秋 gives the title 秋招已经开始了.
    /// </summary>
    public void CampusRecruitStartMessage(string season) => AddMessageInternal(
        MessageType.CampusRecruit, $"{season}招已经开始了", $"又是一年招聘季，{season}招将持续3个月，现在可以发布【校园招聘会】招聘了。");

    public void HeadHunterCommissionMessage(Employee employee, float num) => AddMessageInternal(
        MessageType.HeadHunterCommission, "招聘额外费用", $"通过猎头介绍的员工{employee.Name}已签约，额外抽成{num:F1}万已支付");

    /// <summary>
    /// Brings its own comma, so an empty promiseSum leaves no stray punctuation behind the salary.
    /// </summary>
    private static string PromiseClause(string promiseSum) => promiseSum.Length > 0 ? $"，承诺【{promiseSum}】" : "";

    /// <summary>
    /// Use it only for types whose refusal in RunAction sends the candidate to the pool, because
    /// the cancel note promises exactly that.
    /// </summary>
    private void AskAboutCandidate(MessageType type, Candidate candidate, string title, string content, int delay = 0) =>
        AddMessageInternal(
            type, title, content, isForceHandled: true, delay, MessageInteractionType.ConfirmCancel,
            candidate.internalID, AssociatedEntityType.Candidate, cancelNote: "取消后候选人将进入储备简历池");
}
