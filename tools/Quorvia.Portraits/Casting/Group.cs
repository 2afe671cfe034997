/*
 * Turns a folder's lists of looks into a repeatable series of people. People starts a Dealer from
 * the group's seed, and Compose calls on it once per person. Hair, its colour, its side and the
 * presence of glasses follow from the index by arithmetic; the other features are dealt or left to
 * chance. The same seed, lists and order of calls give the same faces.
 */
namespace Quorvia.Portraits;

/// <summary>One folder of portraits, and the looks that its people are drawn from.</summary>
internal sealed record Group(string Folder, string Prefix, int Count, int Seed)
{
    /// <summary>
    /// One wearer of a cut in each three successive rounds gets glasses.
    /// </summary>
    private const int OneInGlasses = 3;
    private const double MarkChance = 0.3;
    private const double NeckwearChance = 0.35;

    /// <summary>
    /// The dealer keeps one deck per array instance, so this must stay a single shared array: a new
    /// one at each use would be shuffled afresh and could repeat a skin early.
    /// </summary>
    private static readonly Paint[] Skins = [0xFCE0C8, 0xF9D6B8, 0xF6CDAA, 0xF2C6A0, 0xEFC09A, 0xE5B28A];
    private static readonly double[] EyeSpreads = [-0.6, 0, 0.8];

    // Only plain fronts have room for a lanyard or headphones.
    private static readonly Layer[] PlainOutfits =
        [Outfits.Stripes, Outfits.Shirt, Outfits.Plaid, Outfits.Polo, Outfits.Turtleneck, Outfits.WorkJacket];

    public bool IsWomen { get; init; }
    public bool IsMiddleAged { get; init; }

    public required Hairstyle[] Hairstyles { get; init; }
    public required Paint[] HairColors { get; init; }
    public required FaceShape[] Faces { get; init; }
    public required Eyes[] EyeShapes { get; init; }
    public required Brows[] BrowShapes { get; init; }
    public required Nose[] Noses { get; init; }
    public required Mouth[] Mouths { get; init; }
    public required Paint[] LipColors { get; init; }
    public required Layer[] SkinMarks { get; init; }
    public required Glasses[] Spectacles { get; init; }
    public required Layer[] Wardrobe { get; init; }
    public required Colorway[] Colorways { get; init; }
    public required Layer[] Neckwear { get; init; }
    public Layer[] Earrings { get; init; } = [];
    public Layer[] FacialHair { get; init; } = [];
    /// <summary>
    /// Stays 0 where a group sets no beards. With an empty FacialHair the dealer does not even draw
    /// a random number.
    /// </summary>
    public double BeardChance { get; init; }

    /// <summary>
    /// The dealer is made once per call, while people are composed during enumeration. Walking one
    /// result twice would go on with used decks and give other faces, so call People again instead.
    /// A larger Count leaves the earlier people as they were.
    /// </summary>
    public IEnumerable<Person> People()
    {
        var dealer = new Dealer(Seed);
        return Enumerable.Range(0, Count).Select(index => Compose(index, dealer));
    }

    // Hair is what the eye notices first, so those who share a cut differ in its colour, its side and their glasses.
    private Person Compose(int index, Dealer dealer)
    {
        (int round, int cut) = Math.DivRem(index, Hairstyles.Length);
        // Dealt first because Neckwear depends on it. The initializer below runs from top to
        // bottom, so moving a deal changes the faces. With 16 cuts and 10 hair colours, people 0,
        // 16 and 32 share cut 0 in rounds 0, 1 and 2: they get colours 0, 1 and 2, the second has
        // flipped hair, and the second alone wears glasses.
        Layer outfit = dealer.Deal(Wardrobe);
        return new Person
        {
            IsWoman = IsWomen,
            IsMiddleAged = IsMiddleAged,
            Hair = Hairstyles[cut],
            HairColor = HairColors[(cut * 3 + round) % HairColors.Length],
            IsHairFlipped = round % 2 == 1,
            Glasses = (cut + round) % OneInGlasses == 1 ? dealer.Deal(Spectacles) : null,
            Skin = dealer.Deal(Skins),
            Face = dealer.Deal(Faces),
            Eyes = dealer.Deal(EyeShapes),
            EyeSpread = dealer.Deal(EyeSpreads),
            Brows = dealer.Deal(BrowShapes),
            Nose = dealer.Deal(Noses),
            Mouth = dealer.Deal(Mouths),
            Lips = dealer.Deal(LipColors),
            Mark = dealer.Sometimes(MarkChance, SkinMarks),
            Beard = dealer.Sometimes(BeardChance, FacialHair),
            Outfit = outfit,
            Colors = dealer.Deal(Colorways),
            Neckwear = PlainOutfits.Contains(outfit) ? dealer.Sometimes(NeckwearChance, Neckwear) : null,
            Earrings = Earrings.Length > 0 ? dealer.Deal(Earrings) : null,
        };
    }
}
