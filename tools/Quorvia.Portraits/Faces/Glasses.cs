/*
 * Draws spectacles by mirroring the left lens and joining the two with a bridge. Lenses use canvas
 * coordinates and, unlike Eyes and Brows, do not shift with person.LeftEyeX, so a new lens must
 * suit the range of eye positions.
 */
namespace Quorvia.Portraits;

/// <summary>Spectacles, given by the left lens.</summary>
internal sealed record Glasses(string Lens, Paint Frame, double Thickness, string TopBar = "")
{
    private const string RoundLens = "M70.5 96a12 11.5 0 1 0 24 0a12 11.5 0 1 0-24 0z";
    private const string SquareLens = "M74 87H91q4 0 4 4l-1 9q-1 5-6 5H77q-5 0-6-5l-1-9q0-4 4-4z";
    private const string SlimLens = "M73 89H92q3 0 3 3v6q0 4-4 4H74q-4 0-4-4v-6q0-3 3-3z";

    public static readonly Glasses RoundGold = new(RoundLens, 0xB4843E, 1.4);
    public static readonly Glasses RoundBlack = new(RoundLens, 0x2E2B36, 2);
    public static readonly Glasses Heavy = new(SquareLens, 0x23222C, 2.8);
    public static readonly Glasses Tortoiseshell = new(SquareLens, 0x7C4526, 2.3);
    public static readonly Glasses Steel = new(SlimLens, 0x66727F, 1.4);
    /// <summary>
    /// The bar follows the top edge of SquareLens; it takes the hair's colour, not the frame's.
    /// </summary>
    public static readonly Glasses Browline = new(SquareLens, 0x8C8478, 1.1, "M69.5 91q0-4 5-4H91q3 0 4 3");
    public static readonly Glasses CatEye = new("M68 87q16-2 24 2q4 2 2 8q-2 8-12 8t-12-11z", 0x8A3446, 2);
    public static readonly Glasses Octagon = new("M77 86H88l6.5 6v8l-6.5 6H77l-6.5-6v-8z", 0xB9786A, 1.4);

    public void Draw(Drawing drawing, Person person)
    {
        drawing.BothSides(() =>
        {
            drawing.Fill(Lens, Paint.White, 0.07);
            // The arm is a second subpath, running from the lens to the side of the face at x 62.
            drawing.Line(Lens + "M70 93l-8-2", Frame, Thickness);
            drawing.Line(TopBar, person.HairColor.Darker(0.6), 3);
        });
        // The bridge spans the centre from x 95 to 105, so it is drawn once.
        drawing.Line("M95 93.5q5-3.5 10 0", Frame, Thickness);
    }
}
