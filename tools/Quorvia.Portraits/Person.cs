/*
 * Gathers the choices for one portrait as immutable data that Bust.Draw turns into a picture.
 * Required members must be set at construction or the code does not compile; the nullable ones may
 * stay null and need a check before use. The tones at the end are worked out on each read, so a
 * copy made with another Skin gets matching shades.
 */
namespace Quorvia.Portraits;

/// <summary>Every choice that makes up one portrait.</summary>
internal sealed record Person
{
    public bool IsWoman { get; init; }
    public bool IsMiddleAged { get; init; }

    public required Paint Skin { get; init; }
    public required FaceShape Face { get; init; }
    public required Eyes Eyes { get; init; }

    /// <summary>How much further from the nose than usual each eye sits.</summary>
    public double EyeSpread { get; init; }

    public required Brows Brows { get; init; }
    public required Nose Nose { get; init; }
    public required Mouth Mouth { get; init; }
    public Paint Lips { get; init; } = 0xB8695E;
    public Layer? Mark { get; init; }
    public Layer? Beard { get; init; }
    public Glasses? Glasses { get; init; }

    public required Hairstyle Hair { get; init; }
    public required Paint HairColor { get; init; }
    public bool IsHairFlipped { get; init; }

    public required Layer Outfit { get; init; }
    public required Colorway Colors { get; init; }
    public Layer? Neckwear { get; init; }
    public Layer? Earrings { get; init; }

    public Paint SkinShade => Skin.Mix(0xB5603F, 0.26);
    public Paint SkinLine => Skin.Mix(0x94492F, 0.45);
    /// <summary>
    /// A positive spread moves the eye left, away from the nose: 2 gives 83 - 2 = 81.
    /// </summary>
    public double LeftEyeX => 83 - EyeSpread;
}
