/*
 * Runs one round of resume screening as a stack of swipeable cards. Prepare copies the current
 * candidates into a queue and lays out the first cards, and must run before Show, which relies on
 * its count. A finished swipe reaches OnCardSwiped, which takes off the top card, records the
 * decision and deals the next candidate. When the last one is judged, the panel asks UIManager to
 * hide it, and Hide passes the accepted candidates on after its fade. The first entry of
 * _activeResumes is the top of the stack, and the other methods depend on that order.
 */
namespace Quorvia.Screens;

/// <summary>The stack of new resumes, kept or dropped with a swipe. Interviews are arranged once the last one has gone.</summary>
public sealed class UIResumePanel : Widget
{
    private const int MaxVisibleResumes = 6;
    private const float PanelFadeDuration = 0.25f;
    private const float DelayDuration = 0.25f;
    private const float RecycleDelay = 0.5f;
    private const float StackStep = 5;
    private const float StackDuration = 0.2f;
    private const float DeadZone = 0.05f;

    /// <summary>How many more closings move the tutorial on.</summary>
    public int tutorialTriggerCount;

    private readonly Widget _desk = new();
    private readonly Heading counterText = new Heading("", 46, Color.White).Centered();
    private readonly SwipeVerdict _accept = new("约面试", "check", Color.Rgb(0x4E9A62), side: 1);
    private readonly SwipeVerdict _reject = new("不合适", "close", Color.Rgb(0xC8553D), side: -1);
    private readonly Row _noStandard = StandardStrip("unlock", "学历、经验和地域都不再设限");
    private readonly ObjectPool<UIResumeCard> _resumePool;
    private readonly List<UIResumeCard> _activeResumes = [];
    private readonly List<Candidate> _acceptedCandidate = [];
    private Queue<Candidate> _candidatesQueue = [];
    private int _totalCandidatesCount;
    private int _currentCandidateIndex;

    public UIResumePanel()
    {
        // New cards are created under Stack, and cards that come back from the pool are reused
        // there.
        _resumePool = new(() => new UIResumeCard(), Stack);
        Standard.Add(new[] { "本地", "非专科", "有相关经验" }.Select(rule => new Tag(rule, Theme.Gold, size: TextSize.Note)));
        _desk.Add(
            counterText.Height(80).At(Anchor.TopEdge, 0, 130),
            Standard,
            _noStandard,
            Stack.Size(UIResumeCard.CardWidth, UIResumeCard.CardHeight).At(Anchor.Center, 0, 30),
            _reject,
            _accept);
        // The captions do the same as a swipe. With no card left nothing happens, and Decide
        // ignores a card that isn't interactable.
        _accept.Caption.OnClick = () => _activeResumes.FirstOrDefault()?.Decide(isAccepted: true);
        _reject.Caption.OnClick = () => _activeResumes.FirstOrDefault()?.Decide(isAccepted: false);
        Add(new Box(Theme.Navy) { new Image("Recruitment/desk") }, _desk);
    }

    /// <summary>Where the cards lie.</summary>
    public Widget Stack { get; } = new();

    /// <summary>What a junior HR must look for in a resume.</summary>
    public Row Standard { get; } = StandardStrip("filter", "筛选标准");

    public void Prepare()
    {
        // The queue is a copy, so taking candidates from it leaves CurrentCandidates as it is.
        _candidatesQueue = new(RecruitmentManager.Instance.CurrentCandidates);
        (_totalCandidatesCount, _currentCandidateIndex) = (_candidatesQueue.Count, 0);
        _acceptedCandidate.Clear();
        // Cards left from an earlier round go back to the pool before the list that holds them is
        // emptied.
        _activeResumes.ForEach(_resumePool.Return);
        _activeResumes.Clear();
        OnTopCardDragUpdate(0);
        Standard.Active = RecruitmentManager.IsJuniorHR;
        _noStandard.Active = !Standard.Active;

        if (_totalCandidatesCount == 0)
            Logger.Log("没有候选人简历可以展示。", LogLevel.Warning);
        SpawnInitialResumes();
    }

    // The backdrop takes over from the interlude's at once, so that the office doesn't flash through between the two.
    public void Show()
    {
        // Without candidates there would be no swipe to end the round, so the panel is sent away
        // at once.
        if (_totalCandidatesCount == 0)
        {
            UIManager.Instance.HideResumePanel();
            return;
        }

        (Alpha, _desk.Alpha) = (1, 0);
        // Input is switched on only after the desk has faded in, so a card can't be dragged while
        // it is still appearing.
        _desk.FadeTo(1, PanelFadeDuration).OnComplete(() => Interactable = BlocksInput = true);
    }

    public void Hide()
    {
        // The desk covers the office until the invitations are out, or the month could be ended without them.
        Interactable = false;
        // What follows the screening waits for the fade to end. Interviews are skipped if there
        // were no candidates, but the tutorial trigger is tried in both cases; it is passed by
        // reference so that UseTrigger can change the count.
        this.FadeTo(0, PanelFadeDuration).OnComplete(() =>
        {
            BlocksInput = false;
            if (_totalCandidatesCount > 0)
                ArrangeInterviews();
            if (TutorialManager.UseTrigger(ref tutorialTriggerCount))
                TutorialManager.Instance.ShowNextStep();
        });
    }

