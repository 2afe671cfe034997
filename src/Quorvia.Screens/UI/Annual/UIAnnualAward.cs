/*
 * Runs the ceremony for the nominated awards that aren't rankings, one at a time. Show fills a
 * queue and fades the stage in; ShowNextAward then takes an award, clears the stage, picks the
 * texts and starts PresentingAwardSequence. That routine types the speech over a drum roll,
 * announces the winner and lastly brings up the confirm button, whose click calls ShowNextAward
 * again. Once the queue is empty, OnAllAwardsFinished closes the stage and opens the annual
 * performance panel.
 */
namespace Quorvia.Screens;

/// <summary>The award ceremony: a speech, a drum roll and a winner for each award that the company was nominated for.</summary>
public sealed class UIAnnualAward : FullStage
{
    /// <summary>Characters a second.</summary>
    private const int TextSpeed = 20;
    private const float IntervalDuration = 0.5f;
    private const float FadeDuration = 0.5f;
    private const float LongFadeDuration = 2;
    private const float AnnounceDuration = 0.1f;
    private const float FlashEdge = 0.05f;
    private const float FlashHold = 0.1f;
    private const float FlashPause = 0.5f;
    private const float TextWidth = 690;
    /// <summary>
    /// Height of the confetti layer from the top edge; the winner's name is placed lower, at 1365.
    /// </summary>
    private const float FootlightsY = 1310;

    private readonly Queue<AwardType> _awardQueue = new();
    private readonly Label yearText = new Label("", TextSize.Note, Theme.Mist).Centered();
    private readonly Label _awardName = new Heading("", TextSize.Display, Theme.Gold).Centered();
    private readonly Image _trophy = new Image().Size(450, 540).At(Anchor.Top, y: 610);
    private readonly Widget titleCanvas;
    private readonly Image spotLightCanvas = new("Stages/Spotlight");
    private readonly Image flashLightCanvas = new("Stages/Flashes");
    private readonly Image sparklesCanvas = new Image("Stages/Sparkles").At(Anchor.Top, y: 520);
    private readonly Confetti _confetti = new(Confetti.Storm);
    private readonly Label speechText = new Label("", TextSize.Body, Theme.Cream).Centered().Size(TextWidth, 200);
    private readonly Label winnerText = new Heading("", 84).Centered().Literal().Width(940);
    private readonly Label commentText = new Label("", TextSize.Body, Theme.Cream).Centered().TopAligned().Size(900, 170);

    public UIAnnualAward() : base("Ceremony", "继续")
    {
        titleCanvas = new Widget { new Column { yearText, _awardName }.At(Anchor.Top, y: 230), _trophy };
        Add(spotLightCanvas,
            titleCanvas,
            sparklesCanvas,
            speechText.At(Anchor.Top, y: 390),
            winnerText.At(Anchor.Top, y: 1365),
            commentText.At(Anchor.Top, y: 1495),
            flashLightCanvas,
            _confetti.Height(FootlightsY).At(Anchor.TopEdge));
    }

    public void Show()
    {
        _awardQueue.Clear();
        // Ranking awards belong to UIAnnualRanking, which comes before this screen, so they are
        // filtered out here.
        foreach (AwardType award in AwardSystem.Instance.thisYearNominatedAwards.Where(award => !AwardSystem.IsRanking(award)))
            _awardQueue.Enqueue(award);

        if (_awardQueue.Count == 0)
        {
            OnAllAwardsFinished();
            return;
        }

        InitializeUI();
        // InitializeUI leaves the spotlight alone so that it keeps glowing between awards. It has
        // to be darkened here for the opening, and the first award's Breathe lights it.
        // ShowNextAward is the fade's callback, so nothing is presented during the first two
        // seconds.
        spotLightCanvas.Alpha = 0;
        CanvasGroupController.FadeIn(this, ShowNextAward, LongFadeDuration);
    }

    public void InitializeUI()
    {
        // The comment is still fading in for two seconds after the confirm button starts to
        // appear. An early click would otherwise leave that tween raising the alpha that is set to
        // 0 below.
        commentText.KillTweens();
        speechText.Text = winnerText.Text = commentText.Text = "";
        winnerText.Scale = 1;
        titleCanvas.Alpha = flashLightCanvas.Alpha = winnerText.Alpha = commentText.Alpha = 0;
        sparklesCanvas.Active = false;
        // Stays off until the end of PresentingAwardSequence, so that a click can't dequeue the
        // next award while this one is being presented.
        CanvasGroupController.Set(confirmButton, false);
    }

