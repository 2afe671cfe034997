namespace Quorvia.Widgets;

/// <summary>Empty room in a row or column that pushes its neighbours apart.</summary>
public sealed class Spacer : Widget
{
    public Spacer(float share = 1) => Grow = share;
}
