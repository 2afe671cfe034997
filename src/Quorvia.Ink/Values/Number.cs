using System.Globalization;

namespace Quorvia.Ink;

/// <summary>An ink int or float. Both are doubles, as in inkjs; being an int only changes what division does.</summary>
internal readonly record struct Number(double Value, bool IsInt)
{
    private const double SmallestPlain = 1e-6;
    private const double SmallestExponential = 1e21;

    public static Number Int(double value) => new(value, IsInt: true);

    public static Number Float(double value) => new(value, IsInt: false);

    /// <summary>The shortest digits that read back as this number, with an exponent only for the huge and the tiny.</summary>
    public override string ToString()
    {
        if (Value == 0)
            return "0";

        string shortest = Value.ToString(CultureInfo.InvariantCulture);
        if (shortest.Split('E') is not [var digits, var exponent])
            return shortest;

        return Math.Abs(Value) is >= SmallestPlain and < SmallestExponential
            ? decimal.Parse(shortest, NumberStyles.Float, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture)
            : $"{digits}e{exponent[0]}{exponent[1..].TrimStart('0')}";
    }
}
