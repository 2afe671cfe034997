/*
 * Draws the shoulders, necks and collars that Outfits combines into clothes. Painting runs back to
 * front, so a garment calls Torso or OpenFront first and then Neck, CrewNeck or ShirtCollar; the
 * last two call Neck themselves. Shapes use canvas coordinates with the middle of the body at x
 * 100.
 */
namespace Quorvia.Portraits;

/// <summary>The shoulders, necks and collars that outfits are made from.</summary>
internal static class Body
{
    private const string BroadShoulders =
        "M24 200C26 174 33 162 54 156Q76 150 88 141H112Q124 150 146 156C167 162 174 174 176 200z";
    private const string SlimShoulders =
        "M34 200C35 176 41 163 59 157Q79 151 89 141H111Q121 151 141 157C159 163 165 176 166 200z";

    public static string Outline(Person person) => person.IsWoman ? SlimShoulders : BroadShoulders;

    /// <summary>Fills the torso, with an optional pattern that is cut off at its edge.</summary>
    public static void Torso(Drawing drawing, Person person, Paint cloth, Action? pattern = null)
    {
        drawing.Fill(Outline(person), cloth);
        // The clip lets a pattern overshoot the cloth, so callers can draw plain bands wider than
        // the shoulders.
        drawing.Inside(Outline(person), () =>
        {
            pattern?.Invoke();
            // Drawn once and not mirrored, so the shade falls on the right of the picture only;
            // coming after the pattern, it darkens that too.
            drawing.Fill("M132 148Q156 168 150 200H180V148z", Paint.Ink, 0.08);
            string armpit = person.IsWoman ? "M57 182q3 8 2 18" : "M50 181q3 8 2 19";
            drawing.BothSides(() => drawing.Line(armpit, Paint.Ink, 1.5, 0.18));
        });
    }

    /// <summary>Draws the neck, and below it the skin that a low neckline leaves bare.</summary>
    public static void Neck(Drawing drawing, Person person, string neckline = "")
    {
        string neck = person.IsWoman
            ? "M89.5 120L89 145C92 157 108 157 111 145L110.5 120z"
            : "M87 120V145C91 158 109 158 113 145V120z";
        drawing.Fill(neckline, person.Skin);
        drawing.Fill(neck, person.Skin);
        // The chin's shadow is the face outline moved down 8 and clipped to the neck: an Oval chin
        // at y 136 casts shade down to 144.
        drawing.Inside(neck, () => drawing.Moved(0, 8, () => drawing.Fill(person.Face.Outline, person.SkinShade)));
    }

    /// <summary>
    /// The rib goes on after the neck, to cover the edge where skin meets cloth.
    /// </summary>
    public static void CrewNeck(Drawing drawing, Person person, Paint rib)
    {
        Neck(drawing, person);
        drawing.Line(person.IsWoman ? "M87.5 144C90 159 110 159 112.5 144" : "M85.5 144.5C89 160 111 160 114.5 144.5", rib, 4.5);
    }

    /// <summary>
    /// Fills a triangle of skin down to y 157, then lays the two wings over its sides; their darker
    /// outline separates them from cloth of the same colour.
    /// </summary>
    public static void ShirtCollar(Drawing drawing, Person person, Paint cloth)
    {
        const string Wing = "M87 138Q90 150 100 156L89 166Q80 156 80 146z";
        Neck(drawing, person, "M88 144H112L100 157z");
        drawing.BothSides(() =>
        {
            drawing.Fill(Wing, cloth);
            drawing.Line(Wing, cloth.Darker(0.18), 0.8);
        });
    }

    public static void Buttons(Drawing drawing, Paint paint, params int[] heights)
    {
        foreach (int y in heights)
            drawing.Dot(100, y, 1.6, paint);
    }

    /// <summary>A jacket's torso, open over the garment under it.</summary>
    public static void OpenFront(Drawing drawing, Person person, string opening) =>
        Torso(drawing, person, person.Colors.Main, () => drawing.Fill(opening, person.Colors.Under));

    /// <summary>
    /// The inner edge closely follows the curve of the DeepV opening in Outfits, so change the two
    /// together.
    /// </summary>
    public static void Lapels(Drawing drawing, Person person) =>
        drawing.BothSides(() =>
        {
            const string Lapel = "M84 143L72 152L70 164L77 166L73 172L98 202Q86 172 84 143z";
            drawing.Fill(Lapel, person.Colors.Main.Lighter(0.1));
            drawing.Line(Lapel, person.Colors.Seam, 1);
        });
}
