namespace Quorvia.Screens;

/// <summary>Gaps, paddings and margins. <see cref="M"/> is the margin of a screen.</summary>
public static class Space
{
    public const float XS = 8;
    public const float S = 16;
    public const float M = 32;
    public const float L = 48;
    public const float XL = 72;

    /// <summary>Between the cards of a list and the buttons of a row.</summary>
    public const float Gap = 24;
}
