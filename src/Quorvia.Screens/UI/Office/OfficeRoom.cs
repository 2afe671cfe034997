namespace Quorvia.Screens;

/// <summary>The room behind the desks. The view from its windows and the things on its sill follow the season.</summary>
internal sealed class OfficeRoom : Widget
{
    private static readonly Rect Windows = new(40, 60, 1000, 230);

    private readonly Image _view = new();
    private readonly Weather _weather = new(flakes: 22, flakeSize: 6);
    private readonly Image _ornaments = new();

    public OfficeRoom()
    {
        Width = 1080;
        var outside = new Widget { _view, _weather }.Size(Windows.Width, Windows.Height).At(Windows.X, Windows.Y);
        outside.Clip = true;
        Add(outside, new Image("Office/room"), _ornaments.At(Anchor.Top));
    }

    public void Show(Season season)
    {
        _view.Sprite = new Sprite($"Seasons/{season}/window");
        _ornaments.Sprite = new Sprite($"Seasons/{season}/ornaments");
        _weather.Season = season;
    }
}
