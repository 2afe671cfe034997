/*
 * Builds the interface's colours once, as static fields, from hex strings. HexToColor parses a
 * single colour, Palette a spaced list of them, and Gradient a pair of shades from one. Static
 * fields are initialized from top to bottom, so a field that reads another must stand below it.
 */
namespace Quorvia.Game.Core;

/// <summary>The interface's palette.</summary>
public static class ColorCollection
{
    /// <summary>
    /// Only the full shade is written down; Gradient derives the light one. A new mood level needs
    /// a row here, or looking it up by the indexer throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<MoodLevel, (Color Light, Color Full)> moodGradientColors =
        new Dictionary<MoodLevel, (Color, Color)>
        {
            [MoodLevel.满意] = Gradient("#019038"),
            [MoodLevel.愉快] = Gradient("#9EE76D"),
            [MoodLevel.平淡] = Gradient("#A2DFF6"),
            [MoodLevel.乏味] = Gradient("#FEF1A3"),
            [MoodLevel.厌烦] = Gradient("#EC9A84"),
        };

    // Both indexed by season.
    public static readonly IReadOnlyList<Color> seasonHighlightColors = Palette("#6EA901 #FD8E63 #FFAD01 #6592BE");
    /// <summary>
    /// Four entries, like the highlights above, so one season index fits both lists.
    /// </summary>
    public static readonly IReadOnlyList<Color> seasonTextColors = Palette("#005603 #A70000 #DE5F01 #185386");

    public static readonly Color labelColor = HexToColor("#0B233F");
    public static readonly Color grayText = HexToColor("#818181");
    /// <summary>
    /// The same shade as darkButtonTextColor and expenditure_Salary, each written out separately,
    /// so changing one leaves the others alone.
    /// </summary>
    public static readonly Color barBorderColor = HexToColor("#E5B673");
    /// <summary>
    /// Shared by value with forceMessageColor, the 设计 portrait frame and the highlight tag in
    /// TextFormatter. To keep them alike, change all four.
    /// </summary>
    public static readonly Color brightButtonTextColor = HexToColor("#662A3A");
    public static readonly Color darkButtonTextColor = HexToColor("#E5B673");
    public static readonly Color unavailableButtonTextColor = HexToColor("#000000");
    public static readonly Color rewardConfirmButtonText = HexToColor("#F8EBDE");

    public static readonly Color normalMessageColor = HexToColor("#2E4C6F");
    public static readonly Color forceMessageColor = HexToColor("#662A3A");
    public static readonly Color logBgColor1 = HexToColor("#ECEBE2");
    public static readonly Color logBgColor2 = HexToColor("#E6F4FC");

    public static readonly Color resumePanelConfirmColor = HexToColor("#FEF1A3");
    public static readonly Color resumePanelDefaultColor = HexToColor("#FFFFFF");
    public static readonly IReadOnlyList<Color> recruitmentScoreColors = Palette("#0B233F #929292 #D98D59 #8DB1E1 #F4C04A");

    // The shades of each department's charts.
    public static readonly IReadOnlyList<Color> productColors = Palette("#193956 #244C70 #547CA0 #89A7B8 #2D3E52 #6A858E");
    /// <summary>
    /// Each of the four department lists has six shades, so an index from 0 to 5 is valid in any of
    /// them.
    /// </summary>
    public static readonly IReadOnlyList<Color> devColors = Palette("#796E5D #9C9180 #BEB3A3 #D2AB80 #E5D2B8 #D2B998");
    public static readonly IReadOnlyList<Color> designColors = Palette("#D57054 #E6876B #ED957D #F3A793 #D4A29C #A26360");
    public static readonly IReadOnlyList<Color> opearationColors = Palette("#305124 #577A5A #789B7B #A3B190 #809671 #B4B08B");

    public static readonly IReadOnlyDictionary<Department, string> portraitFrameColorHexs = new Dictionary<Department, string>
    {
        [Department.产品] = "#08284E",
        [Department.开发] = "#8C511A",
        [Department.设计] = "#662A3A",
        [Department.运营] = "#004003",
    };

    /// <summary>
    /// Derived from the hex table, so the two can't drift apart. It must stay below that table:
    /// placed above, it would read null while the class initializes, and that exception would make
    /// the whole palette unusable.
    /// </summary>
    public static readonly IReadOnlyDictionary<Department, Color> portraitFrameColors =
        portraitFrameColorHexs.ToDictionary(pair => pair.Key, pair => HexToColor(pair.Value));

    public static readonly Color salaryBarNormal = HexToColor("#6592BE");
    public static readonly Color salaryBarAlert = HexToColor("#7C0000");
    public static readonly Color expenditure_Salary = HexToColor("#E5B673");
    public static readonly Color expenditure_Extra = HexToColor("#FF5E61");

    public static readonly Color rankChangePositive1 = HexToColor("#00A906");
    public static readonly Color rankChangePositive2 = HexToColor("#006103");
    public static readonly Color rankChangeNegativeText = HexToColor("#A70000");

    /// <summary>
    /// A string that can't be parsed is logged and turns white instead of throwing, so one mistyped
    /// constant doesn't stop the other fields from initializing.
    /// </summary>
    public static Color HexToColor(string hex)
    {
        if (Color.TryParse(hex, out Color color))
            return color;

        Logger.Log($"无法解析HEX颜色: {hex}. 返回默认颜色 (白色).", LogLevel.Error);
        return Color.White;
    }

    /// <summary>
    /// The position in the string is the index in the list. Separate colours by exactly one space,
    /// since a second one would add an extra entry and shift all that follow.
    /// </summary>
    private static Color[] Palette(string hexes) => Array.ConvertAll(hexes.Split(' '), HexToColor);

    /// <summary>
    /// The light shade lies halfway to white: on a scale of 255, a red of 1 becomes 128. The order
    /// must match the Light and Full names of the dictionary's tuple.
    /// </summary>
    private static (Color, Color) Gradient(string hex) => (Color.Lerp(HexToColor(hex), Color.White, 0.5f), HexToColor(hex));
}
