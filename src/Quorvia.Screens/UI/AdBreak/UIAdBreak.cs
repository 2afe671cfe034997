/*
 * Shows a full-screen break with a picture, a random saying and a countdown, but doesn't count or
 * reward by itself. The caller opens it with Show, passes each new second to SetSecondsLeft and
 * closes it with Hide. The close button merely reports to the callback given to Show. The
 * animations use unscaled time, so they don't depend on Time.Scale.
 */
namespace Quorvia.Screens;

/// <summary>The tea break that the player sits out for a reward.</summary>
public sealed class UIAdBreak : Box, IAdBreakView
{
    private const float PictureWidth = 920;
    private const float SteamSeconds = 1.6f;
    private const float SteamRise = 40;
    private const float FadeSeconds = 0.25f;

    private static readonly Vector2 AboveTheCup = new(290, 470);

    private static readonly string[] Sayings =
    [
        "茶还烫，先吹一吹。工位上的事跑不掉的。",
        "全公司只有它不用写周报。",
        "看看窗外，转转脖子。你也是公司的重要资产。",
        "嘘，首席摸鱼官正在闭目思考战略。",
        "饼干是行政刚补的，手慢就没了。",
        "它压着的那两本，是你找了一上午的员工手册。",
    ];

    private readonly Image _steam = new("AdBreak/steam");
    private readonly Label _saying = new Label().Centered();
    private readonly Label _secondsLeft = new Label("", TextSize.Display, Theme.Wine).Bold().Centered();
    private readonly Box _dial = new Box(Theme.Gold, radius: 80).Size(160);
    private Action? _onSkip;

    public UIAdBreak() : base(Theme.Navy)
    {
        _dial.Add(_secondsLeft);
        var picture = new Widget { new Image("AdBreak/tea") { Radius = new Corners(Top: 40) }, _steam };
        Add(new Column(Space.L, Align.Center)
        {
            new Label("茶歇时间", TextSize.Display, Theme.Gold).Bold(),
            new Box(Theme.Paper, radius: 40) { new Column { picture, _saying.Height(150) } }.Width(PictureWidth),
            _dial,
            new Label("倒计时结束即可领取奖励，提前离开则没有奖励", TextSize.Note, Theme.Mist),
        }.At(Anchor.Center));
        // The callback is looked up at the click, so this one button serves every Show; before the
        // first there is none and a click does nothing.
        Add(new CloseButton(() => _onSkip?.Invoke()).At(Anchor.TopRight, -Space.L, Space.L));
        Active = false;
    }

    public void Show(Action onSkip)
    {
        _onSkip = onSkip;
        _saying.Text = Rng.Looks.Pick(Sayings);
        CanvasGroupController.Set(this, true);
        Alpha = 0;
        this.FadeTo(1, FadeSeconds).Unscaled();
        // Loops until Hide kills it by its owner, _steam.
        Tween.Progress(SteamSeconds, RaiseSteam).Ease(Ease.Linear).Loop().Unscaled().For(_steam);
    }

    /// <summary>
    /// Expects to be called once a second, as each call also makes the dial punch.
    /// </summary>
    public void SetSecondsLeft(int seconds)
    {
        _secondsLeft.Text = seconds.ToString();
        _dial.Punch(0.1f, FadeSeconds).Unscaled();
    }

    public void Hide()
    {
        _steam.KillTweens();
        Active = false;
    }

    /// <summary>
    /// Halfway, at 0.5, the steam is 20 above its start and fully opaque. The sine is zero at both
    /// ends, so the jump back down at each loop isn't seen.
    /// </summary>
    private void RaiseSteam(float progress)
    {
        _steam.At(AboveTheCup.X, AboveTheCup.Y - SteamRise * progress);
        _steam.Alpha = MathF.Sin(MathF.PI * progress);
    }
}
