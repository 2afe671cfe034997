/*
 * Holds a colour as four floats and converts it from text, names and packed integers and back.
 * Whatever starts as bytes goes through FromBytes, which divides by 255, and whatever is written
 * out goes through ToByte, which clamps and rounds. Multiplying and blending don't clamp, so
 * channels can leave 0 to 1 until then.
 */
using System.Globalization;

namespace Quorvia.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>An opaque colour from a literal such as 0x0B233F.</summary>
    public static Color Rgb(int rgb) => FromBytes(rgb >> 16, rgb >> 8, rgb, 255);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or an HTML colour name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = White;
        if (string.IsNullOrEmpty(text))
            return false;
        if (text[0] != '#')
            return TryParseName(text, ref color);

        // The short forms double each digit, so #0B2 becomes 00BB22, and the next step makes it
        // the opaque 00BB22FF.
        string digits = text.Length is 4 or 5 ? string.Concat(text.Skip(1).Select(digit => new string(digit, 2))) : text[1..];
        if (digits.Length == 6)
            digits += "FF";
        if (digits.Length != 8
            || !int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int rgba))
            return false;

        // Eight digits fill all 32 bits, so a first digit of 8 or more makes rgba negative; the
        // mask in FromBytes drops the copied sign bits.
        color = FromBytes(rgba >> 24, rgba >> 16, rgba >> 8, rgba);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#RRGGBB", for rich-text colour tags.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Alpha takes the top byte here, while TryParse reads it from the lowest.
    /// </summary>
    public uint ToArgb() => (ToByte(A) << 24) | (ToByte(R) << 16) | (ToByte(G) << 8) | ToByte(B);

    private static bool TryParseName(string name, ref Color color)
    {
        var named = System.Drawing.Color.FromName(name);
        // An unknown name leaves the white that TryParse has already set.
        if (named.IsKnownColor)
            color = FromBytes(named.R, named.G, named.B, named.A);
        return named.IsKnownColor;
    }

    private static Color FromBytes(int r, int g, int b, int a) =>
        new((r & 0xFF) / 255f, (g & 0xFF) / 255f, (b & 0xFF) / 255f, (a & 0xFF) / 255f);

    /// <summary>
    /// Clamping keeps a channel above 1 from spilling into its neighbour in ToArgb. 0.5 gives
    /// 127.5, which rounds to the even 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
