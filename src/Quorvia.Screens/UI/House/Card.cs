namespace Quorvia.Screens;

/// <summary>A padded column on paper.</summary>
public class Card : Column
{
    public const float Lift = 6;

    public Card(float gap = Space.S, Align align = Align.Stretch) : base(gap, align)
    {
        Padding = Space.M;
        Dress(this);
    }

    /// <summary>Gives any box, such as a row or a grid, the look of a card.</summary>
    public static T Dress<T>(T box) where T : Box
    {
        box.Color = Theme.Paper;
        box.Radius = Rounding.Card;
        box.ShadowColor = Theme.Shadow;
        box.ShadowDepth = Lift;
        return box;
    }
}
