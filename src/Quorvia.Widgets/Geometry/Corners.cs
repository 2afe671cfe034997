namespace Quorvia.Widgets;

/// <summary>The radii of a rectangle's top and bottom corners; a single number rounds all four.</summary>
public readonly record struct Corners(float Top = 0, float Bottom = 0)
{
    /// <summary>As round as the rectangle allows: a pill, or a circle when it is square.</summary>
    public static Corners Round => 10_000;

    public static implicit operator Corners(float all) => new(all, all);
}
