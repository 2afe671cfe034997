/*
 * Holds the colour sets that RaisedButton paints with. The button blends its own style towards
 * Grey through Lerp as its greyness goes from 0 to 1, so a greyed button keeps its Style and can
 * return to it.
 */
namespace Quorvia.Screens;

/// <summary>The colours of a raised button: its face, the lip beneath it and its lettering.</summary>
public sealed record ButtonStyle(Color Face, Color Lip, Color Ink)
{
    public static readonly ButtonStyle Gold = new(Theme.Gold, Theme.GoldDeep, ColorCollection.brightButtonTextColor);
    public static readonly ButtonStyle Navy = new(Theme.Navy, Theme.Night, ColorCollection.darkButtonTextColor);
    public static readonly ButtonStyle Wine = new(Theme.Wine, Color.Rgb(0x421824), Theme.Cream);
    public static readonly ButtonStyle Quiet = new(Color.Rgb(0xEFDFCB), Color.Rgb(0xD5C0A5), Theme.Navy);
    public static readonly ButtonStyle Ad = new(Color.Rgb(0xCFE2F3), Color.Rgb(0x9DBBD8), Theme.Slate);

    public static readonly ButtonStyle Grey =
        new(Color.Rgb(0xCFCAC2), Color.Rgb(0xABA59C), ColorCollection.unavailableButtonTextColor.WithAlpha(0.5f));

    /// <summary>
    /// Blends all three colours by the same t: 0 gives from, 1 gives to.
    /// </summary>
    public static ButtonStyle Lerp(ButtonStyle from, ButtonStyle to, float t) =>
        new(Color.Lerp(from.Face, to.Face, t), Color.Lerp(from.Lip, to.Lip, t), Color.Lerp(from.Ink, to.Ink, t));
}
