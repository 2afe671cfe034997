/*
 * Paints facial hair over a face that is already drawn. Shapes that reach past the jaw are clipped
 * to person.Face.Outline, so one path fits different face shapes.
 */
namespace Quorvia.Portraits;

/// <summary>Facial hair.</summary>
internal static class Beards
{
    /// <summary>
    /// Runs from x 56 to 144, wider than the face, and leaves the clip to find the jaw line.
    /// </summary>
    private const string Cheeks = "M56 96h8c2 14 9 21 20 19q7-5 16-3.5q9-1.5 16 3.5c11 2 18-5 20-19h8v50H56z";

    public static void Stubble(Drawing drawing, Person person) =>
        drawing.Inside(person.Face.Outline, () => drawing.Fill(Cheeks, person.SkinLine.Mix(person.HairColor, 0.6), 0.18));

    public static void Moustache(Drawing drawing, Person person) =>
        drawing.Fill("M100 112c-5-2.5-11 0-13.5 5q8 0 13.5-2q5.5 2 13.5 2c-2.5-5-8.5-7.5-13.5-5z", person.HairColor);

    private static void Chin(Drawing drawing, Person person) =>
        drawing.Inside(person.Face.Outline, () =>
            drawing.Fill("M86 142Q86 132 90 128Q100 132 110 128Q114 132 114 142z", person.HairColor));

    public static void Goatee(Drawing drawing, Person person)
    {
        Moustache(drawing, person);
        Chin(drawing, person);
    }

    public static void Full(Drawing drawing, Person person)
    {
        drawing.Inside(person.Face.Outline, () => drawing.Fill(Cheeks, person.HairColor));
        // Not clipped, so the beard hangs to about y 142, below the chin.
        drawing.Fill("M70 120c6 29 54 29 60 0z", person.HairColor);
        // Clears skin around the mouth, so the mouth has to be drawn afterwards.
        drawing.Fill("M87 118q13-5 26 0c-1 12-25 12-26 0z", person.Skin);
    }
}
