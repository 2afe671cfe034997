/*
 * Plays the question phase of an interview, with its limits, ads, reveals and deferral. Start sets
 * the number of questions before the interview begins and returns the candidate. The tests then
 * choose by label through Talk and read the results from the candidate, an InterviewRecord and the
 * calls made to the record view. Rewards from ads arrive only after time has passed, so
 * Company.Wait must follow the choice that starts one.
 */
namespace Quorvia.Game.Tests;

public sealed class InterviewQuestionTests : RecruitmentTest
{
    private const string Profession = "考察专业能力";
    private const string Management = "考察管理能力";
    private const string Aptitude = "考察悟性";
    private const string Personality = "了解性格";
    /// <summary>
    /// Long enough for an ad to finish and its reward to be paid out.
    /// </summary>
    private const float AdSeconds = 6;

    [Fact]
    public void Twelve_questions_reveal_all_that_an_interview_can()
    {
        // One question more than the twelve asked, so the topics close because they are exhausted.
        // A spent allowance would show them as AdLocked instead.
        Candidate candidate = Start(questions: 13);
        var record = new InterviewRecord(candidate);
        List<int> familiarity = [];
        List<string> words = [];

        foreach (var (question, times) in new[] { (Personality, 4), (Profession, 4), (Management, 2), (Aptitude, 2) })
        {
            for (int i = 0; i < times; i++)
            {
                Talk.Choose(question);
                familiarity.Add(candidate.familiarityLevel);
                words.Add(record.TraitWord);
            }

            Assert.Equal(OptionState.Unavailable, Talk.StateOf(question));
        }

        // Familiarity grows more slowly with each stretch of questions: the first two add 10 each,
        // the last two 1 and 2.
        Assert.Equal([10, 20, 28, 35, 40, 44, 47, 50, 52, 55, 56, 58], familiarity);
        // One question about personality leaves the word unknown, and the second brings it out.
        Assert.Equal(["未知", candidate.character], words[..2]);
        Assert.Equal((100, 100, 100), (record.Profession, record.OtherAbilities, record.Personality));
        Assert.All(candidate.personalityInfo.Values, trait => Assert.Equal(KnowledgeLevel.Full, trait.level));
        // No question put to this 开发 candidate fully reveals these two abilities.
        Assert.Equal(
            [AbilityType.美术, AbilityType.社交],
            candidate.abilityInfo.Where(ability => ability.Value.level != KnowledgeLevel.Full).Select(ability => ability.Key));
        Assert.Equal(Talk.Lines.Count, Talk.Lines.Distinct().Count());
    }

    [Fact]
    public void Spent_questions_come_back_only_with_a_watched_ad()
    {
        Candidate candidate = Start(questions: 2);
        Talk.Choose(Aptitude, Aptitude);
        // Both questions went to aptitude, so that topic is Unavailable for good, while the other
        // topics are merely locked until an ad is watched. Ending stays possible.
        Assert.Equal(
            [OptionState.AdLocked, OptionState.AdLocked, OptionState.Unavailable, OptionState.AdLocked, OptionState.Available],
            Talk.Options.Select(option => option.State));

        // Choosing a locked topic starts the ad and asks nothing. The reward adds three questions,
        // from 0/2 to 3/5, and familiarity stays at 20 until the topic is chosen again.
        Talk.Choose(Profession);
        Assert.EndsWith("剩余次数 0/2", Talk.Note);
        Company.Wait(AdSeconds);

        Assert.EndsWith("剩余次数 3/5", Talk.Note);
        Assert.Equal((OptionState.Available, 20), (Talk.StateOf(Profession), candidate.familiarityLevel));
        Talk.Choose(Profession);
        Assert.Equal(28, candidate.familiarityLevel);
    }

    [Fact]
    public void The_reveal_ad_is_for_a_head_of_HR_and_its_reward_is_kept_at_once()
    {
        Candidate candidate = Start(questions: 6);
        Talk.Read();
        Interview.TryRevealAllByAd();
        Assert.Equal(["升至HR主管后解锁"], Company.TakeToasts());
        // The button is shown even below the required level; pressing it then gives only the
        // toast.
        Assert.Equal([true], RecordCalls(nameof(IInterviewRecordView.ShowAdButton)));

        Career.CurrentCareerLevel = CareerLevel.HR主管;
        Interview.TryRevealAllByAd();
        Company.Wait(AdSeconds);

        Assert.Equal([100, 50, 50, 100], candidate.knowledgeLevels.Values);
        Assert.All(candidate.abilityInfo.Values, ability => Assert.Equal(Description.B, ability.description));
        // Five or more unasked questions do not matter here: after the reveal there is nothing
        // left to ask, and only the ending remains.
        Assert.Equal([EndQuestions], Talk.Options.Where(option => option.State != OptionState.Unavailable).Select(o => o.Label));
    }