    public void ShowNextAward()
    {
        if (!_awardQueue.TryDequeue(out AwardType type))
        {
            OnAllAwardsFinished();
            return;
        }

        InitializeUI();
        // Each queued type needs an entry in the award config; the name is used in both the title
        // and the spoken lines.
        string awardName = ConfigManager.Award.GetAwardByType(type)!.awardName;
        yearText.Text = $"第{GameDate.Today.Year}年 · 年度颁奖典礼";
        _awardName.Text = awardName;
        // The sprite path contains the enum member's name, so renaming a member of AwardType means
        // renaming its picture too.
        _trophy.Sprite = new Sprite($"Awards/{type}");

        AwardSystem awards = AwardSystem.Instance;
        bool isWinner = awards.thisYearNewAwards.Contains(type);
        bool isTalentAward = type is AwardType.Local_Talent or AwardType.National_Talent;
        string speech = Line(isTalentAward ? "Award_Speech_Talent" : "Award_Speech_Best");
        // A lost award goes to the first expected competitor, so the type must have a list there
        // with at least one name. The list isn't read when the company wins.
        string winner = isWinner ? GameManager.Instance.CurrentGlobalData.CompanyName : awards.expectationCompetitors[type][0];
        string comment = Line(isWinner ? "Award_Comment_Win" : "Award_Comment_Lose");
        StartRoutine(PresentingAwardSequence(speech, winner, comment, isWinner));

        string Line(string key) =>
            TextFormatter.Replace(DialogueDatabase.Instance.GetRandomGenericText(key), "{award_name}", awardName);
    }

    public override void OnConfirmClick() => ShowNextAward();

    public void OnAllAwardsFinished()
    {
        // Breathe leaves both lights swinging back and forth; they are stopped here because no
        // later award will do it.
        spotLightCanvas.KillTweens();
        sparklesCanvas.KillTweens();
        CanvasGroupController.FadeOut(this, fadeDuration: LongFadeDuration);
        UIManager.Instance.HideAnnualAwardPanel();
        UIManager.Instance.ShowAnnualPerformancePanel();
    }

    /// <summary>
    /// Dims a light from full to the given alpha and back, taking the given seconds each way.
    /// Earlier tweens are killed first, or each new award would add another one pulling at the same
    /// alpha.
    /// </summary>
    private static void Breathe(Widget light, float dimmest, float seconds)
    {
        light.KillTweens();
        light.Alpha = 1;
        light.FadeTo(dimmest, seconds).Ease(Ease.InOutSine).Yoyo();
    }

    private IEnumerable<Wait> PresentingAwardSequence(string speech, string winner, string comment, bool isWinner)
    {
        titleCanvas.FadeTo(1, FadeDuration);
        Breathe(spotLightCanvas, dimmest: 0.6f, seconds: 2);
        TypeTextAnimation.TypeText(speechText, speech, TextSpeed);
        AudioManager.Instance.PlayLoopingSectionSFX(SoundType.Award_DrumRoll, loopStartTime: 1, loopEndTime: 5);
        // Waits out the typing plus half a second: 30 characters take 1.5 s at 20 a second, so the
        // wait is 2 s. Without the cast the integer division would give 1 s, and the winner would
        // be named before the speech ended.
        yield return Wait.Seconds(IntervalDuration + (float)speech.Length / TextSpeed);

        Announce(winner, isWinner);
        if (isWinner)
            Celebrate();
        yield return Wait.Seconds(FadeDuration + IntervalDuration);

        commentText.Text = comment;
        commentText.FadeTo(1, LongFadeDuration);
        CanvasGroupController.FadeIn(confirmButton);
    }

    /// <summary>
    /// Ends the drum roll begun by the sequence, which loops until it is stopped here, and then
    /// plays the announcement.
    /// </summary>
    private void Announce(string winner, bool isWinner)
    {
        winnerText.Text = winner;
        winnerText.Color = isWinner ? Theme.Gold : Theme.Mist;
        winnerText.Punch(0.3f, AnnounceDuration);
        winnerText.FadeTo(1, AnnounceDuration);
        AudioManager.Instance.StopLoopingSectionSFX();
        AudioManager.Instance.PlaySFX(SoundType.Award_Announce);
    }

    /// <summary>
    /// Two flashes of 0.2 s with 0.5 s between them, 0.9 s in total. They run beside the routine,
    /// which doesn't wait for them.
    /// </summary>
    private void Celebrate()
    {
        new Sequence().Append(Flash()).AppendInterval(FlashPause).Append(Flash());
        sparklesCanvas.Active = true;
        Breathe(sparklesCanvas, dimmest: 0.5f, seconds: 1);
        _confetti.Burst();
        AudioManager.Instance.PlaySFX(SoundType.Award_Applause);
    }

    /// <summary>
    /// Builds a new sequence on each call, since Celebrate appends two of them to one parent.
    /// </summary>
    private Sequence Flash() => new Sequence()
        .Append(flashLightCanvas.FadeTo(1, FlashEdge))
        .AppendInterval(FlashHold)
        .Append(flashLightCanvas.FadeTo(0, FlashEdge));
}
