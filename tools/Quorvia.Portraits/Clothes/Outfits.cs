/*
 * Paints complete outfits by layering the pieces in Body with details of their own. The methods
 * share one signature, take their colours from person.Colors and keep no state, so the order of
 * calls inside a method decides what covers what. The torso comes first, since it would hide
 * anything drawn before it. Details that must stop at the cloth's edge go in the torso's pattern
 * callback, which is clipped; the rest is drawn straight on the canvas. Left halves go through
 * BothSides, while a detail drawn outside it appears once.
 */
namespace Quorvia.Portraits;

/// <summary>What people wear to the office. Each outfit draws the body and the neck as well.</summary>
internal static class Outfits
{
    /// <summary>
    /// The opening of the lapelled jackets. It runs to y 202, just past the canvas, so that no
    /// cloth shows below its point.
    /// </summary>
    private const string DeepV = "M83 140H117Q115 172 100 202Q85 172 83 140z";
    private const string StraightOpening = "M83 140H117L114 200H86z";
    /// <summary>
    /// Passed to Body.Neck as bare skin, not to OpenFront as a garment underneath.
    /// </summary>
    private const string ScoopNeck = "M89 141L81 147.5C84 170 116 170 119 147.5L111 141z";

    public static void PrintedTee(Drawing drawing, Person person)
    {
        Body.Torso(drawing, person, person.Colors.Main);
        Body.CrewNeck(drawing, person, person.Colors.Under);
        // Draws a left chevron, a right chevron and a slash between them; the slash leans, so the
        // print cannot be made by mirroring one half.
        drawing.Line("M91 171l-7 6l7 6M109 171l7 6l-7 6M103 169l-6 16", person.Colors.Under, 2.6);
    }

    public static void Stripes(Drawing drawing, Person person)
    {
        // Bands lie 11 apart and are drawn 5.5 wide, so stripe and gap are equal. They run from x
        // 20 to 180, beyond both torso outlines, and the clip trims them.
        const string Bands = "M20 156q80 10 160 0M20 167q80 10 160 0M20 178q80 10 160 0M20 189q80 10 160 0";
        Body.Torso(drawing, person, person.Colors.Under, () => drawing.Line(Bands, person.Colors.Main, 5.5));
        Body.CrewNeck(drawing, person, person.Colors.Main);
    }

    public static void Hoodie(Drawing drawing, Person person)
    {
        Colorway colors = person.Colors;
        Body.Torso(drawing, person, colors.Main);
        // The dark inside of the hood must come before the neck, and the two lighter halves after
        // it, so that the neck seems to stand in the hood.
        drawing.Fill("M68 146Q70 130 100 130T132 146L100 164z", colors.Main.Darker(0.35));
        Body.Neck(drawing, person);
        drawing.BothSides(() =>
        {
            const string Hood = "M76 135C62 140 60 154 72 162Q86 170 100 166V158Q82 152 76 135z";
            drawing.Fill(Hood, colors.Main.Lighter(0.12));
            drawing.Line(Hood, colors.Seam, 1);
            drawing.Line("M91 165q-2 10-1 19", colors.Under, 2);
        });
    }

    public static void Shirt(Drawing drawing, Person person)
    {
        // The collar lightens this already lightened cloth once more, which sets it off from the
        // torso.
        Paint cloth = person.Colors.Main.Lighter(0.3);
        Body.Torso(drawing, person, cloth);
        // The lines at x 96 and 104 frame the buttons at 100; the last subpath is a pocket on one
        // side only.
        drawing.Line("M96 158v42M104 158v42M118 176h16v12q-8 5-16 0z", cloth.Darker(0.16), 1);
        Body.Buttons(drawing, person.Colors.Under, 168, 180, 192);
        Body.ShirtCollar(drawing, person, cloth.Lighter(0.3));
    }

