/*
 * Draws the head without eyes, nose or mouth: ears, skin, shading, cheeks and lines of age. A
 * shape supplies only its jaw, and Outline joins that to a common skull. Beards clips to the same
 * outline and Body.Neck casts the chin's shadow from it, so a changed jaw alters them too.
 */
namespace Quorvia.Portraits;

/// <summary>A jaw line, from the right temple round the chin to the left one, under the skull that everyone shares.</summary>
internal sealed record FaceShape(string Jaw)
{
    public static readonly FaceShape Oval = new("V93C139 118 119 136 100 136S61 118 61 93");
    public static readonly FaceShape Round = new("C146 118 124 135 100 135S54 118 61 82");
    public static readonly FaceShape Heart = new("V92C139 114 116 135 100 135S61 114 61 92");
    public static readonly FaceShape Long = new("V94C138 122 120 140 100 140S62 122 61 94");
    public static readonly FaceShape Square = new("L138 108C137 125 118 137 100 137S63 125 62 108");
    public static readonly FaceShape Angular = new("L138 102Q136 117 127 124L112 135Q100 141 88 135L73 124Q64 117 62 102");
    public static readonly FaceShape Full = new(
        "C141 94 143 102 141 112C138 131 118 139 100 139S62 131 59 112C57 102 59 94 61 82");

    private static readonly Paint Blush = 0xEE7F6E;

    /// <summary>
    /// The skull ends at (139, 82), where Jaw takes over. Jaw must finish on the left side, and z
    /// closes the rest: Oval stops at (61, 93) and rises to (61, 82).
    /// </summary>
    public string Outline => $"M61 82C61 30 139 30 139 82{Jaw}z";

    public void Draw(Drawing drawing, Person person)
    {
        // Ears go first so that the skin covers their inner halves.
        if (!person.Hair.CoversEars)
            drawing.BothSides(() => DrawEar(drawing, person));

        drawing.Fill(Outline, person.Skin);
        drawing.Inside(Outline, () =>
        {
            // Shades one side only, matching the torso; the hair's shadow is clipped with it so
            // that neither leaves the face.
            drawing.Fill("M128 50C138 84 136 120 104 142H150V50z", person.SkinShade, 0.35);
            person.Hair.DrawShadow(drawing, person);
        });
        drawing.BothSides(() =>
        {
            drawing.Oval(75, 109, 7.5, 4.5, Blush, person.IsWoman ? 0.3 : 0.14);
            if (person.IsMiddleAged)
                DrawLinesOfAge(drawing, person);
        });
    }

    private static void DrawEar(Drawing drawing, Person person)
    {
        drawing.Oval(59.5, 98, 6.5, 9, person.Skin.Mix(person.SkinShade, 0.6));
        drawing.Line("M60 94q-4-1-3 4q1 3 3 4", person.SkinLine, 1.2, 0.7);
    }

    private static void DrawLinesOfAge(Drawing drawing, Person person)
    {
        double depth = person.IsWoman ? 0.42 : 0.62;
        drawing.Line("M89 110q-4 4-4.5 9", person.SkinLine, 1.2, depth);
        // Moved to the eye's centre so that the creases keep to the eye when LeftEyeX differs.
        drawing.Moved(person.LeftEyeX, Eyes.Level, () =>
            drawing.Line("M-5 7q4 2 8 .5M-10.5 2.5l-2.5 1.5", person.SkinLine, 1, depth));
    }
}
