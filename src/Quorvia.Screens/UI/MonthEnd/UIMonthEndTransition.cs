/*
 * Covers the office while one month turns into the next. Show fills the timeline from today's
 * date, fades the screen in, starts the ride and only then advances the month. The filling has to
 * come before AdvanceMonth, because it reads GameDate.Today as the month being left. When the ride
 * ends the screen fades out and gives the input back.
 */
namespace Quorvia.Screens;

/// <summary>The ride from one month to the next. The new month begins once it covers the office.</summary>
public sealed class UIMonthEndTransition : Box, IMonthEndTransitionView
{
    private const float FadeDuration = 0.5f;
    private const float TransitionDuration = 2.5f;
    private const float TextScale = 1.5f;
    private const float MonthSpacing = 200;
    private const int MonthCount = 5;
    private const float LineY = 1366;
    private const float LineWidth = 10;

    private readonly Label yearText = new Heading("", 112).Centered();
    private readonly Commute _commute = new();
    private readonly MonthDisplay[] monthDisplays = [.. Enumerable.Range(0, MonthCount).Select(_ => new MonthDisplay())];
    private readonly Widget timeLineImage;
    private readonly Row savedText = new(Space.S)
    {
        new Icon("check", 36, Theme.Gold), new Label("已自动保存", TextSize.Note, Theme.Mist),
    };

    public UIMonthEndTransition() : base(Theme.Navy)
    {
        Clip = true;
        var marker = new Box(Theme.Gold, Corners.Round) { BorderColor = Theme.Paper, BorderWidth = 7 };
        // The line's right end carries the marker. At X = -200 it stands at 340, the second of the
        // five months; at X = 0 it stands at 540, the middle one.
        timeLineImage = new Box(Theme.Gold) { marker.Size(48).Float(Anchor.Right, 24) }.Size(540, LineWidth).At(0, LineY);

        // Centres the stops on the line: 1366 + (10 - 26) / 2 = 1358, and half a stop further down
        // is 1371, the line's own middle.
        var months = new Row(0, Align.Start).At(Anchor.Top, 0, LineY + (LineWidth - MonthDisplay.StopSize) / 2);
        months.Add(monthDisplays.Select(display => display.Width(MonthSpacing)));

        Add(_commute,
            yearText.At(Anchor.TopEdge, 0, 170),
            new Box(Theme.NavyLight).Height(LineWidth).At(Anchor.TopEdge, 0, LineY),
            months,
            timeLineImage,
            savedText.At(Anchor.Bottom, 0, -40));
        CanvasGroupController.Set(this, false);
    }

    public void Show()
    {
        UpdateTimelineUI();
        // Input is blocked before the fade begins, so the office can't be used while it is still
        // visible.
        Interactable = BlocksInput = true;
        this.FadeTo(1, FadeDuration).OnComplete(() =>
        {
            StartTransitionAnimation();
            TimeManager.Instance.AdvanceMonth();
        });
    }

    private void UpdateTimelineUI()
    {
        GameDate today = GameDate.Today;
        yearText.Text = $"第{today.Year}年";
        timeLineImage.X = -MonthSpacing;
        savedText.Alpha = 0;
        _commute.Board(today.GetSeason(), today.AddMonths(1).GetSeason(), -MonthSpacing);

        // Counted from a year ahead, because the calendar has no month before the first.
        foreach ((int index, MonthDisplay display) in monthDisplays.Index())
        {
            // Index 0 is the month before today, 11 months on from it in the calendar, and index 1
            // is today's month, a full year on. The year doesn't show, because only the month and
            // its season are displayed.
            display.Show(today.AddMonths(GameDate.MonthsInYear + index - 1));
            display.MonthText.Scale = index == 1 ? TextScale : 1;
        }
    }

    private void StartTransitionAnimation()
    {
        AudioManager.Instance.PlaySFX(SoundType.TimeTransition);
        timeLineImage.MoveXTo(0, TransitionDuration).Ease(Ease.InOutCubic);
        monthDisplays[1].MonthText.ScaleTo(1, TransitionDuration).Ease(Ease.InOutCubic);
        monthDisplays[2].MonthText.ScaleTo(TextScale, TransitionDuration).Ease(Ease.InOutCubic);
        // The bus shares the marker's distance, duration and easing, so the two stay level; change
        // them together.
        _commute.Drive(TransitionDuration).Ease(Ease.InOutCubic);

        Tween.Delay(FadeDuration, ShowSavedNotice).For(this);
        Tween.Delay(TransitionDuration, OnAnimationEnd).For(this);
    }

    private void ShowSavedNotice()
    {
        // Read half a second into the ride, after AdvanceMonth has been called, and not when the
        // ride is set up.
        if (!SaveSystem.Instance.LastSaveSucceeded)
            return;

        // Waiting, fading in, holding and fading out take 0.5 seconds each, so the notice is gone
        // at 2.0, before the ride ends at 2.5.
        savedText.FadeTo(1, FadeDuration).Ease(Ease.OutQuad).OnComplete(() =>
            Tween.Delay(FadeDuration, () => savedText.FadeTo(0, FadeDuration).Ease(Ease.InQuad)).For(this));
    }

    private void OnAnimationEnd() => this.FadeTo(0, FadeDuration).OnComplete(() => Interactable = BlocksInput = false);
}
