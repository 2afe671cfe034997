/*
 * Draws small details at fixed canvas positions on skin that must already be there. Moles are
 * drawn once and stay on one side, while freckles and dimples are mirrored.
 */
namespace Quorvia.Portraits;

/// <summary>Small things on the skin that people are remembered by.</summary>
internal static class Marks
{
    private static readonly Paint Mole = 0x6B4234;

    public static void Freckles(Drawing drawing, Person person) =>
        drawing.BothSides(() =>
        {
            // Five dots a side: the one at x 73 returns at 127.
            foreach ((int x, int y) in new[] { (73, 106), (78, 105), (83, 107), (76, 110), (81, 111) })
                drawing.Dot(x, y, 0.8, person.SkinLine);
        });

    public static void MoleUnderEye(Drawing drawing, Person person) => drawing.Dot(124, 104, 1, Mole);

    public static void MoleByMouth(Drawing drawing, Person person) => drawing.Dot(86, 123, 1, Mole);

    public static void Dimples(Drawing drawing, Person person) =>
        drawing.BothSides(() => drawing.Line("M85 116q-1.5 2 0 4", person.SkinLine, 1.2, 0.7));

    /// <summary>
    /// Both creases are already centred on x 100, so they need no mirroring.
    /// </summary>
    public static void FurrowedBrow(Drawing drawing, Person person) =>
        drawing.Line("M85 71q15-3 30 0M90 75.5q10-2 20 0", person.SkinLine, 1.1, 0.5);
}
