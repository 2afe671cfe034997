/*
 * Draws what can sit on a head, as methods that share the Layer signature so that a Hairstyle can
 * hold one in Headwear. Coordinates are absolute, with the head centred on x = 100, and the
 * haircuts that wear these shapes have outlines placed to meet them. A later shape is painted over
 * an earlier one, so the order of calls inside a method decides what stays hidden.
 */
namespace Quorvia.Portraits;

/// <summary>Hats, bands and clips, in the accent colour of the outfit.</summary>
internal static class Hats
{
    public static void Beanie(Drawing drawing, Person person)
    {
        Paint wool = person.Colors.Accent;
        drawing.Fill("M57 62C56 12 144 12 143 62z", wool);
        drawing.Line("M76 50Q78 36 87 28M100 48V26M124 50Q122 36 113 28", wool.Darker(0.14), 1.5);
        drawing.Fill("M54 60Q100 42 146 60Q148 68 145 75Q100 60 55 75Q52 68 54 60z", wool.Darker(0.14));
        drawing.Fill("M116 56l10 2l-1 8l-10-2z", Paint.White);
    }

    /// <summary>
    /// The button comes before the crown, whose top is at y 28, the height of the button's centre,
    /// so only its upper 3.5 units show. Drawn later, the whole dot would lie on the cloth.
    /// </summary>
    public static void Cap(Drawing drawing, Person person)
    {
        Paint cloth = person.Colors.Accent;
        drawing.Dot(100, 28, 3.5, cloth.Darker(0.2));
        drawing.Fill("M56 70C52 14 148 14 144 70z", cloth);
        drawing.Line("M97 29Q78 38 76 60M103 29Q122 38 124 60", cloth.Darker(0.16), 1.2);
        drawing.Fill("M51 77C58 52 142 52 149 77C130 68 70 68 51 77z", cloth.Darker(0.24));
        drawing.Fill("M102 37l-8 10h5l-1 7l8-10h-5z", Paint.White);
    }

    public static void FlatCap(Drawing drawing, Person person)
    {
        // Starts from the main colour, not the accent, and moves each channel 60 percent of the
        // way to a fixed tone: 255 against 0x79 (121) gives 255 * 0.4 + 121 * 0.6 = 174.6, rounded
        // to 175.
        Paint tweed = person.Colors.Main.Mix(0x796E5D, 0.6);
        drawing.Fill("M55 70C42 50 70 31 100 31S158 50 145 70z", tweed);
        drawing.Line("M100 33Q76 42 68 60M100 33V56M100 33Q124 42 132 60", tweed.Darker(0.16), 1.2);
        drawing.Fill("M56 72C66 54 134 54 144 72Q100 66 56 72z", tweed.Darker(0.28));
    }

    public static void Beret(Drawing drawing, Person person)
    {
        Paint felt = person.Colors.Accent;
        drawing.Line("M92 24l-1-7", felt.Darker(0.2), 3.5);
        drawing.Fill("M50 66C30 48 60 22 96 22C128 20 152 36 143 54Q96 42 50 66z", felt);
        drawing.Line("M52 65Q96 42 141 53", felt.Darker(0.2), 4);
    }

    /// <summary>
    /// Two arcs between the same end points make the band: at x = 100 the outer one is at y 35.5
    /// and the inner one at 44.5, so it is 9 units thick there and tapers to nothing at the sides.
    /// </summary>
    public static void Band(Drawing drawing, Person person) =>
        drawing.Fill("M51 76C52 22 148 22 149 76C138 34 62 34 51 76z", person.Colors.Accent);

    public static void Clips(Drawing drawing, Person person) => drawing.Line("M128 66l11-6M131 73l11-5", Paint.Gold, 2.6);

    public static void Scrunchie(Drawing drawing, Person person) => drawing.Line("M127 34q8 3 13 12", person.Colors.Accent, 6);

    /// <summary>
    /// Only left-hand coordinates are given; the other side is left to BothSides. They sit near the
    /// top of the bunches in WomensHair.LowBunches, which start at y 108, and have to move with
    /// them.
    /// </summary>
    public static void Bobbles(Drawing drawing, Person person) =>
        drawing.BothSides(() => drawing.Line("M56 113l10 3", person.Colors.Accent, 5));

    /// <summary>The light on a head that has nothing on it.</summary>
    public static void Gleam(Drawing drawing, Person person) => drawing.Line("M79 56q7-7 17-7", Paint.White, 3.5, 0.4);
}
