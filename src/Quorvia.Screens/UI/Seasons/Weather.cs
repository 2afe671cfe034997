/*
 * Paints a fixed number of drifting flakes whose look depends on the season. The constructor picks
 * random starting points, and Draw works out each position from the scaled time alone, so nothing
 * has to be updated between frames.
 */
namespace Quorvia.Screens;

/// <summary>What drifts through the air: petals in spring, seeds in summer, leaves in autumn and snow in winter.</summary>
internal sealed class Weather : Widget
{
    private const float FallSpeed = 36;
    private const float WindSpeed = 22;
    private const float Sway = 18;

    private static readonly Color Petal = Color.Rgb(0xF6A9B8);
    private static readonly Color Leaf = Color.Rgb(0xE08A2E);

    private static readonly Vector2[] LeafShape =
        [new(-1.5f, 0), new(-0.7f, -0.7f), new(0.5f, -0.75f), new(1.5f, 0), new(0.7f, 0.7f), new(-0.5f, 0.75f)];

    private readonly (Vector2 Start, float Nearness)[] _flakes;
    private readonly float _flakeSize;

    public Weather(int flakes, float flakeSize)
    {
        _flakeSize = flakeSize;
        // Starting points are fractions of the widget's size, so they suit any width and height.
        // Nearness scales both speed and size, which makes bigger flakes fall faster.
        _flakes = [.. Enumerable.Range(0, flakes).Select(_ => (new Vector2(Any(0, 1), Any(0, 1)), Any(0.6f, 1.2f)))];

        static float Any(float least, float most) => Rng.Looks.Range(least, most);
    }

    public Season Season { get; set; }

    protected override void Draw(Painter painter)
    {
        foreach ((Vector2 start, float nearness) in _flakes)
        {
            float travel = (float)Time.Scaled * nearness;
            float swing = MathF.Sin(travel + start.X * 40);
            // The remainder brings a flake back at the opposite edge. At width 1000, a start of
            // 0.9 and a travel of 10 give 900 + 220 = 1120, which wraps to 120 before the sway is
            // added.
            var at = new Vector2(
                (start.X * Width + travel * WindSpeed) % Width + swing * Sway,
                (start.Y * Height + travel * FallSpeed) % Height);
            DrawFlake(painter, at, _flakeSize * nearness, swing + start.Y * MathF.Tau);
        }
    }

    private void DrawFlake(Painter painter, Vector2 at, float size, float turn)
    {
        if (Season is Season.冬 or Season.夏)
        {
            painter.Circle(at, Season == Season.冬 ? size * 0.8f : size * 0.4f, Color.White.WithAlpha(0.9f));
            return;
        }

        // Scale and rotation must come before translation, or the leaf would circle the widget's
        // origin instead of turning about its own centre.
        Matrix3x2 place = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(at);
        painter.Polygon(LeafShape.Select(point => Vector2.Transform(point, place)), Season == Season.春 ? Petal : Leaf);
    }
}
