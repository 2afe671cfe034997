/*
 * Converts values on their way into the story and back out, either to the type that suits the
 * value or to one the caller names. Types that a story can't hold or pass raise a StoryException.
 */
using System.Globalization;

namespace Quorvia.Ink;

/// <summary>Carries values between the story and the program that plays it.</summary>
internal static class HostValue
{
    /// <summary>
    /// Null matches no type pattern, so it reaches the last case and is refused.
    /// </summary>
    public static object ToInk(object? value) => value switch
    {
        string or bool => value,
        int number => Number.Int(number),
        long number => Number.Int(number),
        double number => Number.Float(number),

        // By way of its digits, or 0.1f would print as 0.10000000149011612.
        float number => Number.Float(double.Parse(number.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)),
        _ => throw new StoryException($"A story holds strings, ints, floats and bools, not {value?.GetType().Name ?? "null"}."),
    };

    /// <summary>
    /// A whole number outside the range of int falls to the second case: 3,000,000,000 comes out as
    /// a float.
    /// </summary>
    public static object FromInk(object value) => value switch
    {
        Number { IsInt: true, Value: >= int.MinValue and <= int.MaxValue } number => (int)number.Value,
        Number number => (float)number.Value,
        Link link => link.ToString(),
        bool => value,
        _ => Value.ToText(value),
    };

    /// <summary>
    /// Conversion to int cuts off the fraction, so 2.9 becomes 2.
    /// </summary>
    public static object FromInk(object value, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => Value.ToText(value),
        TypeCode.Boolean => Value.IsTrue(value),
        TypeCode.Int32 => (int)Value.ToNumber(value).Value,
        TypeCode.Single => (float)Value.ToNumber(value).Value,
        TypeCode.Double => Value.ToNumber(value).Value,
        _ when type == typeof(object) => FromInk(value),
        _ => throw new StoryException($"A story passes strings, ints, floats and bools, not {type.Name}."),
    };
}
