/*
 * Moves candidates into the reserve pool and out of it again. ProcessMonthlyCandidateStatus sweeps
 * the whole candidate list, pooling unfinished cases and dropping those who waited too long or
 * were refused. TryResumeInterviewFromPool is the way back, and the reason stored on entry decides
 * both the odds and whether talks resume at the contract or at the interview.
 */
namespace Quorvia.Game.Core;

// The reserve pool: who ends up in it, who drifts away, and who can be won back.
public sealed partial class RecruitmentManager
{
    /// <summary>How long a pooled candidate waits before looking elsewhere.</summary>
    public const int PoolMonths = 3;

    private const int BaseDemandPercent = 50;

    public void SendToPool(Candidate candidate, PoolReason reason)
    {
        candidate.ChangeState(candidateState.泡池子, reason);
        UpdateCandidateData(candidate);
    }

    public void ProcessMonthlyCandidateStatus()
    {
        // Ids are gathered first and removed after the loop, since removing from the dictionary
        // while walking through it would throw.
        List<string> leaving = [];
        foreach (Candidate candidate in _allCandidates.Values)
        {
            switch (candidate.state)
            {
                // A 待面试 candidate who cannot be interviewed this month fails the condition and
                // keeps their state.
                case candidateState.待面试 when candidate.CanInterviewThisMonth():
                case candidateState.暂缓考虑:
                    PoolLeftover(candidate, PoolReason.Ignored);
                    break;
                // Gets one more month: this run moves them to 协商合同中, and the next one pools them
                // if they are still there.
                case candidateState.待回复:
                    candidate.ChangeState(candidateState.协商合同中);
                    break;
                case candidateState.协商合同中:
                    PoolLeftover(candidate, PoolReason.CancelContract);
                    break;
                case candidateState.泡池子 when HasWaitedTooLong(candidate):
                    Logger.Log($"候选人 {candidate.Name} 在池子中超过{PoolMonths}个月，已流失。");
                    leaving.Add(candidate.internalID);
                    break;
                case candidateState.被拒绝:
                    leaving.Add(candidate.internalID);
                    break;
                // The two states named here have conditional cases above, so their candidates can
                // rightly fall through to this point without being an error.
                case not (candidateState.待面试 or candidateState.泡池子):
                    Logger.Log($"候选人 {candidate.Name} 状态错误： {candidate.state}。", LogLevel.Error);
                    break;
            }
        }

        leaving.ForEach(RemoveCandidate);
    }

    /// <summary>Approaches a pooled candidate again. One who declines is lost for good.</summary>
    public bool TryResumeInterviewFromPool(Candidate candidate)
    {
        if (candidate.state != candidateState.泡池子)
        {
            Logger.Log($"候选人 {candidate.Name} 状态错误：不是泡池子状态，无法尝试恢复面试。", LogLevel.Error);
            return false;
        }

        // Null means that the pool reason has no odds of its own, so nothing is rolled and the
        // candidate stays pooled.
        if (ReturnPercent(candidate.poolReason) is not { } percent)
        {
            Logger.Log($"候选人 {candidate.Name} 的池子原因未知，无法尝试恢复面试。", LogLevel.Error);
            return false;
        }

        // 争论 lowers the odds point by point: after a cancelled contract, a value of 10 turns 80
        // into 70.
        if (!Rng.Rules.RollPercent(percent - candidate.ValueOf(PersonalityType.争论)))
        {
            Logger.Log($"捞回候选人 {candidate.Name} 失败，彻底拒绝。");
            // The candidate stays listed as 被拒绝 until the next monthly run removes them.
            candidate.ChangeState(candidateState.被拒绝);
            MessageSystem.Instance.RejectInterviewMessage(candidate);
            return false;
        }

        Logger.Log($"成功捞回候选人 {candidate.Name}。");
        if (candidate.poolReason == PoolReason.CancelContract)
            Renegotiate(candidate);
        else
            InterviewAgain(candidate);
        return true;
    }

    /// <summary>Their messages must be answered before a month can end, so nobody should be left in such a state.</summary>
    private static void PoolLeftover(Candidate candidate, PoolReason reason)
    {
        candidate.ChangeState(candidateState.泡池子, reason);
        Logger.Log($"候选人 {candidate.Name} 状态错误，应在忽略消息时转换状态", LogLevel.Warning);
    }

    private static bool HasWaitedTooLong(Candidate candidate) =>
        GameDate.MonthsSince(candidate.pooledDate) >= PoolMonths;

    private static int? ReturnPercent(PoolReason reason) => reason switch
    {
        PoolReason.CancelContract => 80,
        PoolReason.CancelInterview or PoolReason.Ignored => 60,
        PoolReason.InterviewRejected => 30,
        _ => null,
    };

    /// <summary>
    /// 野心 and 争论 raise the odds of a pay demand: 10 and 5 make 50 + 10 + 5 = 65. A demand
    /// multiplies the salary by 1.1 to 1.2 and rounds up, so 30 at 1.15 is 34.5 and becomes 35. The
    /// salary is settled before the message goes out.
    /// </summary>
    private static void Renegotiate(Candidate candidate)
    {
        int demandPercent = BaseDemandPercent + candidate.ValueOf(PersonalityType.野心) + candidate.ValueOf(PersonalityType.争论);
        bool hasDemand = Rng.Rules.RollPercent(demandPercent);
        if (hasDemand)
            candidate.salary = MathF.Ceiling(candidate.salary * Rng.Rules.Range(1.1f, 1.2f));
        candidate.ChangeState(candidateState.协商合同中);
        MessageSystem.Instance.RenegotiationMessage(candidate, hasDemand);
    }

    private static void InterviewAgain(Candidate candidate)
    {
        candidate.ChangeState(candidateState.待面试);
        if (candidate.familiarityLevel != 0)
        {
            InterviewManager.Instance.ResumeInterview(candidate);
            Logger.Log($"继续再次面试候选人 {candidate.Name} 。");
        }
        else
        {
            InterviewManager.Instance.StartInterview(candidate);
            Logger.Log($"再次发起面试候选人 {candidate.Name} 。");
        }
    }
}
