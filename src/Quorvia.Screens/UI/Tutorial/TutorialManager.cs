/*
 * Plays a configured list of steps, each a spotlight with a typed text. ShowNextStep raises the
 * index, places the mask and corners, fades in and then types. OnNextStep clears the step, fades
 * out and, after the step's delay, calls ShowNextStep again, except after the steps that hide the
 * overlay. The one running fade or pause is kept in _transition, so that starting a fade cancels
 * the callback that was still due.
 */
namespace Quorvia.Screens;

/// <summary>The overlay that walks a new player through the first recruitment, one spotlight at a time.</summary>
public sealed class TutorialManager : Widget, ITutorialView, ISaveable
{
    private const float HolePadding = 40;
    private const float HighlightPadding = 50;
    private const float FadeDuration = 0.5f;
    private const string GiftDialogueKey = "Guide_Recruit_3";

    /// <summary>After these steps the player has the screen; the guide goes on only if a screen calls for it.</summary>
    private static readonly string[] ClickHideDialogueKey = ["Guide_Dismissal_Intro", "Guide_Resume_End"];

    private readonly UITutorialMask _mask = new();
    private readonly TutorialHighlight highlightImage = new();
    private readonly TutorialTextPanel textPanel = new();
    private readonly QuietButton skipTutorialButton;
    private readonly List<TutorialStepData> _steps = ConfigReader.Read<TutorialStepConfig>("tutorial").steps;
    private readonly Dictionary<string, string> _texts = TutorialTexts.LoadTutorialDb();
    /// <summary>
    /// The step last shown, raised before it is used, so -1 makes the first step come next.
    /// </summary>
    private int _currentStepIndex = -1;
    /// <summary>
    /// True from the end of the fade-in until the step is left, so a click during a fade cannot
    /// skip words that are not typed yet.
    /// </summary>
    private bool _isAcceptingClicks;
    private Tween? _transition;

    public TutorialManager()
    {
        _mask.OnClick = OnClick;
        skipTutorialButton = new QuietButton("跳过引导", SkipTutorial, "skip") { MinHeight = 88 };
        skipTutorialButton.Label.FontSize = TextSize.Note;
        Add(_mask, highlightImage, textPanel, skipTutorialButton.At(Anchor.BottomLeft, Space.L, -260));
        (Active, Alpha) = (false, 0);
    }

    public static TutorialManager Instance => Scene.Get<TutorialManager>();

    /// <summary>The step on screen; there is none between two steps.</summary>
    public TutorialStepData? CurrentStep { get; private set; }

    /// <summary>Whether a screen is to move the guide on, in which case its count drops by one.</summary>
    public static bool UseTrigger(ref int tutorialTriggerCount)
    {
        // A count of 1 answers true once and false from then on. Outside the guide the count is
        // left untouched.
        if (!GameManager.Instance.isInGuide || tutorialTriggerCount <= 0)
            return false;

        tutorialTriggerCount--;
        return true;
    }

    /// <summary>
    /// An id without a case, like a widget that is null, makes PlaceSpotlight shade the whole
    /// screen.
    /// </summary>
    public static Widget? GetTargetRect(string id) => id switch
    {
        "Target" => UIMainInterface.Instance.ProbationTargetPanel,
        "ActionPoints" => UIMainInterface.Instance.ActionPoints,
        "Recruit" => UIMainInterface.Instance.RecruitButton,
        "Inbox" => UIMainInterface.Instance.MessagePanel,
        "EndMonth" => UIMainInterface.Instance.EndMonthButton,
        "Career" => UIMainInterface.Instance.CareerButton,
        "Employees" => UIMainInterface.Instance.EmployeeButton,
        "Channels" => UIManager.Instance.recruitmentPanel.Channels,
        "Departments" => UIManager.Instance.recruitmentPanel.Departments,
        "Publish" => UIManager.Instance.recruitmentPanel.PublishButton,
        "Standard" => UIManager.Instance.resumePanel.Standard,
        "Resumes" => UIManager.Instance.resumePanel.Stack,
        _ => null,
    };

    public void StartTutorial()
    {
        if (!GameManager.Instance.isInGuide)
            return;

        _currentStepIndex = -1;
        Active = true;
        UIMainInterface.Instance.ShowProbationTarget(true);
        SetTriggerCounts(1);
        ShowNextStep();
    }

    public void EndTutorial()
    {
        // A fade or pause left running would call its follow-up after the end, and could bring up
        // another step.
        _transition?.Kill();
        StopMotion();
        (CurrentStep, Active) = (null, false);
        GameManager.Instance.isInGuide = false;
    }

    public string GetTutorialText(string key)
    {
        // A missing key is logged and shown in angle brackets, so the step can still be read and
        // clicked through.
        if (_texts.TryGetValue(key, out string? text))
            return text;

        Logger.Log("获取引导文案错误", LogLevel.Error);
        return $"<{key}>";
    }

