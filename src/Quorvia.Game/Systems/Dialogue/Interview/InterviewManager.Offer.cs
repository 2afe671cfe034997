/*
 * Turns feedback and a salary cut into changes of _hiringSuccessRate, then settles whether the
 * candidate signs. The story calls in through the functions bound in BindExternalFunctions, and
 * results pass from one call to the next in fields. So GetBaseSalary must run before
 * GetFinalSalary, and GetFeedbackText before GetReactionText. FinalizeHiring needs the ranges that
 * GeneratePromises stored; it folds the agreed promises into the rate, rolls, and hands the
 * candidate to AcceptOffer or DeclineOffer.
 */
namespace Quorvia.Game.Systems;

// Feedback, salary, and the decision with its contract.
public sealed partial class InterviewManager
{
    /// <summary>
    /// Compared with the option's text in GetOptionState, so it must match the story's wording
    /// exactly.
    /// </summary>
    private const string EndOfFeedback = "结束评价";
    /// <summary>
    /// Ten levels narrow the intention range by 6 points (60 * 10 / 100) before the random stretch;
    /// GetIntentionRange counts nothing above 100.
    /// </summary>
    private const int FamiliarityPerFeedback = 10;
    private const int FamiliarityFromSalary = 20;
    private const int WarmResponseFrom = 80;
    /// <summary>Below this salary a cut goes by whole steps of 1, so that each tenth makes a different offer.</summary>
    private const int SmallSalary = 10;

    /// <summary>Beside the feedback options, by their position in the story.</summary>
    private static readonly string[] instructionTexts =
    [
        "候选人的能力是否匹配给出的薪资，\n是否比其他人更有竞争力？",
        "越是年轻的候选人我们对其\n成长潜力的期望就越高",
        "如果我们希望得到更有雄心的员工",
        "如果我们不希望得到争议性的员工",
        "如果我们希望得到更有意志力的员工",
    ];

    /// <summary>
    /// Left by GetFeedbackText for GetReactionText; 0 after an unknown key, which reads as a
    /// neutral reaction.
    /// </summary>
    private float _currentPassEffect;
    private int _baseSalary;
    /// <summary>
    /// In whole units, fractions dropped: a base of 25 cut by 10 percent gives 22, while a base of
    /// 8 cut by 20 gives 8 - 2 = 6.
    /// </summary>
    private int _finalSalary;
    /// <summary>
    /// Reset by InitializeData. Once set, it also makes HandlePromiseMultiSelection ignore clicks.
    /// </summary>
    private bool _isDecided;

    /// <summary>Criticism that is true makes a candidate readier to settle; criticism that is unfair puts them off.</summary>
    private static (float Effect, string TextKey)? Weigh(string feedbackKey, Candidate candidate) => feedbackKey switch
    {
        InterviewRecord.ProfessionKey => (
            ConfigManager.PerfExpect.GetValue(candidate.potential, candidate.stage)
                - 15 * RecruitmentManager.GetProfessionAbility(candidate),
            "Feedback_Profession"),
        InterviewRecord.AptitudeKey => (
            AptitudeReference.GetAptitudeReference(candidate.stage) - 5 * candidate.ValueOf(AbilityType.悟性),
            "Feedback_Aptitude"),
        nameof(PersonalityType.野心) => (2.5f * (10 - candidate.ValueOf(PersonalityType.野心)), "Feedback_Ambition"),
        nameof(PersonalityType.争论) => (2.5f * (candidate.ValueOf(PersonalityType.争论) - 10), "Feedback_Argument"),
        nameof(PersonalityType.意志) => (2.5f * (10 - candidate.ValueOf(PersonalityType.意志)), "Feedback_Willpower"),
        _ => null,
    };

    /// <summary>
    /// An ambition of 4 gives 2.5 * (10 - 4) = 15: the rate rises by 15 and GetReactionText then
    /// picks the positive line. An unknown key leaves the rate alone and returns an empty text, yet
    /// familiarity still grows.
    /// </summary>
    private string GetFeedbackText(string feedbackKey)
    {
        (float Effect, string TextKey)? feedback = Weigh(feedbackKey, _currentCandidate);
        if (feedback is null)
            Logger.Log("计算评价影响错误，未知的feedbackKey", LogLevel.Error);

        _currentPassEffect = feedback?.Effect ?? 0;
        _hiringSuccessRate += _currentPassEffect;
        // Comes after the rate has changed, because the new range is drawn from it.
        UpdateIntention(_currentCandidate.familiarityLevel + FamiliarityPerFeedback, "更新意向条（反馈阶段）：");
        return feedback is { TextKey: var key } ? GetText(key) : "";
    }

