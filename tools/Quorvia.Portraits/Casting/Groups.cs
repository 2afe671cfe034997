namespace Quorvia.Portraits;

/// <summary>The four pools that candidates and employees get their faces from.</summary>
/// <remarks>Saved games name portraits by number: a count may grow, but any other change gives people new faces.</remarks>
internal static class Groups
{
    /// <summary>
    /// Must stay above the groups, since YoungMen spreads it while being built and would fail on
    /// null. A spread copies the colours into a new array, while OlderMen uses this array itself.
    /// Adding or moving a colour therefore changes the clothes of both groups of men and of the
    /// older women.
    /// </summary>
    private static readonly Colorway[] SoberColors =
    [
        Colorway.Navy, Colorway.Charcoal, Colorway.Wine, Colorway.Forest, Colorway.Camel, Colorway.Denim, Colorway.Slate,
        Colorway.Walnut, Colorway.Teal,
    ];

    /// <summary>
    /// Sixteen cuts for 48 people give each cut three wearers: SidePart goes to my_01, my_17 and
    /// my_33, in hair colours 0, 1 and 2. A larger count starts a fourth round and leaves these
    /// alone, but a seventeenth cut would move everyone from my_17 on. Hoodie stands twice among
    /// the 14 outfits, so it is dealt twice per deck. The single lip colour is shared by all, and a
    /// beard chance of 0.08 means about four beards in 48.
    /// </summary>
    public static readonly Group YoungMen = new("Male_Young", "my", Count: 48, Seed: 11)
    {
        Hairstyles =
        [
            MensHair.SidePart, MensHair.Tousled, MensHair.Curtains, MensHair.Quiff, MensHair.Buzz, MensHair.Curly,
            MensHair.Spiky, MensHair.Bowl, MensHair.TopKnot, MensHair.Shaggy, MensHair.Comma, MensHair.Crop,
            MensHair.SlickedBack, MensHair.Beanie, MensHair.Waves, MensHair.Cap,
        ],
        HairColors = [0x282631, 0x5C3C2A, 0x2C3447, 0x835533, 0x3C2C28, 0x2A2830, 0x6F4034, 0x35302F, 0x4A362E, 0xA57C4C],
        Faces = [FaceShape.Oval, FaceShape.Round, FaceShape.Heart, FaceShape.Long, FaceShape.Square, FaceShape.Angular],
        EyeShapes = [Eyes.Round, Eyes.Almond, Eyes.Narrow, Eyes.Gentle, Eyes.Upturned, Eyes.Smiling, Eyes.Calm],
        BrowShapes = [Brows.Straight, Brows.Thick, Brows.Keen, Brows.Kind, Brows.Short],
        Noses = [Nose.Button, Nose.Small, Nose.Straight, Nose.Broad, Nose.Pointed],
        Mouths = [Mouth.Smile, Mouth.Slight, Mouth.Level, Mouth.Wry, Mouth.Broad, Mouth.Grin, Mouth.Talking],
        LipColors = [0xB8695E],
        SkinMarks = [Marks.Freckles, Marks.MoleUnderEye, Marks.Dimples],
        FacialHair = [Beards.Stubble],
        BeardChance = 0.08,
        Spectacles = [Glasses.RoundGold, Glasses.RoundBlack, Glasses.Heavy, Glasses.Tortoiseshell, Glasses.Browline],
        Wardrobe =
        [
            Outfits.PrintedTee, Outfits.Stripes, Outfits.Hoodie, Outfits.Shirt, Outfits.Plaid, Outfits.Polo, Outfits.Suit,
            Outfits.Blazer, Outfits.Turtleneck, Outfits.SweaterAndCollar, Outfits.KnittedVest, Outfits.WorkJacket,
            Outfits.ZipJacket, Outfits.Hoodie,
        ],
        Colorways = [.. SoberColors, Colorway.Coral, Colorway.Mustard, Colorway.Sage, Colorway.Sky, Colorway.Brick],
        Neckwear = [Accessories.Lanyard, Accessories.Headphones],
    };

