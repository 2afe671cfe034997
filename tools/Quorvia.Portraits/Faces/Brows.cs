/*
 * Draws a pair of eyebrows from one left shape. Paths are relative to a point at person.LeftEyeX,
 * with negative x towards the temple, so the brows follow the spacing of the eyes.
 */
namespace Quorvia.Portraits;

/// <summary>The shape of the left eyebrow, around a point above the eye's centre.</summary>
internal sealed record Brows(string Shape)
{
    public static readonly Brows Straight = new("M-9 1Q-2-3 8-1.5L8 1.5Q-2 0-9 1z");
    public static readonly Brows Thick = new("M-9.5 2Q-6-4 8-2L8.5 2Q-2 0-9.5 2z");
    public static readonly Brows Keen = new("M-10 1.5L-5-2.5L8-1.5L8 1.5L-5 0z");
    public static readonly Brows Kind = new("M-9 3Q-3-3 7.5-3L8 0Q-2-.5-9 3z");
    public static readonly Brows Short = new("M-6.5 1Q-1-4 7-1.5L7 1.5Q0-.5-6.5 1z");
    public static readonly Brows Arched = new("M-9 2Q-4-5 7.5 0L7.5 1.2Q-3-2.8-9 2z");
    public static readonly Brows Soft = new("M-8.5 1.5Q-2-3 7-1L7 .5Q-2-1.2-8.5 1.5z");
    public static readonly Brows Fine = new("M-9 0Q-3-3.5 7.5 .5L7.5 1.5Q-3-2-9 0z");

    /// <summary>
    /// Twelve above Eyes.Level; moving the eyes means moving this too.
    /// </summary>
    private const double Level = 83;

    public void Draw(Drawing drawing, Person person)
    {
        Paint color = person.HairColor.Mix(Paint.Ink, 0.4);
        drawing.BothSides(() => drawing.Moved(person.LeftEyeX, Level, () =>
        {
            drawing.Fill(Shape, color);
            // A stroke of the same colour thickens the shape by 0.4 all round and softens its
            // corners.
            drawing.Line(Shape, color, 0.8);
        }));
    }
}
