/*
 * Holds women's haircuts as shared Hairstyle values, built in the same way as those in MensHair
 * and worn by a Person through Hair. Several cuts are put together from the constant paths at the
 * top: one for the front, one for the back, and strands and shine drawn to fit, so an edit to a
 * constant changes each cut that uses it. Extra locks are appended as further subpaths to the same
 * string. Some fields read or copy earlier ones, and because static fields are set in textual
 * order, those sources must stay above them.
 */
namespace Quorvia.Portraits;

/// <summary>The women's haircuts.</summary>
internal static class WomensHair
{
    /// <summary>
    /// Mirrored about x = 100, with the parting at (100, 52), where CentreStrands starts. The
    /// closing z lets HighBun, LowBunches and OverShoulder append more shapes.
    /// </summary>
    private const string CentreParted = "M60 96C48 60 66 30 100 30S152 60 140 96C136 76 114 70 100 52C86 70 64 76 60 96z";
    private const string CentreStrands = "M100 52V32M94 44C86 58 70 62 61 76M106 44C114 58 130 62 139 76";
    private const string CentreShine = "M69 53Q75 42 87 39M113 39Q125 42 131 53";
    /// <summary>
    /// The parting is at (120, 54), right of centre, and SweptStrands starts on that point. Change
    /// the two together.
    /// </summary>
    private const string Swept =
        "M60 97C47 62 64 30 100 30C136 29 153 62 140 97C137 80 126 70 120 54C108 72 84 76 67 79Q62 86 60 97z";
    private const string SweptStrands = "M120 54Q119 42 113 33M112 46C100 62 80 66 62 70M126 52Q137 62 141 78";
    private const string SweptShine = "M68 53Q78 39 98 38";
    /// <summary>
    /// The upper points of the fringe, such as (94, 62) and (113, 63), are the starting points in
    /// FringeStrands, so the lines seem to grow out of the gaps. The line breaks are only
    /// separators in an SVG path.
    /// </summary>
    private const string WispyFringe = """
        M60 110C44 66 62 30 100 30S156 66 140 110Q137 88 131 72L128 78Q120 77 117 77L113 63L110 77H97L94 62L90 77
        Q80 77 73 79L70 71Q63 88 60 110z
        """;
    private const string FringeStrands = "M94 62Q94 50 97 42M113 63Q113 52 109 43M70 71Q73 56 82 47M131 71Q129 57 121 47";
    private const string CrownShine = "M70 50Q82 37 100 38M110 39l7 2";
    /// <summary>
    /// Hair drawn back behind the head, down to y 120. LowBunches and OverShoulder use it because
    /// their loose locks hang in front and need something behind the neck.
    /// </summary>
    private const string Gathered = "M64 50H136C152 72 150 104 142 120H58C50 104 48 72 64 50z";
    /// <summary>
    /// Reaches down to y 172. In LongStraight the front locks go on to about y 180, past this
    /// straight lower edge.
    /// </summary>
    private const string LongBack = "M51 80C48 18 152 18 149 80C150 110 156 140 153 172H47C44 140 50 110 51 80z";

    public static readonly Hairstyle LongStraight = new("""
        M49 84C46 46 68 28 100 28S154 46 151 84C151 116 158 150 151 180Q138 184 130 174C136 146 138 116 135 92
        C128 76 110 70 100 50C90 70 72 76 65 92C62 116 64 146 70 174Q62 184 49 180C42 150 49 116 49 84z
        """)
    {
        Back = LongBack,
        Strands = "M100 50V30M92 44C78 60 58 66 56 100Q54 140 58 172M108 44C122 60 142 66 144 100Q146 140 142 172",
        Shine = CentreShine,
        CoversEars = true,
    };

    /// <summary>
    /// The fringe shape ends at y 110, so the lines in BackStrands, from y 112 to y 154, fall on
    /// the part of LongBack below it. TuckedBack reads them from this field.
    /// </summary>
    public static readonly Hairstyle LongFringe = new(WispyFringe)
    {
        Back = LongBack,
        BackStrands = "M55 112Q52 134 54 154M145 112Q148 134 146 154",
        Strands = FringeStrands,
        Shine = CrownShine,
        CoversEars = true,
    };

