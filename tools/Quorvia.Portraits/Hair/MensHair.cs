/*
 * Holds men's haircuts as shared, ready-made Hairstyle values. The constructor takes the SVG path
 * of the hair itself, and the optional properties add paths for strands, shine, clipped sides and
 * hair at the back, or a Layer for headwear. Nothing is drawn here: a Person refers to one of
 * these values in Hair and gives the colour separately in HairColor. The paths use absolute
 * coordinates centred on x = 100, as Hats does, so hair and hat line up without any scaling.
 * Static fields are set from top to bottom, so a cut that copies another must stand below it.
 */
namespace Quorvia.Portraits;

/// <summary>The men's haircuts.</summary>
internal static class MensHair
{
    /// <summary>
    /// One outline for both sides, joined by a bar from y 47 to y 58. The cuts that use it have a
    /// crown shape over that area; Buzz, for example, runs from y 35 to y 58 at the centre. A crown
    /// that stopped higher would leave the bar in view.
    /// </summary>
    private const string ClippedSides = "M61 95C56 78 56 58 68 47H132C144 58 144 78 139 95L136 81Q132 73 131 58H69Q68 73 64 81z";
    /// <summary>
    /// Two closed shapes, mirrored about x = 100: an x of 61 on the left answers to 139 on the
    /// right. The string ends in z, so further shapes starting with M can be appended, as Thinning
    /// does.
    /// </summary>
    private const string Horseshoe = "M61 96C53 84 54 66 66 55Q70 66 66 78zM139 96C147 84 146 66 134 55Q130 66 134 78z";

    /// <summary>
    /// The parting is on the left: the first strand runs from (79, 55) to (76, 38), between the two
    /// places where the outline dips. Move these points together, or the line leaves the parting.
    /// </summary>
    public static readonly Hairstyle SidePart = new("""
        M61 95C54 82 52 62 60 49C63 41 70 37 76 37C88 23 122 23 135 39C148 51 147 78 139 95L136 81
        Q131 74 130 65C114 71 92 66 79 55C72 60 67 68 64 81z
        """)
    {
        Strands = "M79 55Q76 46 76 38M84 50C98 60 116 62 131 57M86 43C102 50 122 50 137 50",
        Shine = "M92 35Q110 31 124 39",
    };

    /// <summary>
    /// Strands start exactly on the notches between the locks, such as (88, 63), (101, 62) and
    /// (116, 63) in the outline. A notch that is moved needs the same change in Strands.
    /// </summary>
    public static readonly Hairstyle Tousled = new("""
        M61 96C52 82 51 66 55 56L49 55Q56 50 60 44Q70 30 88 28L86 22Q96 23 102 27Q110 21 119 23L116 29Q136 33 143 50L150 53
        L145 57C149 70 146 84 139 96L135 79L130 68L127 77Q119 72 116 63L113 77Q104 72 101 62L97 77Q90 72 88 63L83 76
        Q78 72 76 66L66 79z
        """)
    {
        Strands = "M88 63Q87 52 92 43M101 62Q100 52 102 44M116 63Q116 53 112 45M76 66Q75 56 80 48M130 68Q130 58 125 50",
        Shine = "M70 45Q79 36 91 35M110 35Q121 36 129 44",
    };

    /// <summary>
    /// The two halves meet at (103, 52), slightly off centre, and the first strand rises from that
    /// same point to mark the parting.
    /// </summary>
    public static readonly Hairstyle Curtains = new("""
        M60 96C47 72 54 41 76 32Q90 26 101 31Q112 25 126 33C146 42 153 72 140 96L135 81C120 80 107 70 103 52
        C97 70 84 80 65 81z
        """)
    {
        Strands = "M103 52L101 33M95 44C90 60 78 70 62 73M109 45C114 60 124 69 138 73",
        Shine = "M67 54Q73 41 87 38M116 38Q128 42 133 53",
    };

    public static readonly Hairstyle Quiff = new("""
        M63 66C57 52 62 40 73 34C84 22 106 17 125 21L120 26C137 30 144 49 137 66C129 57 117 57 104 60C90 63 76 56 63 66z
        """)
    {
        Clipped = ClippedSides,
        Strands = "M76 56C78 42 90 32 106 27M92 57C96 46 106 38 120 33M111 55Q118 47 130 44",
        Shine = "M72 45Q79 33 94 28",
    };

    /// <summary>
    /// S reflects the control point before it: (80, 35) about (100, 35) becomes (120, 35). The
    /// right half therefore follows the left, and changing the 80 reshapes both.
    /// </summary>
    public static readonly Hairstyle Buzz = new("M62 68C62 44 80 35 100 35S138 44 138 68L129 60Q100 56 71 60z")
    {
        Clipped = ClippedSides,
        Shine = "M80 46Q92 40 106 41",
    };