    public static void Plaid(Drawing drawing, Person person)
    {
        Colorway colors = person.Colors;
        Body.Torso(drawing, person, colors.Main, () =>
        {
            // Upright and level bands are separate calls because one stroke does not build up
            // where it crosses itself. Two layers at 0.24 darken the crossings to about 0.42 (1 -
            // 0.76 × 0.76).
            drawing.Line("M40 140v60M60 140v60M80 140v60M100 140v60M120 140v60M140 140v60M160 140v60", Paint.Ink, 8, 0.24);
            drawing.Line("M20 160h160M20 180h160", Paint.Ink, 8, 0.24);
            // The thin lines run midway between the wide bands, for example at x 50 between 40 and
            // 60.
            drawing.Line("M50 140v60M70 140v60M90 140v60M110 140v60M130 140v60M150 140v60M20 170h160M20 190h160",
                colors.Under, 1, 0.5);
        });
        Body.Buttons(drawing, colors.Under, 166, 178, 190);
        Body.ShirtCollar(drawing, person, colors.Main.Darker(0.15));
    }

    public static void Polo(Drawing drawing, Person person)
    {
        Colorway colors = person.Colors;
        Body.Torso(drawing, person, colors.Main);
        // The placket is 9 wide from x 95.5, which centres it on the buttons at 100, and it goes
        // down before them.
        drawing.Fill("M95.5 154h9v26h-9z", colors.Seam);
        drawing.Line("M123 178l4-5l4 5", colors.Under, 2);
        Body.Buttons(drawing, colors.Under, 166, 174);
        Body.ShirtCollar(drawing, person, colors.Main.Lighter(0.2));
    }

    public static void Suit(Drawing drawing, Person person)
    {
        Body.OpenFront(drawing, person, DeepV);
        // The tie lies on the shirt that fills the opening. The collar then covers the top of its
        // knot, and the lapels come last, over the collar.
        drawing.Fill("M95 155h10l-2 9l4 22l-7 14l-7-14l4-22z", person.Colors.Accent);
        drawing.Line("M97 164h6M96 176l8-4M95 184l10-5", person.Colors.Accent.Lighter(0.3), 1);
        Body.ShirtCollar(drawing, person, person.Colors.Under);
        Body.Lapels(drawing, person);
    }

    public static void Blazer(Drawing drawing, Person person)
    {
        Body.OpenFront(drawing, person, DeepV);
        // The rib is a little darker than Under because the opening behind it is filled with Under
        // itself.
        Body.CrewNeck(drawing, person, person.Colors.Under.Darker(0.08));
        Body.Lapels(drawing, person);
    }

    public static void BlazerAndShirt(Drawing drawing, Person person)
    {
        Body.OpenFront(drawing, person, DeepV);
        // Lapels come before the neck here, unlike in Suit, so the open shirt collar lies on top
        // of the jacket.
        Body.Lapels(drawing, person);
        Body.Neck(drawing, person, "M88 142H112L100 168z");
        drawing.BothSides(() => drawing.Fill("M88 139Q90 154 100 168L90 160L78 164Q78 148 88 139z", person.Colors.Under));
        // Outside BothSides, so there is one gold dot, not a pair.
        drawing.Dot(126, 174, 2.6, Paint.Gold);
    }

    public static void Turtleneck(Drawing drawing, Person person)
    {
        Body.Torso(drawing, person, person.Colors.Main);
        Body.Neck(drawing, person);
        // Covers the lower neck, leaving skin above; the darker strokes after it make the ribbing.
        drawing.Fill("M85 135Q100 145 115 135L117 152Q100 163 83 152z", person.Colors.Main.Darker(0.12));
        drawing.Line("M89 142l-1 10M96 144v11M104 144v11M111 142l1 10", person.Colors.Main.Darker(0.28), 1);
    }

