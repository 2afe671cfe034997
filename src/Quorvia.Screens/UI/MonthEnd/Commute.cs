/*
 * Draws the bus ride as a function of one progress value from 0 to 1. Board must come first: it
 * sets the seasons, the pictures, the passengers and the starting point, then poses the scene at
 * 0. Drive returns a tween that feeds ShowProgress, which works out each position afresh, so no
 * movement builds up between frames. Two sets of scenery lie in the same place, and the coming
 * season's set fades in over the current one.
 */
namespace Quorvia.Screens;

/// <summary>The picture above the timeline: the company's bus carries the staff through the town and the seasons.</summary>
internal sealed class Commute : Widget
{
    private const float ViewWidth = 1080;
    private const float TownTravel = 120;
    private const float RoadsideTravel = 520;
    private const float WheelTurn = 720;
    private const float BusTop = 968;

    // Where the windows and the wheels are in the picture of the bus; the driver's window comes first.
    private const float SeatTop = 46;
    private static readonly Vector2 SeatSize = new(104, 104);
    private static readonly float[] SeatLefts = [400, 274, 156, 38];
    private static readonly Vector2[] WheelCorners = [new(76, 206), new(388, 206)];

    private readonly (Image Town, Image Roadside) _before = Scenery();
    private readonly (Image Town, Image Roadside) _after = Scenery();
    private readonly Weather _weather = new(flakes: 46, flakeSize: 10);
    private readonly Image[] _seats = [.. SeatLefts.Select(left => new Image().Size(SeatSize.X, SeatSize.Y).At(left, SeatTop))];
    private readonly Image[] _wheels = [.. WheelCorners.Select(corner => new Image("Commute/wheel").At(corner.X, corner.Y))];
    private readonly Widget _body = new() { new Image("Commute/bus") };
    private readonly Widget _bus = new Widget().Size(560, 300).At(Anchor.Top, 0, BusTop);
    private (Season From, Season To) _seasons;
    private float _startX;

    public Commute()
    {
        this.Size(ViewWidth, 1320);
        _body.Add(_seats);
        _bus.Add([_body, .. _wheels]);
        Add(_before.Town, _after.Town, _before.Roadside, _after.Roadside, _bus, _weather);
    }

    /// <summary>Stands the bus at its stop, with the player at the wheel and a few colleagues behind.</summary>
    public void Board(Season from, Season to, float startX)
    {
        (_seasons, _startX) = ((from, to), startX);
        Dress(_before, from);
        Dress(_after, to);

        // Shuffling before the player is inserted keeps the player at index 0, the driver's
        // window, while the colleagues behind change from ride to ride. Windows without a
        // passenger get a null sprite, which also clears the portrait of an earlier ride.
        List<string> passengers = [.. EmployeeManager.Instance.ActiveEmployees.Select(employee => employee.portraitID)];
        Rng.Looks.Shuffle(passengers);
        passengers.Insert(0, GameManager.Instance.CurrentGlobalData.HRPortraitID);
        foreach ((int index, Image seat) in _seats.Index())
            seat.Sprite = index < passengers.Count ? ResourceManager.Instance.GetPortrait(passengers[index]) : null;
        ShowProgress(0);
    }

    public Tween Drive(float duration) => Tween.Progress(duration, ShowProgress).For(this);

    /// <summary>
    /// Each picture is wider than the view by the distance it travels. The roadside is 1080 + 520 =
    /// 1600 wide, so at X = -520 its right edge still meets the view's.
    /// </summary>
    private static (Image Town, Image Roadside) Scenery() => (
        new Image().Width(ViewWidth + TownTravel).At(Anchor.TopLeft),
        new Image().Width(ViewWidth + RoadsideTravel).At(Anchor.BottomLeft));

    private static void Dress((Image Town, Image Roadside) scenery, Season season)
    {
        scenery.Town.Sprite = new Sprite($"Seasons/{season}/town");
        scenery.Roadside.Sprite = new Sprite($"Seasons/{season}/roadside");
    }

    private void ShowProgress(float progress)
    {
        _before.Town.X = _after.Town.X = -TownTravel * progress;
        _before.Roadside.X = _after.Roadside.X = -RoadsideTravel * progress;
        // With no change of season the second set stays hidden, as there is nothing to fade to.
        _after.Town.Alpha = _after.Roadside.Alpha = _seasons.From == _seasons.To ? 0 : progress;
        _weather.Season = progress < 0.5f ? _seasons.From : _seasons.To;

        // The offset shrinks to nothing: from a start of -200 the bus is at -100 halfway and at 0
        // on arrival.
        _bus.X = _startX * (1 - progress);
        // The sine runs through two periods and its absolute value makes four hops, each 4 high.
        // The first peaks at progress 0.125, and the body is back at rest at 0 and 1. The wheels
        // belong to _bus, not _body, so they stay on the road.
        _body.Y = -4 * MathF.Abs(MathF.Sin(progress * MathF.Tau * 2));
        foreach (Image wheel in _wheels)
            wheel.Rotation = WheelTurn * progress;
    }
}
