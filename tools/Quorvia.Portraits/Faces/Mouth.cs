/*
 * Draws a mouth in one of two ways: closed, from Lips and Parting, or open, from Opening and
 * Teeth. Paths cover the full width in canvas coordinates and are not mirrored, which lets Wry be
 * lopsided.
 */
namespace Quorvia.Portraits;

/// <summary>A mouth. None is more than mildly cheerful, since one face has to serve for good news and bad.</summary>
internal sealed record Mouth(string Parting = "", string Lips = "", string Opening = "", string Teeth = "")
{
    public static readonly Mouth Smile = new("M91 116.5q9 7 18 0", "M91 116.5q6 .5 9 1.3q3-.8 9-1.3c-4 9-14 9-18 0z");
    public static readonly Mouth Slight = new("M93 118.5q7 3.5 14 0", "M93 118.5q4-3 7-1.5q3-1.5 7 1.5c-3 6.5-11 6.5-14 0z");
    public static readonly Mouth Level = new("M92 118.5q8 2.5 16 0", "M92 118.5q5-2.5 8-1q3-1.5 8 1c-4 5.5-12 5.5-16 0z");
    public static readonly Mouth Wry = new("M93 119q9 3 15.5-3", "M93 119q4-3 7-2q4-2 8.5-1c-2 8-11 9-15.5 3z");
    public static readonly Mouth Broad = new("M89 116.5q11 8 22 0", "M89 116.5q7 0 11 1q4-1 11-1c-5 10-17 10-22 0z");
    public static readonly Mouth Grin = new(Opening: "M90 116q10 2 20 0c-3 10-17 10-20 0z", Teeth: "M88 114h24v5q-12 5-24 0z");
    public static readonly Mouth Talking = new(Opening: "M92 116q8 1.5 16 0c-1 11.5-15 11.5-16 0z", Teeth: "M90 114h20v4.8H90z");

    private static readonly Paint Inside = 0x7A3036;
    private static readonly Paint Tongue = 0xE0807A;

    public void Draw(Drawing drawing, Person person)
    {
        // A filled Opening decides the case, and Parting and Lips are then ignored.
        if (Opening.Length > 0)
        {
            DrawOpen(drawing, person);
            return;
        }

        // The same lip shape serves for everyone; the low opacity of 0.22 leaves only a hint of
        // colour.
        drawing.Fill(Lips, person.Lips, person.IsWoman ? 0.9 : 0.22);
        drawing.Line(Parting, person.Lips.Darker(0.3), person.IsWoman ? 1.1 : 1.8);
    }

    private void DrawOpen(Drawing drawing, Person person)
    {
        drawing.Fill(Opening, Inside);
        // Teeth and tongue are larger than the gap and rely on this clip: Grin's teeth start at x
        // 88, its opening at 90.
        drawing.Inside(Opening, () =>
        {
            drawing.Oval(100, 125, 6, 3.5, Tongue);
            drawing.Fill(Teeth, Paint.White);
        });
        // Stroked after the clipped parts, so the lips cover their cut edges.
        drawing.Line(Opening, person.Lips, person.IsWoman ? 1.6 : 1);
    }
}
