namespace Quorvia.Portraits;

/// <summary>An opaque colour, written as 0xRRGGBB.</summary>
internal readonly record struct Paint(int Rgb)
{
    public static readonly Paint White = 0xFFFDF9;
    public static readonly Paint Ink = 0x2A2028;
    public static readonly Paint Gold = 0xE5B673;

    public static implicit operator Paint(int rgb) => new(rgb);

    // Shadows lean towards plum, which keeps them from looking dirty on skin and on cream cloth.
    public Paint Darker(double amount) => Mix(0x1C1024, amount);

    public Paint Lighter(double amount) => Mix(0xFFF4E8, amount);

    public Paint Mix(Paint other, double amount)
    {
        int rgb = 0;
        for (int shift = 0; shift <= 16; shift += 8)
        {
            double channel = double.Lerp((Rgb >> shift) & 0xFF, (other.Rgb >> shift) & 0xFF, amount);
            rgb |= (int)Math.Round(channel) << shift;
        }

        return rgb;
    }

    public override string ToString() => $"#{Rgb:X6}";
}