    public static void SweaterAndCollar(Drawing drawing, Person person)
    {
        Colorway colors = person.Colors;
        Body.Torso(drawing, person, colors.Main, () =>
        {
            drawing.Line("M20 180h160", colors.Under, 12, 0.9);
            // Ten repeats of a 16-wide zigzag span the 160 from x 20 to 180, each ending at the
            // height where it began. Peaks at y 177 and feet at 183 stay within the band, which
            // covers 174 to 186.
            drawing.Line("M20 183" + string.Concat(Enumerable.Repeat("l8-6l8 6", 10)), colors.Accent, 2);
        });
        drawing.Line("M81 148C86 168 114 168 119 148", colors.Seam, 4);
        Body.ShirtCollar(drawing, person, colors.Under);
    }

    public static void KnittedVest(Drawing drawing, Person person)
    {
        Colorway colors = person.Colors;
        // The shirt is the torso and the vest its pattern, so the cloth left bare at the sides
        // reads as sleeves.
        Body.Torso(drawing, person, colors.Under, () =>
        {
            drawing.Fill("M58 150L79 144L100 178L121 144L142 150Q136 176 144 200H56Q64 176 58 150z", colors.Main);
            drawing.Line("M79 146L100 179L121 146", colors.Seam, 4);
        });
        // One button is enough, as the vest closes just below it, at y 178.
        Body.Buttons(drawing, colors.Seam, 166);
        Body.ShirtCollar(drawing, person, colors.Under);
    }

    public static void WorkJacket(Drawing drawing, Person person)
    {
        Colorway colors = person.Colors;
        Body.OpenFront(drawing, person, StraightOpening);
        Body.CrewNeck(drawing, person, colors.Under.Darker(0.08));
        drawing.BothSides(() =>
        {
            drawing.Fill("M85 140L72 149L70 166L86 159z", colors.Main.Lighter(0.18));
            // One path outlines the collar flap, runs down the front edge to the hem, then draws
            // the pocket flap; the gold dot is centred on that flap at x 70.5.
            drawing.Line("M85 140L72 149L70 166L86 159V200M62 176h17v7l-8.5 3l-8.5-3z", colors.Seam, 1.2);
            drawing.Dot(70.5, 181, 1.5, Paint.Gold);
        });
    }

    public static void ZipJacket(Drawing drawing, Person person)
    {
        Colorway colors = person.Colors;
        Body.OpenFront(drawing, person, "M84 140H116L100 176z");
        Body.CrewNeck(drawing, person, colors.Under.Darker(0.08));
        drawing.BothSides(() =>
        {
            drawing.Fill("M85 135L76 141L77 155L100 176Q87 156 85 135z", colors.Seam);
            drawing.Line("M72 157L46 168", colors.Under, 2.5, 0.8);
        });
        // The zip starts at the opening's lowest point, y 176, and the wider gold pull goes over
        // its top.
        drawing.Line("M100 176v24", colors.Under, 1.6);
        drawing.Line("M100 177v5", Paint.Gold, 3.4);
    }

    public static void Cardigan(Drawing drawing, Person person)
    {
        Colorway colors = person.Colors;
        Body.OpenFront(drawing, person, "M81 140H119Q116 168 100 184Q84 168 81 140z");
        Body.CrewNeck(drawing, person, colors.Under.Darker(0.08));
        // The band follows the opening to its point at y 184 and drops to the hem, so it has to
        // change along with the opening.
        drawing.Line("M81 148Q85 170 100 184Q115 170 119 148M100 184v16", colors.Seam, 5);
        // Each t command mirrors the previous control point, so the line bulges left and right by
        // turns, like a cable stitch.
        drawing.BothSides(() => drawing.Line("M70 160q-3 6 0 10t0 10t0 10t0 10", colors.Seam, 1.2, 0.6));
        Body.Buttons(drawing, Paint.Gold, 186);
    }