    /// <summary>
    /// Takes over the young men's brows and lip colour, so a change to either list reaches this
    /// group too. The seed of its own gives it separate decks, even for shared lists. Twelve cuts
    /// for 36 people again make three wearers each. FurrowedBrow is listed twice on purpose of
    /// weight: of the marks dealt from one deck, two in three are furrowed brows. With a beard
    /// chance of 0.45, about 16 of the 36 have a beard.
    /// </summary>
    public static readonly Group OlderMen = YoungMen with
    {
        Folder = "Male_MiddleAged",
        Prefix = "mm",
        Count = 36,
        Seed = 12,
        IsMiddleAged = true,
        Hairstyles =
        [
            MensHair.Neat, MensHair.Receding, MensHair.SlickedBack, MensHair.FlatTop, MensHair.Waves, MensHair.Bald,
            MensHair.SidePart, MensHair.Buzz, MensHair.Thinning, MensHair.Quiff, MensHair.FlatCap, MensHair.Crop,
        ],
        HairColors = [0x2E2C33, 0x77777F, 0x45352F, 0x55545C, 0x33302F, 0x8A8A92, 0x47454B],
        Faces = [FaceShape.Oval, FaceShape.Round, FaceShape.Full, FaceShape.Long, FaceShape.Square, FaceShape.Angular],
        EyeShapes = [Eyes.Almond, Eyes.Narrow, Eyes.Gentle, Eyes.Smiling, Eyes.Calm],
        Noses = [Nose.Straight, Nose.Broad, Nose.Pointed],
        Mouths = [Mouth.Smile, Mouth.Slight, Mouth.Level, Mouth.Wry, Mouth.Broad, Mouth.Grin],
        SkinMarks = [Marks.FurrowedBrow, Marks.FurrowedBrow, Marks.MoleUnderEye],
        FacialHair = [Beards.Stubble, Beards.Moustache, Beards.Goatee, Beards.Full],
        BeardChance = 0.45,
        Spectacles = [Glasses.Steel, Glasses.Browline, Glasses.Heavy, Glasses.RoundGold, Glasses.Tortoiseshell],
        Wardrobe =
        [
            Outfits.Suit, Outfits.Blazer, Outfits.BlazerAndShirt, Outfits.Shirt, Outfits.Plaid, Outfits.Polo,
            Outfits.Turtleneck, Outfits.KnittedVest, Outfits.ZipJacket, Outfits.Cardigan, Outfits.StandCollar,
        ],
        Colorways = SoberColors,
        Neckwear = [Accessories.Lanyard],
    };

    /// <summary>
    /// Leaves FacialHair and BeardChance at their defaults, so no beard is dealt. Each woman is
    /// dealt one of four pairs of earrings, which makes twelve of each in 48, but Bust leaves them
    /// out where the hair covers the ears. Neckwear needs a plain front, and just four of these 15
    /// outfits have one: Stripes, Shirt, Turtleneck and WorkJacket. The twelve colorways go round
    /// exactly four times.
    /// </summary>
    public static readonly Group YoungWomen = new("Female_Young", "fy", Count: 48, Seed: 13)
    {
        IsWomen = true,
        Hairstyles =
        [
            WomensHair.LongStraight, WomensHair.Bob, WomensHair.Ponytail, WomensHair.LongWaves, WomensHair.HighBun,
            WomensHair.SideBob, WomensHair.LongFringe, WomensHair.Pixie, WomensHair.SideBraid, WomensHair.FlickedOut,
            WomensHair.TwinBuns, WomensHair.Ringlets, WomensHair.TuckedBack, WomensHair.Beret, WomensHair.LowBunches,
            WomensHair.Banded,
        ],
        HairColors = [0x282631, 0x6A432E, 0x3C2C28, 0x93603A, 0x2C3447, 0x7C3F38, 0x2A2830, 0x54382E, 0xB08655, 0x4B3145],
        Faces = [FaceShape.Oval, FaceShape.Round, FaceShape.Heart],
        EyeShapes = [Eyes.Round, Eyes.Wide, Eyes.Almond, Eyes.Gentle, Eyes.Upturned, Eyes.Smiling, Eyes.Calm],
        BrowShapes = [Brows.Arched, Brows.Soft, Brows.Fine],
        Noses = [Nose.Button, Nose.Small, Nose.Pointed],
        Mouths = [Mouth.Smile, Mouth.Slight, Mouth.Level, Mouth.Wry, Mouth.Grin, Mouth.Talking],
        LipColors = [0xDE7C76, 0xD2625F, 0xDB8570, 0xC9566A],
        SkinMarks = [Marks.Freckles, Marks.MoleUnderEye, Marks.MoleByMouth, Marks.Dimples],
        Spectacles = [Glasses.RoundGold, Glasses.RoundBlack, Glasses.Octagon, Glasses.Tortoiseshell, Glasses.CatEye],
        Wardrobe =
        [
            Outfits.Stripes, Outfits.Hoodie, Outfits.Shirt, Outfits.Blazer, Outfits.Turtleneck, Outfits.SweaterAndCollar,
            Outfits.KnittedVest, Outfits.WorkJacket, Outfits.Cardigan, Outfits.RoundCollar, Outfits.BowBlouse,
            Outfits.Pinafore, Outfits.Dots, Outfits.ScoopKnit, Outfits.BlazerAndShirt,
        ],
        Colorways =
        [
            Colorway.Navy, Colorway.Wine, Colorway.Forest, Colorway.Denim, Colorway.Teal, Colorway.Coral, Colorway.Mustard,
            Colorway.Sage, Colorway.Sky, Colorway.Rose, Colorway.Lilac, Colorway.Brick,
        ],
        Neckwear = [Accessories.Lanyard, Accessories.Headphones],
        Earrings = [Accessories.GoldStuds, Accessories.PearlStuds, Accessories.Hoops, Accessories.Drops],
    };