    /// <summary>
    /// The numbers are x, y pairs, so they must be added or removed in twos. The first ten points
    /// go from (60, 84) over the top to (140, 84); the last five come back along the fringe.
    /// </summary>
    public static readonly Hairstyle Curly = new(Hairstyle.Curls(
        60, 84, 54, 66, 58, 48, 71, 35, 89, 28, 109, 28, 127, 34, 141, 47, 146, 65, 140, 84,
        132, 71, 117, 69, 101, 68, 85, 70, 69, 71))
    {
        Clipped = ClippedSides,
        Strands = "M68 58q2 7 9 6M87 55q4 7 11 4M110 59q8 2 10-5M127 60q7 0 8-6M98 42q5 5 11 1",
        Shine = "M73 46q3-6 10-6M114 38q7 0 10 6",
    };

    public static readonly Hairstyle Spiky = new("""
        M62 72L55 54L62 54L60 39L71 42L74 27L85 33L94 20L102 30L115 21L118 33L132 29L131 42L143 42L139 54L145 56L138 72
        L130 62L121 65L114 60L104 66L97 60L87 65L80 60L71 63z
        """)
    {
        Clipped = ClippedSides,
        Strands = "M80 57L77 44M97 56L95 38M114 56L117 42M128 57L132 49",
        Shine = "M86 47L85 41M106 47L108 38",
    };

    /// <summary>
    /// The two splits in the fringe, at (85, 71) and (117, 69), are also where the first two
    /// strands begin.
    /// </summary>
    public static readonly Hairstyle Bowl = new("""
        M55 84C49 48 70 28 100 28S151 48 145 84Q137 79 120 78L117 69L114 78Q100 76 88 78L85 71L82 78Q64 79 55 84z
        """)
    {
        Clipped = ClippedSides,
        Strands = "M85 71Q84 58 88 48M117 69Q117 58 113 48M68 74Q67 64 71 55M133 74Q133 64 130 56",
        Shine = "M71 47Q84 36 102 37M112 38l6 2",
    };

    /// <summary>
    /// The knot's base is at y 36, while the top of the crown is at y 33. This overlap keeps the
    /// two joined; raising the base above the crown's edge would leave the knot floating.
    /// </summary>
    public static readonly Hairstyle TopKnot = new("M63 68C60 44 80 33 100 33S140 44 137 68Q124 54 100 58Q76 54 63 68z")
    {
        Back = "M89 36C80 14 120 14 111 36z",
        Clipped = ClippedSides,
        Strands = "M76 56Q82 42 94 35M100 56V36M124 56Q118 42 106 35",
        Shine = "M87 49l4-7M113 49l-4-7",
    };

    /// <summary>
    /// The front locks end at y 104 and Back carries the hair on from y 90 to about 136, so the two
    /// overlap by 14 units and no gap opens at the neck.
    /// </summary>
    public static readonly Hairstyle Shaggy = new("""
        M48 104Q53 92 51 78C48 46 70 27 100 28C132 26 152 48 149 78Q147 92 152 104Q141 102 137 90L131 72L128 82
        Q114 72 111 56Q104 74 88 79L91 68Q82 78 68 80L63 92Q58 102 48 104z
        """)
    {
        Back = "M56 90H144Q142 114 149 126L137 124L138 136L118 131H82L62 136L63 124L51 126Q58 114 56 90z",
        Strands = "M111 56Q111 42 106 32M100 44C92 58 78 66 62 70M119 48Q134 60 141 86",
        Shine = "M66 53Q74 40 90 37",
    };

    public static readonly Hairstyle Comma = new("""
        M61 95C51 78 51 52 66 40C80 23 110 23 121 34C144 36 150 70 139 95L136 80C128 74 122 65 119 54
        C108 56 102 68 109 78C96 78 88 72 86 66Q78 76 65 79z
        """)
    {
        Strands = "M119 54Q122 44 121 35M112 45C98 48 92 60 97 71M104 38C86 40 74 52 70 68M127 50Q136 60 138 72",
        Shine = "M68 49Q78 35 96 33",
    };

    /// <summary>
    /// The fringe is a zigzag that swings between about y 67 and y 71 from right to left. The
    /// middle strands start at y 66, just above its upper notches.
    /// </summary>
    public static readonly Hairstyle Crop = new("""
        M60 72C55 46 74 30 100 30S145 46 140 72L131 68L124 71L117 67L109 71L101 67L92 71L84 67L76 71L69 68z
        """)
    {
        Clipped = ClippedSides,
        Strands = "M84 66L86 54M101 66V52M117 66L115 54M70 62L74 52M130 62L127 52",
        Shine = "M78 43Q92 35 110 38",
    };

