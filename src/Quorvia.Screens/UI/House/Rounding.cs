/*
 * Shares corner radii between widgets, growing from rows to cards to sheets.
 */
namespace Quorvia.Screens;

/// <summary>Corner radii.</summary>
public static class Rounding
{
    public const float Row = 20;
    public const float Card = 28;
    public const float Sheet = 40;
}
