/*
 * Builds an eye from two lid curves and mirrors it for the other side. Lid coordinates are
 * relative to the eye's centre, which Draw moves to person.LeftEyeX and Level. White, iris and
 * pupil come first, then the crease and the dark lid line over their edges.
 */
namespace Quorvia.Portraits;

/// <summary>The lids of the left eye, around its own centre, starting from the outer corner.</summary>
internal sealed record Eyes(double CornerX, double CornerY, string UpperLid, string LowerLid, string Crease = "")
{
    public const double Level = 95;

    /// <summary>
    /// The upper lid runs from the outer corner to the inner one, and the lower lid must end back
    /// at the outer corner: here (-7, 1) to (7, 1) and back.
    /// </summary>
    public static readonly Eyes Round = new(-7, 1, "C-6-7 6-7 7 1", "C5 6.5-5 6.5-7 1");
    public static readonly Eyes Wide = new(-7.5, 0, "C-5-7 6-7 7.5 2", "C4 6-6 6.5-7.5 0", "M-5-6.5Q1-9.5 6-5");
    public static readonly Eyes Almond = new(-8, 0, "C-4-6.5 5-6 7.5 2", "C3 5-5 5.5-8 0", "M-6-5Q0-8.5 6-4");
    public static readonly Eyes Narrow = new(-8, 0, "C-4-4 4-4 7.5 1.5", "C3 4-4 4-8 0");
    public static readonly Eyes Gentle = new(-8, 2, "C-5-5 4-6.5 7 .5", "C5 5-4 5.5-8 2");
    public static readonly Eyes Upturned = new(-8, -1.5, "C-3-5.5 5-5 7.5 2.5", "C2 5-6 4.5-8-1.5");
    public static readonly Eyes Smiling = new(-7.5, 2, "C-5-6 5-6 7.5 2", "C3 2.8-3 2.8-7.5 2");
    public static readonly Eyes Calm = new(-7.5, -0.5, "C-3-3.5 4-3.5 7.5 0", "C5 5.5-5 5.5-7.5-.5", "M-6-4Q0-7 6-4");

    private static readonly Paint Iris = 0x4A3028;

    public void Draw(Drawing drawing, Person person)
    {
        drawing.BothSides(() => drawing.Moved(person.LeftEyeX, Level, () => DrawLeft(drawing, person)));

        // One light shines on both eyes, so the glints are not mirrored.
        foreach (double x in new[] { person.LeftEyeX + 0.4, Drawing.Size - person.LeftEyeX - 0.4 })
            drawing.Dot(x - 1.5, Level - 0.9, 1.2, Paint.White);
    }

    private void DrawLeft(Drawing drawing, Person person)
    {
        string corner = $"M{CornerX} {CornerY}";
        string opening = corner + UpperLid + LowerLid;
        drawing.Fill(opening, Paint.White);
        // The iris, 4.7 in radius, is taller than a narrow eye, so the lids have to cut it.
        drawing.Inside(opening, () =>
        {
            drawing.Dot(0.4, 0, 4.7, Iris);
            drawing.Dot(0.4, -0.6, 3.1, Paint.Ink);
        });
        drawing.Line(Crease, person.SkinLine, 0.8, 0.7);
        drawing.Line(corner + UpperLid, Paint.Ink, person.IsWoman ? 2 : 1.6);
        if (person.IsWoman)
            drawing.Fill($"{corner}m.5 1q-2.5-.5-3.5-3.5q2.5 1.2 5 .5z", Paint.Ink);
    }
}
