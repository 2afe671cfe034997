/*
 * Holds the shared palettes that outfits paint with, reached through person.Colors. The integers
 * become Paint by implicit conversion, and the properties are init-only, so a shared instance
 * keeps its three colours. An outfit may swap the roles: Stripes and KnittedVest cover the torso
 * in Under and put Main on top.
 */
namespace Quorvia.Portraits;

/// <summary>Three colours that go together: the garment, what is worn under it, and a tie, scarf or hat.</summary>
internal sealed record Colorway(Paint Main, Paint Under, Paint Accent)
{
    public static readonly Colorway Navy = new(0x244C70, 0xFFFDF9, 0xC8594A);
    public static readonly Colorway Charcoal = new(0x3A3F4C, 0xE4EEF6, 0xD9A441);
    public static readonly Colorway Wine = new(0x7E3547, 0xF8EBDE, 0x2D3E52);
    public static readonly Colorway Forest = new(0x3F6B52, 0xF6EEDC, 0xD98D59);
    public static readonly Colorway Camel = new(0xC79A62, 0xFFFDF9, 0x7E3547);
    public static readonly Colorway Denim = new(0x547CA0, 0xFFFDF9, 0xE5B673);
    public static readonly Colorway Slate = new(0x6E7F8C, 0xFFFDF9, 0x244C70);
    public static readonly Colorway Walnut = new(0x75594A, 0xF3E4CC, 0x3F6B52);
    public static readonly Colorway Teal = new(0x2F7F86, 0xFFF6E6, 0xE9B24F);
    public static readonly Colorway Plum = new(0x6A4C7A, 0xF7ECF1, 0xD9A441);
    public static readonly Colorway Coral = new(0xDD7558, 0xFFF6E6, 0x2E4C6F);
    public static readonly Colorway Mustard = new(0xDFA93E, 0xFFFDF9, 0x35586E);
    public static readonly Colorway Sage = new(0x84A383, 0xFFFDF9, 0xB5584A);
    public static readonly Colorway Sky = new(0x86B2D6, 0xFFFDF9, 0x244C70);
    public static readonly Colorway Rose = new(0xD98A94, 0xFFFDF9, 0x7E3547);
    public static readonly Colorway Lilac = new(0xA092C6, 0xFFFDF9, 0x55457E);
    public static readonly Colorway Brick = new(0xB04A40, 0xF8EBDE, 0x33404F);

    /// <summary>
    /// Worked out from Main at each read, so a copy made with a new Main gets a matching seam.
    /// Outfits use it for edges, ribs and plackets that must stand out from Main.
    /// </summary>
    public Paint Seam => Main.Darker(0.22);
}