    /// <summary>
    /// The front locks come down to y 135 and Back to y 136, which gives the cut one even lower
    /// edge. Beret copies this value, so changes here show up there as well.
    /// </summary>
    public static readonly Hairstyle Bob = new("""
        M48 92C44 48 68 28 100 28S156 48 152 92C154 118 146 134 126 135C136 120 137 98 133 78Q122 76 113 76L111 67L108 76
        Q84 75 67 78C63 98 64 120 74 135C54 134 46 118 48 92z
        """)
    {
        Back = "M56 80H144V122Q138 136 118 136H82Q62 136 56 122z",
        Strands = "M111 67Q111 54 107 45M84 72Q83 58 89 47M62 68Q52 100 62 126M138 68Q148 100 138 126",
        Shine = CrownShine,
        CoversEars = true,
    };

    /// <summary>
    /// The left lock falls to y 145, but the front ends at y 92 on the right. That is why
    /// BackStrands has a line on the right only, where the back piece is in view.
    /// </summary>
    public static readonly Hairstyle SideBob = new("""
        M48 94C43 50 66 27 102 28C136 28 151 56 142 92C134 80 124 70 119 52C108 72 86 78 68 85C63 104 66 128 78 145
        C56 144 48 122 48 94z
        """)
    {
        Back = "M56 70L138 52C154 76 156 122 138 141Q104 146 70 141z",
        BackStrands = "M145 108Q144 124 136 135",
        Strands = "M119 52Q118 40 112 31M110 46C96 64 66 66 58 88Q54 116 65 136M126 52Q136 62 140 76",
        Shine = SweptShine,
        CoversEars = true,
    };

    /// <summary>
    /// Back is a plain rectangle with its sides at x 56 and x 144. The wavy locks in front run
    /// across those sides and on below its lower edge at y 166, which keeps its corners out of
    /// sight.
    /// </summary>
    public static readonly Hairstyle LongWaves = new("""
        M50 80C48 44 70 26 100 28C134 26 152 50 150 80C149 96 160 104 156 120C153 132 164 142 158 158C154 172 142 180 130 176
        C140 166 128 156 132 142C136 128 138 112 135 88C120 76 98 74 87 53C82 70 70 78 65 94C62 112 64 128 68 142
        C72 156 60 166 70 176C58 180 46 172 42 158C36 142 47 132 44 120C40 104 51 96 50 80z
        """)
    {
        Back = "M56 80H144V166H56z",
        Strands = """
            M87 53Q86 40 91 31M95 47C108 64 138 64 143 88C144 104 150 110 146 126S152 150 144 168
            M78 52C60 68 58 84 56 98C52 112 53 116 55 128S48 150 56 168
            """,
        Shine = "M104 38Q124 39 135 55M64 56q4-9 11-13",
        CoversEars = true,
    };

    /// <summary>
    /// The tail hangs on the right and is attached around (118, 36). Hats.Scrunchie is drawn from
    /// (127, 34) to (140, 46), across its root, so both must move together.
    /// </summary>
    public static readonly Hairstyle Ponytail = new(Swept)
    {
        Back = "M118 36C136 16 166 32 163 68C161 92 158 108 168 128C146 126 138 108 140 84z",
        BackStrands = "M146 38C160 56 148 92 156 116",
        Strands = SweptStrands,
        Shine = SweptShine,
        Headwear = Hats.Scrunchie,
    };

    /// <summary>
    /// The two appended shapes are thin wisps beside the face. The bun's base at y 38 lies 8 units
    /// below the crown's top at y 30, so they overlap; the bun itself rises to y 14.
    /// </summary>
    public static readonly Hairstyle HighBun = new(CentreParted + """
        M66 80Q61 104 65 122Q56 106 62 82zM138 82Q144 106 135 122Q139 104 134 80z
        """)
    {
        Back = "M86 38C70 6 130 6 114 38z",
        BackStrands = "M91 29Q92 20 102 19M101 28Q106 23 110 26",
        Strands = CentreStrands,
        Shine = CentreShine,
    };

    /// <summary>
    /// Each bun is a circle made of two half arcs, since an SVG arc that ends where it starts draws
    /// nothing. From (48, 44), 32 units right and 32 back with radius 16 gives a circle centred on
    /// (64, 44); the other is centred on (136, 44).
    /// </summary>
    public static readonly Hairstyle TwinBuns = new(WispyFringe)
    {
        Back = "M48 44a16 16 0 1 1 32 0a16 16 0 1 1-32 0zM120 44a16 16 0 1 1 32 0a16 16 0 1 1-32 0z",
        BackStrands = "M54 46Q54 34 66 34M146 46Q146 34 134 34",
        Strands = FringeStrands,
        Shine = CrownShine,
    };