    public void ShowNextStep()
    {
        // With three steps, an index of 2 becomes 3 here, and the overlay gives up its hold on
        // input instead of showing a step.
        if (++_currentStepIndex >= _steps.Count)
        {
            Release();
            return;
        }

        TutorialStepData step = CurrentStep = _steps[_currentStepIndex];
        textPanel.Y = step.textPanelY;
        textPanel.Clear();
        // Sets _mask.IsClickable, which the callback below reads to decide whether to ask for a
        // click.
        PlaceSpotlight(step);

        (Interactable, BlocksInput, _isAcceptingClicks) = (true, true, false);
        Fade(1, () =>
        {
            _isAcceptingClicks = true;
            textPanel.Type(GetTutorialText(step.dialogueKey), continuesOnClick: !_mask.IsClickable);
        });
    }

    /// <summary>Ends the step on screen. Until the next one shows, the unseen overlay still takes every click.</summary>
    public void OnNextStep()
    {
        // LeaveStep clears CurrentStep at once, so a second call during the fade-out or the pause
        // ends here and cannot give the action point twice.
        if (CurrentStep is not { } step)
            return;
        if (ClickHideDialogueKey.Contains(step.dialogueKey))
        {
            HideTutorial();
            return;
        }

        if (step.dialogueKey == GiftDialogueKey)
            GiveActionPoint();
        // The delay comes from the local step, because CurrentStep is already null when this
        // callback runs.
        LeaveStep(() =>
        {
            Interactable = false;
            _transition = Tween.Delay(step.delayDuration, ShowNextStep);
        });
    }

    public void PopulateSaveData(SaveData data) => data.tutorialData = new TutorialData { currentStepIndex = _currentStepIndex };

    /// <summary>
    /// Restores the index without showing anything: after loading 4, ShowNextStep would open the
    /// step at index 5.
    /// </summary>
    public void LoadFromSaveData(SaveData data) => _currentStepIndex = data.tutorialData.currentStepIndex;

    private void OnClick()
    {
        // While the hole is open to clicks, one on the shade around it does not move the guide on.
        if (!_isAcceptingClicks || _mask.IsClickable)
            return;

        // The first click completes a text that is still being typed, and the next one leaves the
        // step.
        if (textPanel.IsTyping)
            textPanel.CompleteTyping();
        else
            OnNextStep();
    }

    private void SkipTutorial()
    {
        // At zero UseTrigger answers false, so a screen that asks it will not bring the guide
        // back.
        SetTriggerCounts(0);
        HideTutorial();
    }

    private void HideTutorial() => LeaveStep(Release);

    /// <summary>
    /// The state is cleared before the fade, not after it, so that clicks are ignored and the hole
    /// is closed while the overlay is still fading.
    /// </summary>
    private void LeaveStep(Action onFaded)
    {
        (CurrentStep, _isAcceptingClicks, _mask.IsClickable) = (null, false, false);
        Fade(0, onFaded);
    }

    /// <summary>
    /// Lets input through but leaves Active alone, so that a later ShowNextStep can fade the
    /// overlay in again.
    /// </summary>
    private void Release()
    {
        Interactable = BlocksInput = false;
        StopMotion();
    }

    private void StopMotion()
    {
        highlightImage.Hide();
        textPanel.Clear();
    }

    /// <summary>Replaces the running fade or pause, and with it whatever was to follow.</summary>
    private void Fade(float alpha, Action onComplete)
    {
        _transition?.Kill();
        _transition = this.FadeTo(alpha, FadeDuration).OnComplete(onComplete);
    }

    private void PlaceSpotlight(TutorialStepData step)
    {
        if (GetTargetRect(step.targetID) is not { } target)
        {
            _mask.SetTarget(Vector2.Zero, Vector2.Zero, isClickable: false);
            highlightImage.Hide();
            return;
        }

        // Both paddings are totals, halved for each side: a target of 200 by 80 gets a hole of 240
        // by 120 and corners around 290 by 170.
        Rect hole = target.Bounds.Inflate(HolePadding / 2);
        bool isClickable = step.mode == GuideMode.ClickTarget;
        _mask.SetTarget(hole.Center, hole.Size, isClickable);
        highlightImage.Show(hole.Inflate(HighlightPadding / 2), isPulsing: isClickable);
    }

    private void GiveActionPoint()
    {
        GameManager.Instance.CurrentGlobalData.actionPoint++;
        UIMainInterface.Instance.UpdateActionPoint();
        NotificationController.Instance.Show(NotificationType.AD_ActionPointGained);
        // The skip button goes once the point is given, and nothing in this class turns it on
        // again.
        skipTutorialButton.Active = false;
    }

    private static void SetTriggerCounts(int count)
    {
        UIMainInterface.Instance.tutorialTriggerCount = count;
        UIManager.Instance.recruitmentPanel.tutorialTriggerCount = count;
        UIManager.Instance.resumePanel.tutorialTriggerCount = count;
    }
}
