namespace Quorvia.Portraits;

/// <summary>Stacks a person's layers into a portrait.</summary>
/// <remarks>
/// All layers share one grid, centred on x = 100: the skull spans x 61 to 139 and starts at y 43, the brows lie at 83,
/// the eyes at 95, the mouth at 118, the chin near 136 and the collar near 146.
/// </remarks>
internal static class Bust
{
    // Brings the head as close as a round frame allows, and pushes the body's lower edge out of the picture.
    private const string Framing = "translate(-7 -7) scale(1.07)";

    public static string Draw(Person person)
    {
        var drawing = new Drawing();
        drawing.Transformed(Framing, () =>
        {
            person.Hair.DrawBehind(drawing, person);
            person.Outfit(drawing, person);
            person.Neckwear?.Invoke(drawing, person);
            DrawHead(drawing, person);
            person.Hair.DrawInFront(drawing, person);
            if (!person.Hair.CoversEars)
                person.Earrings?.Invoke(drawing, person);
            person.Glasses?.Draw(drawing, person);
        });
        return drawing.ToString();
    }

    private static void DrawHead(Drawing drawing, Person person)
    {
        person.Face.Draw(drawing, person);
        person.Mark?.Invoke(drawing, person);
        person.Beard?.Invoke(drawing, person);
        person.Eyes.Draw(drawing, person);
        person.Brows.Draw(drawing, person);
        person.Nose.Draw(drawing, person);
        person.Mouth.Draw(drawing, person);
    }
}
