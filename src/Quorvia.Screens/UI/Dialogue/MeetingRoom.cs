namespace Quorvia.Screens;

/// <summary>The room behind a conversation, with the town outside its window as the season has it.</summary>
internal sealed class MeetingRoom : Box
{
    private static readonly Rect Glass = new(90, 268, 900, 796);

    private readonly Image _town = new Image().Size(1200, 1180).At(-150, -340);
    private readonly Image _roadside = new Image().Size(1600, 520).At(-60, 460);

    public MeetingRoom() : base(Theme.Cream)
    {
        var outside = new Widget { _town, _roadside }.Size(Glass.Width, Glass.Height).At(Glass.X, Glass.Y);
        outside.Clip = true;
        Add(new Image("Dialogue/room"), outside, new Image("Dialogue/window").At(Anchor.Top, y: 240));
    }

    public void Show(Season season)
    {
        _town.Sprite = new Sprite($"Seasons/{season}/town");
        _roadside.Sprite = new Sprite($"Seasons/{season}/roadside");
    }
}
