namespace Quorvia.Portraits;

/// <summary>Every portrait of the game, by its path under the portraits' folder.</summary>
internal static class Cast
{
    private const string DefaultName = "001";

    private static readonly Person Hr = new()
    {
        IsWoman = true,
        Skin = 0xFAD9BD,
        Face = FaceShape.Oval,
        Eyes = Eyes.Wide,
        Brows = Brows.Soft,
        Nose = Nose.Small,
        Mouth = Mouth.Smile,
        Lips = 0xD86F6A,
        Glasses = Glasses.RoundGold,
        Hair = WomensHair.TuckedBack with { Back = WomensHair.HighBun.Back, BackStrands = WomensHair.HighBun.BackStrands },
        HairColor = 0x54382E,
        Outfit = Outfits.Blazer,
        Colors = Colorway.Camel,
        Neckwear = Accessories.Lanyard,
        Earrings = Accessories.PearlStuds,
    };

    /// <summary>
    /// Copies Hr, so what is not named here, such as the blazer and the pearl studs, follows any
    /// change to her. Static fields are set in textual order, so Hr must stay above.
    /// </summary>
    private static readonly Person Mentor = Hr with
    {
        IsMiddleAged = true,
        Skin = 0xF2C6A0,
        Eyes = Eyes.Almond,
        Lips = 0xB8504F,
        Glasses = null,
        Hair = WomensHair.Bob,
        HairColor = 0x35302F,
        Colors = Colorway.Wine,
        Neckwear = null,
    };

    private static readonly Person Stranger = new()
    {
        Skin = 0xF2C6A0,
        Face = FaceShape.Oval,
        Eyes = Eyes.Almond,
        Brows = Brows.Straight,
        Nose = Nose.Button,
        Mouth = Mouth.Slight,
        Hair = MensHair.Comma,
        HairColor = 0x35302F,
        Outfit = Outfits.Shirt,
        Colors = Colorway.Slate,
    };

    public static IEnumerable<(string Name, Person Person)> Everyone()
    {
        yield return ("Other/o_hr", Hr);
        yield return ("Other/o_mentor", Mentor);
        yield return ($"Other/{DefaultName}", Stranger);
        foreach (Group group in Groups.All)
        {
            yield return ($"{group.Folder}/{DefaultName}", StandInFor(group));
            // Numbers start at 1 with at least two digits: the first young man is
            // Male_Young/my_01.
            foreach ((int index, Person person) in group.People().Index())
                yield return ($"{group.Folder}/{group.Prefix}_{index + 1:00}", person);
        }
    }

    private static Person StandInFor(Group group) => Stranger with
    {
        IsWoman = group.IsWomen,
        IsMiddleAged = group.IsMiddleAged,
        Hair = group.Hairstyles[0],
        Brows = group.BrowShapes[0],
        Lips = group.LipColors[0],
    };
}
