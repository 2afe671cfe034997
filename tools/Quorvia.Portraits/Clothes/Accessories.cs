/*
 * Draws neckwear and earrings on the grid that Bust describes, centred on x = 100. Methods that
 * take a Person can serve as a person's layer: Bust draws neckwear over the outfit but under the
 * head, and earrings after the front hair. Pendant and Pearls take the drawing alone, so other
 * code has to call them directly.
 */
namespace Quorvia.Portraits;

/// <summary>What is worn round the neck and in the ears.</summary>
internal static class Accessories
{
    public static void Lanyard(Drawing drawing, Person person)
    {
        drawing.Line("M83 148Q88 166 100 177Q112 166 117 148", person.Colors.Accent, 2.6);
        drawing.Fill("M93 177h14q2 0 2 2v19H91v-19q0-2 2-2z", Paint.White);
        // Covers the top of the white card, so it must come after it. The strap above ends at the
        // card's upper edge, (100, 177).
        drawing.Fill("M93 177h14q2 0 2 2v3H91v-3q0-2 2-2z", person.Colors.Accent);
        drawing.Dot(100, 187, 2.8, Colorway.Sky.Main);
    }

    public static void Headphones(Drawing drawing, Person person) =>
        drawing.BothSides(() =>
        {
            drawing.Line("M85 136Q72 140 77 152", Paint.Ink, 4);
            drawing.Transformed("rotate(-35 84 157)", () =>
            {
                // The three ovals lie on one another from back to front, each smaller than the
                // last.
                drawing.Oval(85, 157, 8, 11, Paint.Ink);
                drawing.Oval(82.5, 157, 6, 9, 0xE9E4DC);
                drawing.Oval(82, 157, 2.5, 4.5, person.Colors.Accent);
            });
        });

    public static void Pendant(Drawing drawing)
    {
        drawing.Line("M88 144Q91 155 100 159Q109 155 112 144", Paint.Gold.Darker(0.15), 0.9);
        drawing.Dot(100, 160, 2.2, Paint.Gold.Darker(0.15));
    }

    public static void Pearls(Drawing drawing)
    {
        // Nine beads hang on an arc, 0.34 radians apart: the middle one at (100, 158), the outer
        // ones near (87, 146) and (113, 146).
        for (int bead = -4; bead <= 4; bead++)
            drawing.Dot(100 + 13 * Math.Sin(bead * 0.34), 143 + 15 * Math.Cos(bead * 0.34), 2.2, Paint.White);
    }

    public static void PearlStuds(Drawing drawing, Person person) =>
        drawing.BothSides(() => drawing.Dot(59, 106, 2.6, Paint.White));

    public static void GoldStuds(Drawing drawing, Person person) => drawing.BothSides(() => drawing.Dot(59, 105, 2, Paint.Gold));

    /// <summary>
    /// The arc stops 0.1 short of its start, because SVG draws nothing for an arc that ends where
    /// it begins.
    /// </summary>
    public static void Hoops(Drawing drawing, Person person) =>
        drawing.BothSides(() => drawing.Line("M59 106a5 5.5 0 1 0 .1 0", Paint.Gold, 1.6));

    public static void Drops(Drawing drawing, Person person) =>
        drawing.BothSides(() =>
        {
            drawing.Line("M59 105v7", Paint.Gold, 1.2);
            drawing.Dot(59, 114, 2.8, person.Colors.Accent.Lighter(0.15));
        });
}