    /// <summary>
    /// Shares the young women's brows, noses and earrings, and must be edited with them in mind.
    /// Twelve cuts and seven hair colours give Chignon, the first cut, colours 0, 1 and 2 in fm_01,
    /// fm_13 and fm_25, and Layered, the next, colours 3, 4 and 5. Only Turtleneck and Shirt in
    /// this wardrobe leave room for a lanyard.
    /// </summary>
    public static readonly Group OlderWomen = YoungWomen with
    {
        Folder = "Female_MiddleAged",
        Prefix = "fm",
        Count = 36,
        Seed = 14,
        IsMiddleAged = true,
        Hairstyles =
        [
            WomensHair.Chignon, WomensHair.Layered, WomensHair.SideBob, WomensHair.Perm, WomensHair.Updo, WomensHair.Pixie,
            WomensHair.OverShoulder, WomensHair.FlickedOut, WomensHair.Bob, WomensHair.LongWaves, WomensHair.HighBun,
            WomensHair.Ringlets,
        ],
        HairColors = [0x2E2C33, 0x63392F, 0x6C6A73, 0x45352F, 0x553039, 0x38343A, 0x5A463C],
        Faces = [FaceShape.Oval, FaceShape.Round, FaceShape.Heart, FaceShape.Long, FaceShape.Square],
        EyeShapes = [Eyes.Almond, Eyes.Narrow, Eyes.Gentle, Eyes.Upturned, Eyes.Smiling, Eyes.Calm],
        Mouths = [Mouth.Smile, Mouth.Slight, Mouth.Level, Mouth.Wry, Mouth.Broad, Mouth.Grin],
        LipColors = [0xC4645F, 0xB24C55, 0xC77A6C],
        SkinMarks = [Marks.MoleUnderEye, Marks.MoleByMouth],
        Spectacles = [Glasses.CatEye, Glasses.Steel, Glasses.RoundGold, Glasses.Tortoiseshell, Glasses.Octagon],
        Wardrobe =
        [
            Outfits.Blazer, Outfits.BlazerAndShirt, Outfits.SilkScarf, Outfits.Turtleneck, Outfits.Cardigan,
            Outfits.BowBlouse, Outfits.ScoopKnit, Outfits.StandCollar, Outfits.Shirt, Outfits.Dots,
        ],
        Colorways = [.. SoberColors, Colorway.Plum, Colorway.Brick, Colorway.Sage],
        Neckwear = [Accessories.Lanyard],
    };

    /// <summary>
    /// Must stay last, or it would collect groups that are still null. Its order sets the order in
    /// which Cast lists the folders; the faces do not depend on it, since each group has its own
    /// seed and dealer.
    /// </summary>
    public static readonly Group[] All = [YoungMen, OlderMen, YoungWomen, OlderWomen];
}
