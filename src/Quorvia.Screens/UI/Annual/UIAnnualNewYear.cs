/*
 * Closes the year with a greeting and three blocks of news. Show first calls InitializeUI, which
 * hides the parts, words the texts and resets the annual figures on the way, and then starts the
 * routine that reveals the title, the blocks and the confirm button in turn. Confirming hides the
 * panel and starts the transition out of the year-end screens. Because of the reset, Show is not a
 * harmless refresh: calling it again would word the target from figures already cleared.
 */
namespace Quorvia.Screens;

/// <summary>The last year-end screen: next year's figures and the staff's news. Building it resets the yearly figures.</summary>
public sealed class UIAnnualNewYear : FullStage
{
    private const float AnimInterval = 0.5f;
    private const float FadeDuration = 0.5f;
    private const float LongFadeDuration = 2;

    private readonly Fireworks _fireworks = new();
    private readonly Label yearText = new Label("", TextSize.Large, Theme.Cream).Centered();
    private readonly Column titleCanvas;
    private readonly Label NewPerfTargetText = new();
    private readonly Label NewSalaryCapText = new();
    private readonly Column _staffNews = new(Space.S);
    /// <summary>
    /// In display order. InitializeUI and the animation both loop over this array, so a block added
    /// to it is hidden and revealed with the rest.
    /// </summary>
    private readonly Widget[] infoCanvases;
    private readonly ScrollView _blocks = new(Space.Gap);

    public UIAnnualNewYear() : base("NewYear", "开启新的一年")
    {
        titleCanvas = new Column { new Heading("新年快乐", 124, Theme.Gold).Centered(), yearText };
        infoCanvases =
        [
            Block("target", "绩效目标", NewPerfTargetText),
            Block("coin", "薪资上限", NewSalaryCapText),
            Block("people", "员工动态", _staffNews),
        ];
        _blocks.Add(infoCanvases);
        Add(_fireworks, titleCanvas.At(Anchor.Top, y: 190), _blocks.Margin((Space.L, 700, Space.L, 216)));
        _blocks.KeepThumbAside(Theme.ThumbOnNavy);
    }

    public void Show()
    {
        InitializeUI();
        StartRoutine(NewYearAnimationSequence());
    }

    public override void OnConfirmClick()
    {
        UIManager.Instance.HideAnnualNewYearPanel();

        // The panel goes deaf at once: a second click would advance a second month.
        CanvasGroupController.FadeOut(this, () => _fireworks.KillTweens(), FadeDuration);
        View.Transition.Show();
    }

    private static Card Block(string icon, string title, Widget body) =>
        new(Space.XS) { new Row(Space.S) { new Icon(icon, 48, Theme.GoldDeep), new Heading(title, color: Theme.Wine) }, body };

    private static Widget NewsItem(string text) => new Row(Space.XS, Align.Start)
    {
        new Icon("dot", 28, Theme.Gold).Margin(new Insets(Top: 10)),
        new Label(text).Grow(),
    };

    private void InitializeUI()
    {
        titleCanvas.Alpha = 0;
        foreach (Widget block in infoCanvases)
            block.Alpha = 0;
        CanvasGroupController.Set(confirmButton, false);
        // The date still stands in the old year while this screen is up: in year 3 the greeting
        // names year 4.
        yearText.Text = $"第{GameDate.Today.Year + 1}年，请多关照";

        // The verdict is worded first, because the reset forgets whether the target was reached.
        NewPerfTargetText.Text = NewYearReport.Target();
        PerformanceSystem.Instance.ResetAnnualData();
        // Worded after the reset, unlike the target, so it reads the state that the reset leaves
        // behind.
        NewSalaryCapText.Text = NewYearReport.SalaryCap();
        _staffNews.SetChildren(NewYearReport.StaffNews().Select(NewsItem).ToList());
        _blocks.ScrollToTop();
    }

    private IEnumerable<Wait> NewYearAnimationSequence()
    {
        _fireworks.Play();
        CanvasGroupController.FadeIn(this, fadeDuration: FadeDuration);
        yield return Wait.Seconds(FadeDuration);

        // Not waited for: the title and the first block start fading together.
        titleCanvas.FadeTo(1, FadeDuration);
        // Each block gets its 2 s fade and a 0.5 s rest before the next begins. With three blocks
        // the confirm button appears about 8 s after the start, counting the opening fade.
        foreach (Widget block in infoCanvases)
        {
            block.FadeTo(1, LongFadeDuration);
            yield return Wait.Seconds(LongFadeDuration + AnimInterval);
        }

        CanvasGroupController.FadeIn(confirmButton, fadeDuration: FadeDuration);
    }
}
