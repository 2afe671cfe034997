using System.Text.RegularExpressions;

namespace Quorvia.Ink;

/// <summary>Ink's rules for white space, which is only ever spaces, tabs and line feeds.</summary>
internal static partial class Whitespace
{
    public const string LineFeed = "\n";
    public const string Blanks = " \t";
    private const string All = Blanks + LineFeed;

    public static bool IsBlank(ReadOnlySpan<char> text) => text.Trim(Blanks).IsEmpty;

    /// <summary>Drops the blanks at both ends of each line and reduces every other run of them to one space.</summary>
    public static string Tidy(string text) =>
        string.Join(LineFeed, BlankRun().Replace(text, " ").Split(LineFeed).Select(line => line.Trim(' ')));

    /// <summary>
    /// Sets apart the line breaks at either end of a text, each run as one, so that glue can remove them.
    /// Breaks between its words stay inside the text and so inside the line.
    /// </summary>
    public static IEnumerable<string> SplitOuterBreaks(string text)
    {
        int firstWord = text.Length - text.AsSpan().TrimStart(All).Length;
        int start = text.AsSpan(0, firstWord).LastIndexOf('\n') + 1;
        int tailBreak = text.IndexOf('\n', Math.Max(start, text.AsSpan().TrimEnd(All).Length));
        if (start == 0 && tailBreak < 0)
            return [text];

        string[] head = start > 0 ? [text[..text.IndexOf('\n')], LineFeed] : [];
        string[] rest = tailBreak < 0 ? [text[start..]] : [text[start..tailBreak], LineFeed, text[(text.LastIndexOf('\n') + 1)..]];
        return head.Concat(rest).Where(part => part.Length > 0);
    }

    [GeneratedRegex("[ \t]+")]
    private static partial Regex BlankRun();
}