    public static readonly Hairstyle Pixie = new("""
        M62 106C48 84 48 54 66 40C80 24 114 24 128 37C149 46 151 82 138 106Q138 86 131 76Q125 68 123 59Q114 74 98 78L102 69
        Q86 80 68 80Q63 90 62 106z
        """)
    {
        Strands = "M123 59Q125 46 120 36M114 48Q108 62 102 69M104 44C94 60 78 68 62 70M131 54Q140 66 141 82",
        Shine = SweptShine,
    };

    /// <summary>
    /// The points passed to Curls go down the right edge of the braid and up the left. The tuft
    /// starts at y 170, 4 units above the braid's lowest points at y 174, so that they join, and
    /// ends at y 190. The appended strands are the V-shaped folds, 14 to 16 units apart.
    /// </summary>
    public static readonly Hairstyle SideBraid = new(Swept + Hairstyle.Curls(
        57, 106, 67, 114, 72, 130, 75, 146, 76, 161, 72, 174, 66, 174, 59, 162, 55, 147, 53, 131, 53, 116)
        + "M66 170h6q6 13-4 20q-8-8-2-20z")
    {
        Back = "M62 54H138C156 84 146 126 120 134H62C46 116 46 80 62 54z",
        Strands = SweptStrands + "M54 118l9 9l7-5M54 133l11 9l8-6M57 149l10 8l8-6M61 163l8 6l6-4",
        Shine = SweptShine,
        CoversEars = true,
    };

    /// <summary>
    /// Each bunch starts at y 108 and Hats.Bobbles puts its ties at about y 113 to 116. The
    /// appended strands end on the split at the tip of each bunch, (57, 156) and (143, 156).
    /// </summary>
    public static readonly Hairstyle LowBunches = new(CentreParted + """
        M60 108C44 118 42 146 52 168Q56 162 57 156Q60 164 66 166C72 146 72 126 66 112z
        M140 108C156 118 158 146 148 168Q144 162 143 156Q140 164 134 166C128 146 128 126 134 112z
        """)
    {
        Back = Gathered,
        Strands = CentreStrands + "M60 122Q54 138 57 156M140 122Q146 138 143 156",
        Shine = CentreShine,
        Headwear = Hats.Bobbles,
        CoversEars = true,
    };

    /// <summary>
    /// The front goes clockwise from (58, 102) over the top to (142, 102), then back along the
    /// fringe. Back is a second ring of curls reaching y 146; both lists are x, y pairs and need an
    /// even count.
    /// </summary>
    public static readonly Hairstyle Ringlets = new(Hairstyle.Curls(
        58, 102, 50, 84, 51, 64, 60, 46, 75, 33, 94, 28, 113, 29, 131, 37, 144, 52, 150, 70, 149, 88, 142, 102,
        138, 86, 129, 73, 114, 67, 99, 64, 85, 69, 71, 74, 62, 86))
    {
        Back = Hairstyle.Curls(
            62, 146, 46, 134, 41, 114, 45, 94, 56, 70, 100, 70, 144, 70, 155, 94, 159, 114, 154, 134,
            138, 146, 118, 144, 82, 144),
        BackStrands = "M50 108q-3 8 4 12M56 128q2 8 10 8M150 108q3 8-4 12M144 128q-2 8-10 8",
        Strands = "M60 68q0 7 7 7M76 54q1 8 9 8M100 46q4 8 12 5M122 56q6 6 13 2M138 74q6 2 7-4",
        Shine = "M72 45q5-7 13-6M116 38q7 1 11 7",
        CoversEars = true,
    };

    /// <summary>
    /// Banded copies this cut, so the outline has to suit the band as well, which runs from (51,
    /// 76) to (149, 76).
    /// </summary>
    public static readonly Hairstyle FlickedOut = new("""
        M50 86C46 48 68 28 100 28S154 48 150 86C149 110 148 128 161 138C150 150 132 146 130 132Q138 110 134 86
        C120 82 106 72 100 54C94 72 80 82 66 86Q62 110 70 132C68 146 50 150 39 138C52 128 51 110 50 86z
        """)
    {
        Back = "M58 80H142V142H58z",
        Strands = "M100 54V30M93 46C84 64 62 66 58 90S62 130 52 140M107 46C116 64 138 66 142 90S138 130 148 140",
        Shine = CentreShine,
        CoversEars = true,
    };

