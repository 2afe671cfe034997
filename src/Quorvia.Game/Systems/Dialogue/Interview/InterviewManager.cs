/*
 * Conducts one interview by letting a story script drive the game. StartInterview and
 * ResumeInterview both go through Prepare, which loads the story, sets the candidate and draws the
 * hiring rate, and end in OpenPanels, which shows the panels and starts the text. From there the
 * story calls the bound functions and sets _currentMode, which decides how a clicked option is
 * treated. _currentCandidate and _hiringSuccessRate are shared by all stages, so Prepare has to
 * succeed before anything else runs.
 */
using Quorvia.Ink;

namespace Quorvia.Game.Systems;

/// <summary>
/// The job interview: questions that reveal the candidate, then feedback, salary and promises that move a hidden hiring rate.
/// </summary>
public sealed partial class InterviewManager : BaseDialogueManager, ISaveable
{
    /// <summary>
    /// The story passes these strings to UpdateOptionMode, so the spelling must match on both
    /// sides. Any other mode, including the empty one, treats options as plain story choices.
    /// </summary>
    public const string Mode_QA = "QA";
    public const string Mode_Instruction = "Instruction";
    public const string Mode_Multi = "Multi";

    private const string StoryPath = "Interview";

    /// <summary>What a salary cut of 10, 20 or 30 percent does to the hiring rate.</summary>
    public int reducePassEffect_10 = -15;
    /// <summary>
    /// These effects are written to the save, so loading a game replaces the defaults given here.
    /// </summary>
    public int reducePassEffect_20 = -30;
    public int reducePassEffect_30 = -45;
    /// <summary>What each promise that a candidate requires takes from the hiring rate, and each agreed one gives back.</summary>
    public int promiseEffectOnHiringRate = 30;

    private Candidate _currentCandidate = new();
    private string _currentMode = "";

    public static InterviewManager Instance => Scene.Get<InterviewManager>();

    protected override bool OffersStoryChoices => _currentMode != Mode_Multi;

    /// <summary>
    /// Made anew on every read, so it follows the current candidate; anything kept only in the
    /// record object would be lost.
    /// </summary>
    private InterviewRecord Record => new(_currentCandidate);

    public void StartInterview(Candidate candidate)
    {
        if (Prepare(candidate, isRestored: false) is null)
            return;

        // Equal at the start, which makes the number of questions asked 0.
        _questionsLeft = _maxQuestionCount = GameManager.Instance.maxAskCount;
        candidate.familiarityLevel = 0;
        // At familiarity 0 the range is at its widest, 80 points before stretching and clamping.
        candidate.intentionRange = GetIntentionRange(0, _hiringSuccessRate);
        LogIntention("初始化意向条：");
        ShowQuestionsLeft();
        // Has to precede OpenPanels, which starts the story and with it possible calls to GetQA.
        _questions.PrepareAllQA(candidate);
        OpenPanels();
    }

    /// <summary>Picks up after the questions. What the player learnt stays, but the hiring rate is drawn anew.</summary>
    public void ResumeInterview(Candidate candidate)
    {
        // Continues with the registered candidate, not the argument, and gives up when the ID is
        // no longer known.
        if (RecruitmentManager.Instance.GetCandidate(candidate.internalID) is not { } registered)
        {
            Logger.Log("开始面试错误", LogLevel.Error);
            return;
        }

        Logger.Log("从消息恢复面试，候选人: " + registered.Name);
        if (Prepare(registered, isRestored: true) is not { } story)
            return;

        View.Dialogue.UpdateNote("");
        // Set before OpenPanels, because ContinueStory there goes on from the chosen path.
        story.ChoosePathString("OfferDecision");
        OpenPanels();
    }

    /// <summary>
    /// The order matters: an exhausted topic shows as unavailable even with no questions left, so
    /// no video is offered for it. The option that ends the questions is exempt from the ad lock.
    /// </summary>
    public override OptionState GetOptionState(Choice choice) => _currentMode switch
    {
        Mode_QA when FindRefusal(choice) is not null => OptionState.Unavailable,
        Mode_QA when choice.Text != EndOfQuestions && _questionsLeft <= 0 => OptionState.AdLocked,
        Mode_Instruction when choice.Text != EndOfFeedback => OptionState.WithInstruction,
        _ => OptionState.Available,
    };

    /// <summary>
    /// In Instruction mode the option's position selects the text; a position beyond the array
    /// gives null and so an empty string.
    /// </summary>
    public override string GetAdditionalText(Choice choice) =>
        (_currentMode == Mode_Instruction ? instructionTexts.ElementAtOrDefault(choice.Index) : FindRefusal(choice)) ?? "";

    public override void ChooseOption(int index)
    {
        // Positions in this mode count promises and not story choices, so they must not reach the
        // base class.
        if (_currentMode == Mode_Multi)
            HandlePromiseMultiSelection(index);
        else if (_currentMode == Mode_QA && ChoiceAt(index) is { Text: not EndOfQuestions } question)
            Ask(question);
        else
            base.ChooseOption(index);
    }

    /// <summary>
    /// Saves only the tuning values; the candidate, mode and rate of a running interview are not
    /// written here.
    /// </summary>
    public void PopulateSaveData(SaveData data) => data.interviewData = new InterviewData
    {
        reducePassEffect_10 = reducePassEffect_10,
        reducePassEffect_20 = reducePassEffect_20,
        reducePassEffect_30 = reducePassEffect_30,
        promiseEffectOnHiringRate = promiseEffectOnHiringRate,
    };

