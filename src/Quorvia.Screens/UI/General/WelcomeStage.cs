/*
 * Layers a room, balloons, a portrait, a desk, a nameplate and confetti, and plays the arrival
 * each time Welcome is called. The order of the children is the drawing order, which lets the desk
 * cover the portrait's lower edge and its starting place. Welcome can be called again at any time,
 * since it resets positions and tweens first.
 */
namespace Quorvia.Screens;

/// <summary>A desk decked out for a first day, behind which the new colleague pops up.</summary>
public sealed class WelcomeStage : Widget
{
    private const float PortraitSize = 440;
    private const float DeskTop = 520;
    private const float EntranceDelay = 0.25f;
    private const float RiseDuration = 0.6f;
    private const float BalloonLift = 18;
    private const float BalloonPeriod = 1.8f;

    private readonly Image personPortrait = new Image().Size(PortraitSize);
    private readonly Image _balloons = new("Welcome/balloons");
    private readonly Heading personName = new Heading("", TextSize.Title, Color.White).Centered();
    private readonly Box _nameplate;
    private readonly Confetti _confetti = new();

    public WelcomeStage()
    {
        Height = 660;
        // Cuts off the lowered portrait, whose bottom edge starts 440 below its rest and so beyond
        // the stage's height of 660.
        Clip = true;
        _nameplate = new Box(Theme.Navy, Rounding.Row) { personName }.Size(300, 92).At(Anchor.Bottom, 0, -14);
        (_nameplate.BorderColor, _nameplate.BorderWidth) = (Theme.Gold, 4);

        // The portrait ends just below the desk's edge, so that it stays hidden there while it overshoots.
        Add(new Image("Welcome/room"),
            _balloons,
            personPortrait.At(Anchor.Top).Margin(new Insets(Top: DeskTop - PortraitSize + Space.Gap)),
            new Image("Welcome/desk"),
            _nameplate,
            _confetti);
    }

    public void Welcome(Employee employee)
    {
        personPortrait.Sprite = ResourceManager.Instance.GetPortrait(employee.portraitID);
        personName.Text = employee.Name;
        _nameplate.Color = Theme.Of(employee.department);

        personPortrait.KillTweens();
        // Starts one full portrait height down: its top is then at 520 plus the gap, just below
        // the desk's edge.
        personPortrait.Y = PortraitSize;
        personPortrait.MoveYTo(0, RiseDuration).Ease(Ease.OutBack, 1.1f).After(EntranceDelay);

        _balloons.KillTweens();
        // An earlier welcome may have stopped the balloons in mid-swing, so they return to rest
        // before swinging again.
        _balloons.Y = 0;
        _balloons.MoveYTo(BalloonLift, BalloonPeriod).Ease(Ease.InOutSine).Yoyo();
        _confetti.Burst();
    }
}