    /// <summary>
    /// Uses the same LongBack as LongStraight and LongFringe but leaves CoversEars unset, as the
    /// front stops at y 97. It reads LongFringe.BackStrands and therefore must stay below that
    /// field.
    /// </summary>
    public static readonly Hairstyle TuckedBack = new(Swept)
    {
        Back = LongBack,
        BackStrands = LongFringe.BackStrands,
        Strands = SweptStrands,
        Shine = SweptShine,
        Headwear = Hats.Clips,
    };

    /// <summary>
    /// Copies the earlier cut with its CoversEars setting and paths, and changes nothing but the
    /// headwear; FlickedOut itself is left as it was.
    /// </summary>
    public static readonly Hairstyle Banded = FlickedOut with { Headwear = Hats.Band };

    public static readonly Hairstyle Beret = Bob with { Headwear = Hats.Beret };

    /// <summary>
    /// The knot is a circle of radius 18 centred on (136, 124), low and to the right, drawn as two
    /// half arcs like the buns in TwinBuns.
    /// </summary>
    public static readonly Hairstyle Chignon = new(Swept)
    {
        Back = "M56 80H144L136 120H64zM118 124a18 18 0 1 1 36 0a18 18 0 1 1-36 0z",
        BackStrands = "M146 116Q150 130 136 136M140 118q2 8-6 12",
        Strands = SweptStrands,
        Shine = SweptShine,
    };

    public static readonly Hairstyle Perm = new(Hairstyle.Curls(
        57, 90, 51, 73, 54, 56, 64, 42, 79, 32, 97, 29, 115, 31, 131, 39, 143, 53, 149, 71, 143, 90,
        135, 76, 124, 64, 108, 60, 92, 63, 77, 66, 65, 76))
    {
        Back = Hairstyle.Curls(66, 122, 53, 111, 50, 94, 58, 76, 100, 70, 142, 76, 150, 94, 147, 111, 134, 122, 100, 110),
        Strands = "M59 66q2 6 8 4M74 50q1 7 9 7M96 44q3 8 11 6M120 48q4 7 11 5M136 64q3 5 8 3",
        Shine = "M76 42q5-5 11-5M111 37q6 0 10 4",
    };

    public static readonly Hairstyle Layered = new("""
        M58 104C42 88 46 56 62 44C72 26 100 23 116 30C146 32 158 78 142 104Q139 84 130 75C112 76 94 68 85 54C80 68 64 74 58 104z
        """)
    {
        Back = "M52 84H148Q150 112 140 122L144 128Q130 132 120 126H80Q70 132 56 128L60 122Q50 112 52 84z",
        Strands = "M85 54Q82 44 85 33M92 48C104 62 124 66 140 66M96 39C112 48 130 50 143 56M76 52Q58 64 54 84",
        Shine = "M100 33Q120 34 132 44",
    };

    /// <summary>
    /// The ends of the raised roll, at y 32 and y 42, lie below the crown's top at about y 29.5, so
    /// the roll stays attached.
    /// </summary>
    public static readonly Hairstyle Updo = new("""
        M60 96C48 76 50 50 68 40C80 26 120 26 132 40C150 50 152 76 140 96C136 78 130 64 118 58Q104 52 94 56C76 58 64 74 60 96z
        """)
    {
        Back = "M92 32C94 10 136 14 130 42z",
        BackStrands = "M104 26Q116 19 123 30",
        Strands = "M94 56Q90 42 98 31M80 58Q74 46 82 36M110 54Q110 42 118 35M128 62Q134 54 131 45M66 72Q60 60 66 49",
        Shine = "M101 48l3-10",
    };

    /// <summary>
    /// The one loose lock hangs on the right only, from y 104 to y 184, and its strand is appended
    /// to the shared centre strands.
    /// </summary>
    public static readonly Hairstyle OverShoulder = new(CentreParted + """
        M139 104C154 116 158 140 152 158Q148 176 134 184C138 170 128 160 128 144Q128 126 139 104z
        """)
    {
        Back = Gathered,
        Strands = CentreStrands + "M141 118C136 140 146 154 141 172",
        Shine = CentreShine,
        CoversEars = true,
    };
}
