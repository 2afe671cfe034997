/*
 * Supplies recruitment tests with applicants of known values and with helpers for menus, messages
 * and the interview record. Apply publishes a real advert, keeps one candidate and overwrites the
 * fields that would otherwise vary. A test adjusts that candidate further before starting an
 * interview or a hire.
 */
namespace Quorvia.Game.Tests;

/// <summary>An even company with applicants made to measure.</summary>
public abstract class RecruitmentTest : EvenCompanyTest
{
    /// <summary>
    /// These labels must match the menu texts exactly, since tests choose options by them.
    /// </summary>
    protected const string EndQuestions = "结束提问";
    protected const string MakeOffer = "有意录用，谈谈条件";
    protected const string Defer = "暂缓考虑，稍后再定";
    protected const string Reject = "不太合适，婉言谢绝";
    protected const string EndFeedback = "结束评价";

    protected static readonly Dictionary<Department, bool> OnlyDevelopment = new() { [Department.开发] = true };

    protected static RecruitmentManager Recruitment => RecruitmentManager.Instance;

    protected static InterviewManager Interview => InterviewManager.Instance;

    /// <summary>
    /// Fails unless exactly one message of the type is waiting, so answering also checks the inbox.
    /// </summary>
    protected static void Answer(MessageType type, bool isConfirmed) =>
        MessageSystem.Instance.HandleMessageAction(Assert.Single(Inbox(type)), isConfirmed);

    /// <summary>A registered, local and qualified developer with 10 in everything.</summary>
    protected Candidate Apply(StageLevel stage = StageLevel.新手, Potential potential = Potential.Average)
    {
        (float? luck, Draws.Always) = (Draws.Always, null);
        // The batch is generated with free draws, and the test's own fixed draw is put back right
        // after.
        Recruitment.StartRecruitment(ChannelType.Campus_Normal, OnlyDevelopment, isVIP: false);
        Draws.Always = luck;
        // Only the current batch is thinned out, so applicants from earlier calls stay registered
        // and a test can hold several.
        foreach (Candidate other in Recruitment.CurrentCandidates.Skip(1))
            Recruitment.RemoveCandidate(other.internalID);

        Candidate candidate = Recruitment.CurrentCandidates[0];
        (candidate.stage, candidate.potential) = (stage, potential);
        (candidate.location, candidate.flag_unqualified) = (Location.本地, false);
        // Assigned after the stage is set, because the portrait group is worked out from the
        // candidate.
        candidate.portraitID = PortraitManager.Instance.AssignPortrait(PortraitManager.GetPortraitGroup(candidate));
        candidate.abilityInfo.Values.ToList().ForEach(ability => ability.realValue = 10);
        candidate.personalityInfo.Values.ToList().ForEach(trait => trait.realValue = 10);
        return candidate;
    }

    /// <summary>Presses the option at a position of the next menu, for menus whose labels vary.</summary>
    protected void Press(int index) => Talk.Choose(Talk.Labels()[index]);

    /// <summary>
    /// The confirmation is found by position, since its label contains the number of agreed
    /// promises.
    /// </summary>
    protected void ConfirmPromises() => Talk.Play(Talk.Labels()[^1]);

    /// <summary>
    /// Gives the first argument of each recorded call, or null for a call without arguments.
    /// </summary>
    protected List<object?> RecordCalls(string method) =>
        Company.CallsOf<IInterviewRecordView>(method).ConvertAll(call => call.Args.FirstOrDefault());
}