    public static readonly Hairstyle SlickedBack = new("""
        M61 95C53 78 53 56 64 44C72 24 128 24 136 44C147 56 147 78 139 95L136 80Q130 70 129 56Q114 52 100 57
        Q86 52 71 56Q70 70 64 80z
        """)
    {
        Strands = """
            M76 52Q77 41 86 33M91 52Q91 40 96 31M108 52Q110 41 107 31M123 52Q124 42 117 34
            M63 70Q62 58 67 50M137 70Q138 58 133 50
            """,
        Shine = "M84 46l3-7M116 46l-1-7",
    };

    /// <summary>
    /// The outline has no crown: it starts at y 68, about where the lower edge of the hat's brim
    /// runs at the centre (67.5). Without Headwear the top of the head would have no hair.
    /// </summary>
    public static readonly Hairstyle Beanie = new(
        "M61 96L57 68H143L139 96L135 79L128 73L118 77L112 72L98 78L94 72L80 77L73 73L65 80z")
    {
        Headwear = Hats.Beanie,
    };

    /// <summary>
    /// Mostly the hair at the sides, joined by a bar from y 64 to y 70. The crown of Hats.Cap
    /// closes along y 70 and so covers the bar; the one of Hats.FlatCap does too, which lets
    /// FlatCap reuse this outline.
    /// </summary>
    public static readonly Hairstyle Cap = new("M61 96C55 86 55 76 58 64H142C145 76 145 86 139 96L133 70H67z")
    {
        Headwear = Hats.Cap,
    };

    /// <summary>
    /// Shine lies at the temples, not on the crown. The lower-case q is relative: from (61, 76) it
    /// ends at (63, 61), and its mirror image goes from (139, 76) to (137, 61).
    /// </summary>
    public static readonly Hairstyle Receding = new("""
        M61 95C53 78 55 56 68 45C82 32 118 32 132 45C145 56 147 78 139 95L136 80C130 72 134 56 124 51
        C116 49 112 58 100 58S84 49 76 51C66 56 70 72 64 80z
        """)
    {
        Strands = "M92 52L90 41M101 54V40M109 52L112 41",
        Shine = "M61 76q-1-8 2-15M139 76q1-8-2-15",
    };

    /// <summary>
    /// Headwear holds a gleam here, not a hat, so a set Headwear does not prove that the head is
    /// covered.
    /// </summary>
    public static readonly Hairstyle Bald = new(Horseshoe) { Headwear = Hats.Gleam };

    /// <summary>
    /// Adds two thin crescents to the horseshoe. At the centre the upper one ends near y 46 and the
    /// lower one begins near y 50, which leaves a bare strip between them.
    /// </summary>
    public static readonly Hairstyle Thinning = new(Horseshoe + """
        M64 60C74 34 120 32 136 58C118 42 88 42 64 60zM64 63C84 46 114 46 134 62C112 52 88 52 64 63z
        """);

    public static readonly Hairstyle FlatTop = new(
        "M60 72L62 44Q63 35 74 34Q100 31 126 34Q137 35 138 44L140 72L129 59Q100 62 71 59z")
    {
        Clipped = ClippedSides,
        Strands = "M75 54V44M87 55V42M100 55V41M113 55V42M125 54V44",
    };

    public static readonly Hairstyle Waves = new("""
        M61 96C50 88 54 78 51 70C48 58 57 54 58 46C62 35 73 36 80 31C92 24 102 29 110 28C124 27 128 35 135 39
        C146 45 144 55 148 63C152 74 147 88 139 96L135 80C128 74 131 62 122 56C110 52 104 66 90 63C78 61 70 66 65 80z
        """)
    {
        Strands = "M122 56Q124 44 118 34M114 46C102 44 98 55 84 53Q68 53 60 68M130 52Q140 60 140 76",
        Shine = "M70 45C80 39 88 44 98 38",
    };

    public static readonly Hairstyle Neat = new("""
        M61 95C54 80 54 58 64 47C74 30 108 28 122 37C144 42 146 74 139 95L136 80Q128 70 124 54C108 62 88 60 73 58Q70 72 64 80z
        """)
    {
        Strands = "M124 54L121 38M116 48Q94 55 70 50M112 41Q96 44 80 41",
        Shine = "M61 78q-1-8 2-15M139 78q1-8-2-15",
    };

    /// <summary>
    /// Copies Cap and replaces its headwear alone. It must stay below Cap, since a field
    /// initialiser placed above would read Cap before it was set.
    /// </summary>
    public static readonly Hairstyle FlatCap = Cap with { Headwear = Hats.FlatCap };
}
