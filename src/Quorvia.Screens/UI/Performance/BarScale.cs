namespace Quorvia.Screens;

/// <summary>Spreads the staff's results over the widths of their bars: the weakest gets the shortest, however good.</summary>
public sealed class BarScale(IReadOnlyCollection<int> values, float spread)
{
    private const float Shortest = 150;

    private readonly int _min = values.DefaultIfEmpty().Min();
    private readonly int _max = values.DefaultIfEmpty().Max();

    public float WidthOf(int value) => Shortest + spread * Bar.Share(value - _min, _max - _min);
}
