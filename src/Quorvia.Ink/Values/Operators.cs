/*
 * Evaluates one ink operator on values that are already computed. IsUnary and IsBinary tell which
 * Apply a symbol belongs to, and no symbol is in both. The binary Apply looks at the operand
 * types, not the symbol, to choose between comparing links, OnTexts and OnNumbers; Value does the
 * conversions. A result is a string, a bool or a Number, and a pairing that has no meaning ends in
 * a StoryException.
 */
namespace Quorvia.Ink;

/// <summary>Ink's arithmetic, logic and string operators, with the results that inkjs gives.</summary>
internal static class Operators
{
    /// <summary>
    /// Negation is "_", which keeps it apart from the binary "-".
    /// </summary>
    public static bool IsUnary(string symbol) => symbol is "_" or "!" or "FLOOR" or "CEILING" or "INT" or "FLOAT";

    public static bool IsBinary(string symbol) =>
        symbol is "+" or "-" or "*" or "/" or "%" or "POW" or "MIN" or "MAX"
            or "==" or "!=" or "<" or ">" or "<=" or ">=" or "&&" or "||" or "?" or "!?";

    /// <summary>
    /// Ask IsUnary first: the last arm treats whatever symbol is left as FLOAT. FLOOR and CEILING
    /// keep the kind of number, INT changes it: FLOOR of 2.7 is the float 2, which divided by 4
    /// gives 0.5, while INT of 2.7 is the int 2, and 2 / 4 is then 0.
    /// </summary>
    public static object Apply(string symbol, object operand)
    {
        var number = Value.ToNumber(operand);
        return symbol switch
        {
            "_" => number with { Value = -number.Value },
            "!" when number.IsInt => number.Value == 0,
            "!" => Number.Float(number.Value == 0 ? 1 : 0),
            "FLOOR" => number with { Value = Math.Floor(number.Value) },
            "CEILING" => number with { Value = Math.Ceiling(number.Value) },
            "INT" => Number.Int(Math.Floor(number.Value)),
            _ => Number.Float(number.Value),
        };
    }

    /// <summary>
    /// One text is enough to turn the other operand into text, so "a" + 1 is "a1". A link paired
    /// with anything but a link falls to the last arm, where ToNumber throws.
    /// </summary>
    public static object Apply(string symbol, object left, object right) => (left, right) switch
    {
        (Link first, Link second) when symbol is "==" or "!=" => (first.Position == second.Position) == (symbol == "=="),
        (string, not Link) or (not Link, string) => OnTexts(symbol, Value.ToText(left), Value.ToText(right)),
        _ => OnNumbers(symbol, Value.ToNumber(left), Value.ToNumber(right)),
    };

    private static object OnTexts(string symbol, string left, string right) => symbol switch
    {
        "+" => left + right,
        "==" => left == right,
        "!=" => left != right,
        "?" => left.Contains(right, StringComparison.Ordinal),
        "!?" => !left.Contains(right, StringComparison.Ordinal),
        _ => throw new StoryException($"'{symbol}' doesn't work on texts."),
    };

    /// <summary>
    /// Dividing two ints rounds down, not towards zero: -7 / 2 is -4. 1 / 0 passes as a float
    /// infinity, but 0 / 0 and 5 % 0 are NaN and throw in Result.
    /// </summary>
    private static object OnNumbers(string symbol, Number first, Number second)
    {
        (double left, double right) = (first.Value, second.Value);
        return symbol switch
        {
            "+" => Result(left + right),
            "-" => Result(left - right),
            "*" => Result(left * right),
            "/" => Result(first.IsInt && second.IsInt ? Math.Floor(left / right) : left / right),
            "%" => Result(left % right),
            "POW" => Result(Math.Pow(left, right)),
            "MIN" => Result(Math.Min(left, right)),
            "MAX" => Result(Math.Max(left, right)),
            "==" => left == right,
            "!=" => left != right,
            "<" => left < right,
            ">" => left > right,
            "<=" => left <= right,
            ">=" => left >= right,
            "&&" => left != 0 && right != 0,
            "||" => left != 0 || right != 0,
            _ => throw new StoryException($"'{symbol}' doesn't work on numbers."),
        };

        // A whole result is an int even when it comes from floats: (1.5 * 2) / 2 is 1.
        Number Result(double value) => double.IsNaN(value)
            ? throw new StoryException($"{first} {symbol} {second} is not a number.")
            : new Number(value, double.IsInteger(value));
    }
}
