namespace Quorvia.Portraits;

/// <summary>A haircut as a set of paths, all optional but the hair that lies over the head.</summary>
internal sealed record Hairstyle(string Front)
{
    /// <summary>What hangs behind the head and the shoulders.</summary>
    public string Back { get; init; } = "";

    /// <summary>Where the hair is clipped so short that the skin shows through.</summary>
    public string Clipped { get; init; } = "";

    public string Strands { get; init; } = "";
    public string BackStrands { get; init; } = "";
    public string Shine { get; init; } = "";

    /// <summary>A hat, band or clip that belongs to the style.</summary>
    public Layer? Headwear { get; init; }

    public bool CoversEars { get; init; }

    public void DrawBehind(Drawing drawing, Person person) =>
        drawing.Flipped(person.IsHairFlipped, () =>
        {
            drawing.Fill(Back, person.HairColor.Darker(0.2));
            drawing.Line(BackStrands, person.HairColor.Lighter(0.08), 1.4);
        });

    public void DrawShadow(Drawing drawing, Person person) =>
        drawing.Flipped(person.IsHairFlipped, () => drawing.Moved(0, 3, () => drawing.Fill(Front, person.SkinShade)));

    public void DrawInFront(Drawing drawing, Person person) =>
        drawing.Flipped(person.IsHairFlipped, () =>
        {
            drawing.Fill(Clipped, person.HairColor.Mix(person.Skin, 0.3));
            drawing.Fill(Front, person.HairColor);
            drawing.Inside(Front, () =>
            {
                drawing.Line(Shine, person.HairColor.Lighter(0.35), 4, 0.4);
                drawing.Line(Strands, person.HairColor.Darker(0.36), 1.3);
            });
            Headwear?.Invoke(drawing, person);
        });

    /// <summary>A closed outline that bulges into one curl between each two points, given clockwise as x, y pairs.</summary>
    public static string Curls(params int[] points)
    {
        const double RadiusPerChord = 0.6;
        (int X, int Y)[] corners = [.. points.Chunk(2).Select(pair => (pair[0], pair[1]))];
        IEnumerable<string> arcs = corners.Zip([.. corners[1..], corners[0]], (from, to) =>
        {
            double radius = RadiusPerChord * double.Hypot(to.X - from.X, to.Y - from.Y);
            return $"A{radius:0.#} {radius:0.#} 0 0 1 {to.X} {to.Y}";
        });
        return $"M{corners[0].X} {corners[0].Y}{string.Concat(arcs)}z";
    }
}