    public static void StandCollar(Drawing drawing, Person person)
    {
        Colorway colors = person.Colors;
        Body.Torso(drawing, person, colors.Main);
        Body.Neck(drawing, person);
        drawing.BothSides(() => drawing.Fill("M86 138Q92 145 99 146V158Q88 157 83 148z", colors.Seam));
        drawing.Line("M100 157v43", colors.Seam, 1.4);
        // The bars share their heights with the buttons, 166, 177 and 188, and go under them to
        // form fastenings.
        drawing.Line("M93 166h14M93 177h14M93 188h14", Paint.Gold, 1.8);
        Body.Buttons(drawing, colors.Under, 166, 177, 188);
    }

    public static void RoundCollar(Drawing drawing, Person person)
    {
        Colorway colors = person.Colors;
        Body.Torso(drawing, person, colors.Main);
        Body.Neck(drawing, person);
        // The two halves meet at x 100, y 154, over the base of the neck.
        drawing.BothSides(() => drawing.Fill("M88 141Q91 152 100 154C98 170 72 168 77 149z", colors.Under));
        Body.Buttons(drawing, colors.Under, 170, 180, 190);
    }

    public static void BowBlouse(Drawing drawing, Person person)
    {
        Colorway colors = person.Colors;
        Body.Torso(drawing, person, colors.Main.Lighter(0.35));
        Body.CrewNeck(drawing, person, colors.Accent);
        drawing.BothSides(() => drawing.Fill("M100 158C80 146 78 174 98 161L88 184l7-2l5-20z", colors.Accent));
        // The knot comes last to hide the place where the two loops meet.
        drawing.Dot(100, 159, 3.4, colors.Accent.Darker(0.2));
    }

    public static void Pinafore(Drawing drawing, Person person)
    {
        Colorway colors = person.Colors;
        // The blouse is the torso, and the pinafore with its straps is the pattern over it; the
        // gold buttons sit where straps and bib join.
        Body.Torso(drawing, person, colors.Under, () =>
            drawing.Fill("M69 148h9l3 28h38l3-28h9l-1 30l6 22H64l6-22z", colors.Main));
        Body.CrewNeck(drawing, person, colors.Accent);
        drawing.BothSides(() => drawing.Dot(76, 179, 2.4, Paint.Gold));
    }

    public static void Dots(Drawing drawing, Person person)
    {
        Body.Torso(drawing, person, person.Colors.Main, () =>
        {
            for (int row = 0; row < 4; row++)
            {
                // Odd rows start 8 further right, half the step of 16. Even rows place 8 dots from
                // x 44 to 156 and odd rows 7 from 52 to 148, so both are centred on 100.
                for (int x = 44 + row % 2 * 8; x < 164; x += 16)
                    drawing.Dot(x, 157 + row * 11, 1.9, person.Colors.Under);
            }
        });
        Body.Neck(drawing, person, ScoopNeck);
    }

    public static void ScoopKnit(Drawing drawing, Person person)
    {
        Body.Torso(drawing, person, person.Colors.Main);
        Body.Neck(drawing, person, ScoopNeck);
        drawing.Line("M80.5 149C84 171 116 171 119.5 149", person.Colors.Seam, 3);
        // The necklace goes last because it lies on the skin and the neckline's rib.
        if (person.IsMiddleAged)
            Accessories.Pearls(drawing);
        else
            Accessories.Pendant(drawing);
    }

    public static void SilkScarf(Drawing drawing, Person person)
    {
        Paint silk = person.Colors.Accent;
        Body.OpenFront(drawing, person, DeepV);
        Body.Lapels(drawing, person);
        Body.Neck(drawing, person);
        // Tails first, then the band round the neck, then the knot at (108, 155), which hides
        // where the tails begin.
        drawing.Fill("M108 155q14 4 16 18q-12-2-16-18q4 14-4 24q-6-12 4-24z", silk.Lighter(0.2));
        drawing.Fill("M87 141Q100 153 113 141L115 149Q100 165 85 149z", silk);
        drawing.Dot(108, 155, 3.8, silk.Darker(0.15));
    }
}