    public void LoadFromSaveData(SaveData data)
    {
        InterviewData saved = data.interviewData;
        reducePassEffect_10 = saved.reducePassEffect_10;
        reducePassEffect_20 = saved.reducePassEffect_20;
        reducePassEffect_30 = saved.reducePassEffect_30;
        promiseEffectOnHiringRate = saved.promiseEffectOnHiringRate;
    }

    /// <summary>
    /// Belongs in creation, not in each interview: the pool is only added to, so a second fill
    /// would duplicate its rows.
    /// </summary>
    protected override void OnCreate() => FillPromisePool();

    /// <summary>
    /// The names and parameters form the contract with the story script; changing one here means
    /// changing the script too.
    /// </summary>
    protected override void BindExternalFunctions(Story story)
    {
        story.BindExternalFunction("GetQA", GetQA);
        // The lambda reads the field when called, so the story must call GetQA first to get the
        // current pair.
        story.BindExternalFunction("GetQuestion", () => _currentQA.InterviewerQuestion);
        story.BindExternalFunction("GetAnswer", () => _currentQA.CandidateAnswer);
        story.BindExternalFunction("UpdateInterviewRecord", UpdateInterviewRecord);
        story.BindExternalFunction("DoRejection", DoRejection);
        story.BindExternalFunction("DoPending", DoPending);
        story.BindExternalFunction("GetBaseSalary", GetBaseSalary);
        story.BindExternalFunction("GetFinalSalary", GetFinalSalary);
        story.BindExternalFunction("AddSalaryEffect", AddSalaryEffect);
        story.BindExternalFunction("GetFeedbackText", GetFeedbackText);
        // The story passes an argument that is not used; the reaction depends on the last
        // feedback's effect.
        story.BindExternalFunction("GetReactionText", (string _) => GetReactionText());
        story.BindExternalFunction("GeneratePromises", GeneratePromises);
        story.BindExternalFunction("ShowPromiseOptions", ShowPromiseOptions);
        story.BindExternalFunction("ShowPromiseRequest", ShowPromiseRequest);
        story.BindExternalFunction("ShowContract", ShowContract);
        story.BindExternalFunction("UpdateNote", UpdateNote);
        story.BindExternalFunction("UpdateOptionMode", (string mode) => { _currentMode = mode; });
        story.BindExternalFunction("GetResponseText", GetResponseText);
        story.BindExternalFunction("FinalizeHiring", FinalizeHiring);
    }

    protected override void EndDialogue()
    {
        base.EndDialogue();
        View.InterviewRecord.Hide();
    }

    private static void UpdateNote(string key)
    {
        string? hint = key switch
        {
            "评价" => "评价反馈得越准确，越能说服候选人接受压价",
            "定薪" => "根据对候选人能力与性格特点的了解，可能可以适当压低报价\n不过要注意不合理的压价会降低候选人的入职意愿",
            "承诺" => "部分比较优秀的员工需要给出更多承诺来吸引加入公司\n可以选择答应部分承诺，但是对方可能会拒绝加入",
            _ => null,
        };
        // An unknown key leaves the previous note on screen.
        if (hint is null)
            Logger.Log("UpdateNote传参错误", LogLevel.Error);
        else
            View.Dialogue.UpdateNote(hint);
    }

    /// <summary>
    /// Returns null before touching any field when the story cannot be loaded, so callers only need
    /// to stop.
    /// </summary>
    private Story? Prepare(Candidate candidate, bool isRestored)
    {
        if (LoadStory(StoryPath) is not { } story)
            return null;

        _currentCandidate = candidate;
        // Clears a mode left by an earlier interview; in Multi, clicks would still be taken for
        // promises.
        _currentMode = "";
        story.SetVariable("candidate_name", candidate.Name);
        story.SetVariable("isRestoredInterview", isRestored);
        // Reads _currentCandidate, so it follows the assignment. A standing of 2 with promises
        // worth 30 gives 100 - 60, plus or minus 10: a rate from 30 to 50.
        InitializeData();
        return story;
    }

    private void OpenPanels()
    {
        IInterviewRecordView recordUI = View.InterviewRecord;
        recordUI.Initialize(_currentCandidate);
        // For a resumed interview this is the range kept on the candidate, although the rate
        // behind it is new; the next UpdateIntention draws a matching one.
        recordUI.UpdateIntentionBar(_currentCandidate.intentionRange);
        recordUI.ShowIntentionBar();
        recordUI.ShowAdButton(isLocked: !CanRevealAll);

        View.Dialogue.SetActiveNote(true);
        View.TalkPanels.ShowDialoguePanel(_currentCandidate);
        // Comes last, since the story may at once call functions that write to these panels.
        ContinueStory();
    }

    private void DoRejection()
    {
        Logger.Log("拒绝候选人: " + _currentCandidate.Name);
        RecruitmentManager.Instance.SendToPool(_currentCandidate, PoolReason.InterviewRejected);
    }

    private void DoPending()
    {
        Logger.Log("执行待考虑逻辑，候选人: " + _currentCandidate.Name);
        // The new state is set before UpdateCandidateData so that the update carries it. The
        // message sent afterwards leads back to ResumeInterview.
        _currentCandidate.ChangeState(candidateState.暂缓考虑);
        RecruitmentManager.Instance.UpdateCandidateData(_currentCandidate);
        MessageSystem.Instance.ResumeInterviewMessage(_currentCandidate);
    }
}