    private void SpawnInitialResumes()
    {
        // With fewer than six candidates the surplus calls find the queue empty and do nothing, so
        // four candidates give four cards.
        for (int i = 0; i < MaxVisibleResumes; i++)
            SpawnNewResume();
        UpdateCounter();
    }

    private void SpawnNewResume()
    {
        if (!_candidatesQueue.TryDequeue(out Candidate? candidate))
            return;

        UIResumeCard card = _resumePool.Get();
        // Resumes are dealt from the top down, so a new card goes behind those already lying
        // there.
        card.SendToBack();
        // Populate must come before the slide, since it kills the card's tweens and resets its
        // position.
        card.Populate(candidate);
        card.OnSwipeComplete = OnCardSwiped;
        _activeResumes.Add(card);
        SlideIntoPlace(card);
        UpdateTopResumeInteraction();
    }

    /// <summary>
    /// The offset follows from the place in the list: the top card rests at 0, the third at 10 and
    /// the sixth at 25. The card must already be in the list, because IndexOf would otherwise give
    /// -1.
    /// </summary>
    private void SlideIntoPlace(UIResumeCard card) => card.MoveYTo(StackStep * _activeResumes.IndexOf(card), StackDuration);

    private void UpdateTopResumeInteraction()
    {
        // Cards lower down lose both the right to be dragged and the callback, so only the top one
        // can drive the verdicts.
        foreach ((int index, UIResumeCard card) in _activeResumes.Index())
        {
            card.SetInteractable(index == 0);
            card.OnDragUpdate = index == 0 ? OnTopCardDragUpdate : null;
        }
    }

    /// <summary>
    /// The position is capped because the index equals the total after the last swipe: with 8
    /// candidates it would otherwise read 9/8.
    /// </summary>
    private void UpdateCounter() =>
        counterText.Text = $"左右滑动来筛选简历{Math.Min(_currentCandidateIndex + 1, _totalCandidatesCount)}/{_totalCandidatesCount}";

    private void OnTopCardDragUpdate(float percent)
    {
        // A verdict receives a strength from 0 to 1. At -0.4 the reject side gets 0.4 and the
        // accept side 0; at 0.03, inside the dead zone, both get 0.
        _accept.Show(percent > DeadZone ? percent : 0);
        _reject.Show(percent < -DeadZone ? -percent : 0);
    }

    private void OnCardSwiped(Candidate candidate, bool isAccepted)
    {
        if (_activeResumes.Count == 0)
        {
            Logger.Log("OnCardSwiped错误，简历列表已清空", LogLevel.Error);
            return;
        }

        // The top card leaves the list first, so that the next resume is added at the right depth.
        // With 8 candidates, the first swipe leaves five cards, and the seventh resume joins at
        // index 5.
        TakeOffTopCard();
        Decide(candidate, isAccepted);

        _currentCandidateIndex++;
        UpdateCounter();
        SpawnNewResume();
        // SpawnNewResume returns early once the queue is empty and then doesn't update the top
        // card. This delayed call is what makes the remaining cards draggable, one after another.
        Tween.Delay(DelayDuration, UpdateTopResumeInteraction);
        if (_currentCandidateIndex >= _totalCandidatesCount)
            UIManager.Instance.HideResumePanel();
    }

    private void TakeOffTopCard()
    {
        UIResumeCard card = _activeResumes[0];
        _activeResumes.RemoveAt(0);
        _activeResumes.ForEach(SlideIntoPlace);
        card.OnDragUpdate = null;
        OnTopCardDragUpdate(0);
        // The card stays out of the pool for a while, so the SpawnNewResume that follows can't be
        // handed the one that has just flown off.
        Tween.Delay(RecycleDelay, () => _resumePool.Return(card));
    }

    /// <summary>
    /// A rejected candidate is removed from RecruitmentManager at once, while accepted ones are
    /// collected until ArrangeInterviews hands them over together.
    /// </summary>
    private void Decide(Candidate candidate, bool isAccepted)
    {
        Logger.Log((isAccepted ? "接受了候选人: " : "拒绝了候选人: ") + candidate.Name);
        if (isAccepted)
            _acceptedCandidate.Add(candidate);
        else
            RecruitmentManager.Instance.RemoveCandidate(candidate.internalID);
        AudioManager.Instance.PlaySFX(isAccepted ? SoundType.Swipe_Accept : SoundType.Swipe_Reject);
    }

    private void ArrangeInterviews()
    {
        NotificationController.Instance.Show(NotificationType.Recruitment_Finished);
        RecruitmentManager.Instance.ConcludeScreening(_acceptedCandidate);
    }

    /// <summary>
    /// Both strips are placed at the same spot, which works because Prepare activates just one of
    /// them. The method is static so that the field and property initialisers can call it.
    /// </summary>
    private static Row StandardStrip(string icon, string text)
    {
        var strip = new Row(Space.S, justify: Align.Center) { new Icon(icon, 40, Theme.Gold), new Label(text, 34, Theme.Cream) };
        (strip.Color, strip.Radius) = (Theme.NavyLight, Corners.Round);
        return strip.Size(UIResumeCard.CardWidth, 100).At(Anchor.Top, 0, 260);
    }
}
