/*
 * Plays a timed interlude and then hands over to the resume panel. Show clears the last run,
 * blocks input and fades in; once the fade completes, the dots, the typed text and the falling
 * sheets start together, and a delay of 4 seconds leads to OnAllAnimationsComplete. The text and
 * the number of sheets come from RecruitmentManager, so the recruitment must have been started
 * before Show is called.
 */
namespace Quorvia.Screens;

/// <summary>The few seconds after a job is posted: resumes drop into the tray while a first impression is typed.</summary>
public sealed class UIIntervalRecruitment : Widget
{
    private const float DotMoveY = 15;
    private const float DotAnimDuration = 1;
    private const float TextAnimDuration = 3;
    private const float PanelFadeDuration = 0.25f;
    private const float DelayDuration = 1;
    private const float DropHeight = 420;
    private const float DropDuration = 0.7f;
    private const float DropInterval = 0.45f;

    /// <summary>Where each resume comes to rest in the tray: beside its middle, and tilted.</summary>
    private static readonly (float X, float Angle)[] RestingPlaces =
        [(-90, -11), (85, 9), (-35, -4), (50, 5), (0, -1), (-60, -7)];

    private readonly Box[] _dotImages = [.. Enumerable.Range(0, 3).Select(_ => new Box(Theme.Gold, Corners.Round).Size(18))];
    private readonly Label _recruitmentDescText = new Label("", TextSize.Large, Theme.Cream).Centered().TopAligned();
    private readonly Widget _sheets = new();
    private Sequence? _dotsAnimation;
    private Tween? _textAnimation;

    public UIIntervalRecruitment()
    {
        var tray = new Widget { new Image("Recruitment/tray_back"), _sheets, new Image("Recruitment/tray_front") };
        var title = new Row(Space.S) { new Heading("简历投递中", TextSize.Title, Color.White) };
        title.Add(_dotImages);
        Add(new RecruitingBackdrop(),
            tray.Size(800, 560).At(Anchor.Center, 0, -150),
            title.At(Anchor.Center, 0, 230),
            _recruitmentDescText.Size(860, 200).At(Anchor.Center, 0, 410));
    }

    public void Show()
    {
        _recruitmentDescText.Text = "";
        // Sheets are created anew for each run, so those of the last one must go first.
        _sheets.DestroyChildren();
        Interactable = BlocksInput = true;
        this.FadeTo(1, PanelFadeDuration).OnComplete(() =>
        {
            StartDotsAnimation();
            StartTextAnimation(RecruitmentManager.Instance.RecruitmentDescription);
            DropResumes(RecruitmentManager.Instance.CurrentCandidates.Count);
            // Counted from the end of the fade: 3 seconds of typing and 1 more to read, 4 in all.
            Tween.Delay(TextAnimDuration + DelayDuration, OnAllAnimationsComplete);
        });
    }

    private void StartDotsAnimation()
    {
        // Drops the sequence of an earlier run before the same dots are animated again.
        _dotsAnimation?.Kill();
        _dotsAnimation = new Sequence().For(this);
        foreach ((int index, Box dot) in _dotImages.Index())
        {
            dot.Y = 0;
            // The dots hop in turn: they start at 0, 1 and 2 seconds, and each leg of a hop lasts
            // half a second.
            _dotsAnimation.Insert(index * DotAnimDuration, dot.MoveYTo(-DotMoveY, DotAnimDuration / 2).Yoyo(2));
        }
    }

    private void StartTextAnimation(string fullText)
    {
        _textAnimation?.Kill();
        // Passes a speed in characters per second, so a text of any length takes about 3 seconds:
        // 60 characters are typed at 20 a second.
        _textAnimation = TypeTextAnimation.TypeText(_recruitmentDescText, fullText, fullText.Length / TextAnimDuration);
    }

    private void DropResumes(int count)
    {
        // Six resting places cap the sheets at six, however many candidates there are; a count of
        // zero drops none.
        foreach ((int index, (float x, float angle)) in RestingPlaces.Take(count).Index())
        {
            Image sheet = new Image("Recruitment/sheet").At(Anchor.Center, x, 10);
            (sheet.Y, sheet.Rotation, sheet.Alpha) = (-DropHeight, -3 * angle, 0);
            _sheets.Add(sheet);
            // The sixth sheet sets off at 2.25 seconds and lands at 2.95, well before the 4-second
            // handover.
            float delay = index * DropInterval;
            sheet.FadeTo(1, DropDuration / 3).After(delay);
            sheet.MoveYTo(0, DropDuration).Ease(Ease.OutCubic).After(delay);
            sheet.RotateTo(angle, DropDuration).After(delay);
        }
    }

    private void OnAllAnimationsComplete()
    {
        _dotsAnimation?.Kill();
        _textAnimation?.Kill();
        UIManager.Instance.HideRecruitmentInterval();
        // Hides the widget at once rather than by a fade, before the resume panel is opened.
        CanvasGroupController.Set(this, false);
        Logger.Log("过渡动画完成，准备打开简历界面。", LogLevel.Debug);
        UIManager.Instance.ShowResumePanel();
    }
}
