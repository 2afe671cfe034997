namespace Quorvia.Screens;

/// <summary>A thin rule across a column.</summary>
public sealed class Divider : Box
{
    public Divider(Color? color = null) : base(color ?? Theme.Sand) => Height = 2;
}
