namespace Quorvia.Game.Config;

/// <summary>Straight lines through points in ascending order of x, level before the first and after the last.</summary>
public sealed class Curve
{
    public List<Point> points = [];

    public float Evaluate(float x)
    {
        int next = points.FindIndex(point => point.x > x);
        if (next <= 0)
            return next == 0 ? points[0].y : points[^1].y;

        (Point from, Point to) = (points[next - 1], points[next]);
        return float.Lerp(from.y, to.y, (x - from.x) / (to.x - from.x));
    }

    public sealed class Point
    {
        public float x;
        public float y;
    }
}