    [Fact]
    public void A_reveal_between_a_question_and_its_answer_or_among_the_promises_disturbs_nothing()
    {
        Career.CurrentCareerLevel = CareerLevel.HR主管;
        Start(questions: 6);
        Talk.Read();
        // Called directly rather than through Talk, so the question is put but its answer is still
        // unread when the reveal arrives.
        Interview.ChooseOption(0);

        Interview.TryRevealAllByAd();
        // The cooldown is waited out as well, because the second reveal below needs another ad.
        Company.Wait(AdSeconds + AdConfig.AdRewardCooldownSeconds);
        Talk.Choose(EndQuestions, MakeOffer, EndFeedback);
        Press(0);
        Interview.TryRevealAllByAd();
        Company.Wait(AdSeconds);

        Assert.Equal(2, RecordCalls(nameof(IInterviewRecordView.DisplayAllInfo)).Count);
        // The promise menu is still open after the second reveal, with nothing agreed.
        Assert.Equal("确定 0 项承诺", Talk.Labels()[^1]);
    }

    [Fact]
    public void A_thought_shows_from_the_fifth_question_on_and_again_only_in_another_band()
    {
        Candidate candidate = Start(questions: 6);
        // High ambition makes the later remark about lacking drive untrue, which takes the rate
        // from 90 to 65.
        candidate.personalityInfo[PersonalityType.野心].realValue = 20;
        List<object?> Thoughts() => RecordCalls(nameof(IInterviewRecordView.ShowIntentionThought));

        Talk.Choose(Profession, Profession, Profession, Profession);
        Assert.Empty(Thoughts());
        // The first aptitude question is the fifth and shows a thought. The sixth shows none,
        // because the rate is still in the same band.
        Talk.Choose(Aptitude, Aptitude, EndQuestions, MakeOffer, "缺少一点进取心");

        TextTable texts = DialogueDatabase.Instance.GenericTexts;
        Assert.Collection(
            Thoughts(),
            at90 => Assert.Contains(at90, texts.VariantsOf("IntentionThought_5")),
            at65 => Assert.Contains(at65, texts.VariantsOf("IntentionThought_3")));
    }

    [Fact]
    public void A_deferred_interview_resumes_after_a_reload_with_its_knowledge_and_a_new_rate()
    {
        string id = Start(questions: 6).internalID;
        Talk.Play(Management, Management, Aptitude, EndQuestions, Defer);
        Assert.Single(RecordCalls(nameof(IInterviewRecordView.Hide)));
        Company.SaveAndReload();
        // The reload builds new objects, so the candidate is fetched again by the ID kept from
        // before.
        Candidate candidate = Recruitment.GetCandidate(id)!;
        // Scripted right before the interview resumes, so that the rate set there can be checked
        // exactly.
        Draws.Script(-20, -10);

        Answer(MessageType.PendingInterview, isConfirmed: true);

        Assert.Equal([MakeOffer, Defer, Reject], Talk.Labels());
        // Three of the four questions on management and aptitude were asked, hence 75. Familiarity
        // is 10 + 10 + 8.
        Assert.Equal((75, 28), (new InterviewRecord(candidate).OtherAbilities, candidate.familiarityLevel));
        Assert.Equal((70, true, ""), (Interview.HiringSuccessRate, Talk.IsNoteShown, Talk.Note));
        Talk.Play(Defer);
        Answer(MessageType.PendingInterview, isConfirmed: false);
        Assert.Equal((candidateState.泡池子, PoolReason.CancelInterview), (candidate.state, candidate.poolReason));
    }

    private Candidate Start(int questions)
    {
        GameManager.Instance.maxAskCount = questions;
        Candidate candidate = Apply();
        Interview.StartInterview(candidate);
        return candidate;
    }
}
