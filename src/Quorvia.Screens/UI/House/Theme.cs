namespace Quorvia.Screens;

/// <summary>The colours that carry the interface.</summary>
public static class Theme
{
    public static readonly Color Navy = ColorCollection.labelColor;
    public static readonly Color Gold = ColorCollection.barBorderColor;
    public static readonly Color Wine = ColorCollection.forceMessageColor;
    public static readonly Color Cream = ColorCollection.rewardConfirmButtonText;
    public static readonly Color Paper = Color.Rgb(0xFFFBF5);

    /// <summary>Behind everything, and beneath navy buttons.</summary>
    public static readonly Color Night = Color.Rgb(0x04101F);

    /// <summary>Tracks and chips that lie on navy.</summary>
    public static readonly Color NavyLight = Color.Rgb(0x1D3A5C);

    /// <summary>Gold that can be read on paper.</summary>
    public static readonly Color GoldDeep = Color.Rgb(0xB98946);

    /// <summary>Secondary text on paper.</summary>
    public static readonly Color Slate = ColorCollection.normalMessageColor;

    /// <summary>Secondary text on navy.</summary>
    public static readonly Color Mist = Color.Rgb(0xA9BDD1);

    /// <summary>Hints and whatever is switched off.</summary>
    public static readonly Color Muted = ColorCollection.grayText;

    /// <summary>Tracks, rules and outlines on paper.</summary>
    public static readonly Color Sand = Color.Rgb(0xE6D5C0);

    public static readonly Color Blue = ColorCollection.salaryBarNormal;
    public static readonly Color Sky = ColorCollection.logBgColor2;
    public static readonly Color Blush = Color.Rgb(0xF5CFC3);
    public static readonly Color Good = ColorCollection.rankChangePositive2;
    public static readonly Color Bad = ColorCollection.rankChangeNegativeText;
    public static readonly Color Shadow = Navy.WithAlpha(0.1f);
    public static readonly Color Thumb = Navy.WithAlpha(0.25f);
    public static readonly Color ThumbOnNavy = Mist.WithAlpha(0.6f);

    /// <summary>Dims what lies behind a panel.</summary>
    public static readonly Color Scrim = Night.WithAlpha(0.8f);

    public static Color Of(Department department) => ColorCollection.portraitFrameColors[department];

    /// <summary>A department's colour, pale enough to stand behind a portrait or a text.</summary>
    public static Color TintOf(Department department) => Color.Rgb(department switch
    {
        Department.产品 => 0xC9D9E8,
        Department.开发 => 0xEADBC3,
        Department.设计 => 0xF5CFC3,
        _ => 0xCFDDC5,
    });
}
