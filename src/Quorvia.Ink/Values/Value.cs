/*
 * Converts the loosely typed objects that ink code passes around into the one type that an
 * operation needs. Whatever can't be converted ends in Mismatch, whose message names the value
 * found, with Describe wording it for the story's writer.
 */
namespace Quorvia.Ink;

/// <summary>Conversions among ink's values: string, bool, <see cref="Number"/> and <see cref="Link"/>.</summary>
internal static class Value
{
    /// <summary>What a function without a result returns.</summary>
    public static readonly object Void = new();

    public static string ToText(object value) => value switch
    {
        string text => text,
        bool flag => flag ? "true" : "false",
        Number number => number.ToString(),
        Link link => $"DivertTargetValue({link})",
        _ => throw Mismatch("a text", value),
    };

    /// <summary>
    /// A bool counts as the int 1 or 0, so true + true is 2. A text is not parsed: "5" throws.
    /// </summary>
    public static Number ToNumber(object value) => value switch
    {
        Number number => number,
        bool flag => Number.Int(flag ? 1 : 0),
        _ => throw Mismatch("a number", value),
    };

    /// <summary>
    /// Goes by the value, not by IsInt: the float 3 passes, 2.5 and infinity throw.
    /// </summary>
    public static long ToWhole(object value) =>
        ToNumber(value).Value is var number && double.IsInteger(number) ? (long)number : throw Mismatch("a whole number", value);

    public static Link ToLink(object value) => value as Link ?? throw Mismatch("a divert target", value);

    /// <summary>
    /// A text is true unless it is empty, so even "0" is true. A link throws.
    /// </summary>
    public static bool IsTrue(object value) => value is string text ? text.Length > 0 : ToNumber(value).Value != 0;

    private static StoryException Mismatch(string expected, object found) =>
        new($"Expected {expected} but found {Describe(found)}.");

    /// <summary>
    /// Void ends in the last arm. Just bool and Number go on to ToText, which can't fail for them,
    /// so wording an error doesn't raise another.
    /// </summary>
    private static string Describe(object value) => value switch
    {
        string text => $"the text \"{text}\"",
        bool or Number => ToText(value),
        Link link => $"the divert target '{link}'",
        _ => "no value (does a function lack its 'return'?)",
    };
}