    /// <summary>
    /// Upper bounds are inclusive and tried from the top: -10 is negative, 0 neutral, 20 positive,
    /// and 20.5 eager.
    /// </summary>
    private string GetReactionText() => GetText(_currentPassEffect switch
    {
        <= -10 => "Feedback_Reaction_Negative",
        <= 0 => "Feedback_Reaction_Neutral",
        <= 20 => "Feedback_Reaction_Positive",
        _ => "Feedback_Reaction_Eager",
    });

    private int GetBaseSalary() =>
        _baseSalary = ConfigManager.Salary.GetValue(_currentCandidate.potential, _currentCandidate.stage);

    /// <summary>The figure that was asked for last is the offer.</summary>
    private int GetFinalSalary(int cutPercent) =>
        _finalSalary = _baseSalary < SmallSalary ? _baseSalary - cutPercent / 10 : _baseSalary * (100 - cutPercent) / 100;

    /// <summary>
    /// Moves only the rate; the figure itself comes from GetFinalSalary. A cut other than 10, 20 or
    /// 30 costs nothing but still adds familiarity.
    /// </summary>
    private void AddSalaryEffect(int cutPercent)
    {
        _hiringSuccessRate += cutPercent switch
        {
            10 => reducePassEffect_10,
            20 => reducePassEffect_20,
            30 => reducePassEffect_30,
            _ => 0,
        };
        UpdateIntention(_currentCandidate.familiarityLevel + FamiliarityFromSalary, "更新意向条（定薪阶段）：");
    }

    /// <summary>The candidate makes up their mind now, once; the player hears of it next month.</summary>
    private void FinalizeHiring()
    {
        // Both the confirm click and the story can get here, and a second pass would add the
        // promises to the rate again and roll again.
        if (_isDecided)
            return;

        _isDecided = true;
        // With a rate of 40 and three promises worth 30 each, 130 is cut to 100.
        _hiringSuccessRate = Math.Clamp(RateWith(_acceptedPromises.Count), 0, Certain);
        // Takes the range stored for this count instead of a new draw, so the bar stays as the
        // player last saw it.
        _currentCandidate.intentionRange = promiseStageIntentions[_acceptedPromises.Count];
        ShowIntentionThought();
        Logger.Log($"最终招聘成功率: {_hiringSuccessRate}%");

        bool isAccepted = Rng.Rules.RollPercent(_hiringSuccessRate);
        CareerSystem.Instance.AddProgress(CareerProgressSource.CompleteInterview);
        if (isAccepted)
            AcceptOffer(_currentCandidate);
        else
            DeclineOffer(_currentCandidate);
    }

    private void AcceptOffer(Candidate candidate)
    {
        candidate.salary = _finalSalary;
        // A copy, because _acceptedPromises is cleared and refilled for a later interview.
        candidate.promises = [.. _acceptedPromises];
        candidate.ChangeState(candidateState.待回复);
        RecruitmentManager.Instance.UpdateCandidateData(candidate);
        MessageSystem.Instance.ContractAcceptMessage(candidate, _finalSalary, PromiseSum, delay: 1);
        Logger.Log($"员工{candidate.Name}招聘成功");
    }

    private static void DeclineOffer(Candidate candidate)
    {
        candidate.ChangeState(candidateState.被拒绝);
        MessageSystem.Instance.ContractRejectMessage(candidate, delay: 1);
        Logger.Log($"员工{candidate.Name}招聘失败");
    }

    private string ShowContract()
    {
        int probationPeriod = RecruitmentManager.GetProbationPeriod(_currentCandidate.stage);
        string promises = _acceptedPromises.Count > 0 ? $"并给你【{PromiseSum}】的承诺，" : "";
        return $"我们对你的面试表现很满意，可以给到你{_finalSalary}万的年薪，{promises}"
            + $"入职后会有{probationPeriod}个月的试用期，正式offer会在稍晚阶段发给你。";
    }

    /// <summary>
    /// Read after FinalizeHiring, the rate includes the agreed promises. The tone follows the rate
    /// and not the roll, so a candidate at 85 sounds warm even if the roll failed.
    /// </summary>
    private string GetResponseText() =>
        GetText(_hiringSuccessRate < WarmResponseFrom ? "Contract_Response_Negative" : "Contract_Response_Positive");
}
