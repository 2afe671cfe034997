/*
 * Draws the nose as one open stroke in the skin's line colour, at fixed canvas positions and
 * without mirroring, so Small and Straight can turn to one side.
 */
namespace Quorvia.Portraits;

/// <summary>A nose, suggested by a single line.</summary>
internal sealed record Nose(string Line)
{
    public static readonly Nose Button = new("M97 107q3 2.5 6 0");
    public static readonly Nose Small = new("M101 102l1.5 4.5q-1 1.5-3.5 1.5");
    public static readonly Nose Straight = new("M102 96q0 6 2.5 10q-1 3-6 2.5");
    public static readonly Nose Broad = new("M95 105q-2 3 1.5 3.5q3.5 2 7 0q3.5-.5 1.5-3.5");
    public static readonly Nose Pointed = new("M96.5 107l3.5 2l3.5-2");

    public void Draw(Drawing drawing, Person person) => drawing.Line(Line, person.SkinLine, 1.6);
}
