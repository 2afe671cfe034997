/*
 * Lists the held candidates, newest first, and turns a click on a row's button into the step that
 * fits the candidate's state. A step that can't be taken yet shows a notice and leaves the panel
 * open; the others hide the panel before they go on. Interviews start after a short masked pause,
 * while contracts go through the message that awaits a decision.
 */
namespace Quorvia.Screens;

// The pool: every candidate whom the company still holds, and the next step with each.
public sealed partial class UIRecruitmentPanel
{
    private readonly ScrollList _candidateList = new("简历池还是空的，先去发布一次招聘吧", "resume");
    private readonly ObjectPool<UICandidateEntry> _candidateEntryPool;

    private void PopulateResumePoolTab()
    {
        // The sort is stable, so among those of one month the last to be added stays first.
        IEnumerable<Candidate> newestFirst = RecruitmentManager.Instance.AllCandidates.Values.Reverse()
            .OrderByDescending(candidate => candidate.createdDate.ToTotalMonths());
        _candidateEntryPool.Show(newestFirst, (row, candidate) => row.SetupWithAction(candidate, OnEntryButtonClicked));
        _candidateList.ScrollToTop();
    }

    private void OnEntryButtonClicked(Candidate candidate)
    {
        switch (candidate.state)
        {
            // Must come before the unguarded case of the same state, which would otherwise start
            // an interview that isn't due this month.
            case candidateState.待面试 when !candidate.CanInterviewThisMonth():
                NotificationController.Instance.Show(NotificationType.Recruitment_Delay);
                break;
            case candidateState.待面试:
                LeaveFor(InterviewManager.Instance.StartInterview, candidate, MessageType.StartInterview);
                break;
            case candidateState.暂缓考虑:
                LeaveFor(InterviewManager.Instance.ResumeInterview, candidate, MessageType.PendingInterview);
                break;
            case candidateState.待回复:
                NotificationController.Instance.Show(NotificationType.Recruitment_Waiting);
                break;
            case candidateState.协商合同中:
                OpenContract(candidate);
                break;
            case candidateState.泡池子:
                // The manager decides how a pooled candidate is taken up again, so no interview is
                // started from here.
                Hide();
                RecruitmentManager.Instance.TryResumeInterviewFromPool(candidate);
                break;
            default:
                Logger.Log($"候选人状态错误: {candidate.state}", LogLevel.Error);
                break;
        }
    }

    /// <summary>Lets the panel get out of the way before the interview opens.</summary>
    private void LeaveFor(Action<Candidate> interview, Candidate candidate, MessageType invitation)
    {
        Hide();
        // Waits for 0.25 seconds, the panel's AnimationDuration, before the interview starts.
        UIManager.Instance.AfterMaskedPause(AnimationDuration, () =>
        {
            interview(candidate);
            // The invitation has now been answered from the pool, so its message is taken away.
            MessageSystem.Instance.RemoveMessageByCandidate(candidate, invitation);
        });
    }

    private void OpenContract(Candidate candidate)
    {
        // The decision is put to the player through the message, so without one there is nothing
        // to open. This is checked before Hide, which leaves the panel up on failure.
        if (MessageSystem.Instance.GetMessageByCandidate(candidate, MessageType.AcceptContract) is not { } message)
        {
            Logger.Log($"未找到候选人 {candidate.Name} 的合同确认消息", LogLevel.Error);
            return;
        }

        Hide();
        UIManager.Instance.AskForDecision(message);
    }
}
