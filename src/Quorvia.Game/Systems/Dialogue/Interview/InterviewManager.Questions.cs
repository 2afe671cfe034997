/*
 * Runs the question stage, from the picked option to what it reveals. Ask spends a question and
 * passes the choice to the base class; the story then calls GetQA, which puts a question and
 * answer into _currentQA, and UpdateInterviewRecord, which reveals a value and redraws the
 * intention. The number of questions asked is the difference between _maxQuestionCount and
 * _questionsLeft, so a reward has to raise both.
 */
using Quorvia.Ink;

namespace Quorvia.Game.Systems;

// The question stage, and the two ads that shorten it.
public sealed partial class InterviewManager
{
    private const string EndOfQuestions = "结束提问";
    private const CareerLevel RevealAllLevel = CareerLevel.HR主管;

    private readonly InterviewQuestions _questions = new();
    private DialogueEntry _currentQA = new();
    /// <summary>
    /// Remembers the trait that GetQA asked about, so that Reveal uncovers that one when the answer
    /// is recorded.
    /// </summary>
    private PersonalityType _currentPersonality;
    private int _questionsLeft;
    private int _maxQuestionCount;

    public int QuestionsLeft => _questionsLeft;

    private static bool CanRevealAll => CareerSystem.Instance.CurrentCareerLevel >= RevealAllLevel;

    public void TryUnlockMoreQuestionsByAd() => AdManager.Instance.ShowRewardVideo(AdPlacementScene.AddQuestionCount, () =>
    {
        _questionsLeft += AdConfig.AdQuestionCountReward;
        _maxQuestionCount += AdConfig.AdQuestionCountReward;
        ShowQuestionsLeft();
        // Options locked for lack of questions open again only when their state is redrawn.
        RefreshQuestionOptions();
    });

    public void TryRevealAllByAd()
    {
        if (!CanRevealAll)
        {
            NotificationController.Instance.ShowLockedUntil(RevealAllLevel);
            return;
        }

        AdManager.Instance.ShowRewardVideo(AdPlacementScene.SkipQuestion, () =>
        {
            Record.RevealAll();
            View.InterviewRecord.DisplayAllInfo();
            // Revealing can exhaust topics, which changes what FindRefusal says about the options
            // on screen.
            RefreshQuestionOptions();
        });
    }

    /// <summary>The familiarity after a number of questions; each teaches less than the one before.</summary>
    private static int GetQAModifier(int asked) => (int)(asked * 90f / (asked + 5) - 5);

    /// <summary>
    /// Null means the option may be picked. The option's text doubles as the key of the topic.
    /// </summary>
    protected override string? FindRefusal(Choice choice) =>
        _currentMode == Mode_QA && !Record.CanAskMore(choice.Text) ? "已经问清楚了" : null;

    private void Ask(Choice question)
    {
        // A locked option offers the video instead; no question is spent and the story stays where
        // it is.
        if (GetOptionState(question) == OptionState.AdLocked)
        {
            TryUnlockMoreQuestionsByAd();
            return;
        }

        _questionsLeft--;
        ShowQuestionsLeft();
        // Must be the base version, since this class's own ChooseOption would lead back here
        // without end.
        base.ChooseOption(question.Index);
    }

    private void ShowQuestionsLeft() =>
        View.Dialogue.UpdateNote($"提出相关问题来了解求职者\n剩余次数 {_questionsLeft}/{_maxQuestionCount}");

    private void RefreshQuestionOptions()
    {
        // A video may finish after the story has left the questions, when there are no such
        // options to redraw.
        if (_currentMode == Mode_QA && CurrentStory.CurrentChoices.Count > 0)
            View.Dialogue.UpdateOptionsState(CurrentStory.CurrentChoices);
    }

    /// <summary>
    /// Each trait has its own queue, so a personality question needs its trait picked before the
    /// lookup.
    /// </summary>
    private void GetQA(string part) =>
        _currentQA = _questions.Next(part == InterviewRecord.PersonalityKey ? InterviewQuestions.PartOf(PickTrait()) : part);

    private PersonalityType PickTrait()
    {
        Dictionary<PersonalityType, PersonalityData> traits = _currentCandidate.personalityInfo;
        List<PersonalityType> hidden = [.. traits.Keys.Where(trait => traits[trait].level != KnowledgeLevel.Full)];
        if (hidden.Count > 0)
            return _currentPersonality = Rng.Rules.Pick(hidden);

        Logger.Log("所有个性的了解程度已满", LogLevel.Error);
        return PersonalityType.野心;
    }

    private void UpdateInterviewRecord(string part)
    {
        // An ad may have revealed everything between the question and its answer.
        if (!Record.IsComplete)
        {
            Reveal(part);
            Record.UpdateKnowledge(part);
            View.InterviewRecord.UpdateSpecificInfo(part);
        }

        // Familiarity is set from the total, not added to: 1 question gives 90 / 6 - 5 = 10, 4
        // give 35, and 5 give 40, the first level at which thoughts show.
        int asked = _maxQuestionCount - _questionsLeft;
        UpdateIntention(GetQAModifier(asked), $"更新意向条，提问次数{asked};");
    }

    private void Reveal(string part)
    {
        switch (part)
        {
            case InterviewRecord.ProfessionKey:
                RevealProfession();
                break;
            case InterviewRecord.ManagementKey:
                _currentCandidate.abilityInfo[AbilityType.管理].UpgradeKnowledge();
                break;
            case InterviewRecord.AptitudeKey:
                _currentCandidate.abilityInfo[AbilityType.悟性].UpgradeKnowledge();
                break;
            case InterviewRecord.PersonalityKey:
                _currentCandidate.personalityInfo[_currentPersonality].UpgradeKnowledge();
                break;
            default:
                Logger.Log("UpdateInterviewRecord传入了错误的属性", LogLevel.Error);
                break;
        }
    }

    /// <summary>
    /// Picks at random between the department's main and sub ability, leaving out one that is fully
    /// known so the question is not wasted on it.
    /// </summary>
    private void RevealProfession()
    {
        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(_currentCandidate.department);
        List<AbilityData> hidden = [_currentCandidate.abilityInfo[main], _currentCandidate.abilityInfo[sub]];
        hidden.RemoveAll(ability => ability.level == KnowledgeLevel.Full);
        if (hidden.Count > 0)
            Rng.Rules.Pick(hidden).UpgradeKnowledge();
        else
            Logger.Log("专业能力提问，但主副能力了解程度均已满，无法更新。", LogLevel.Error);
    }
}
