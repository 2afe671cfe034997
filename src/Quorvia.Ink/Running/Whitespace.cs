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
        if (!text.Contains('\n'))
            return [text];

        string leading = text[..text.IndexOf('\n')];
        string trailing = text[(text.LastIndexOf('\n') + 1)..];
        int wordsEnd = text.AsSpan().TrimEnd(All).Length;
        int start = text.AsSpan(0, text.Length - text.AsSpan().TrimStart(All).Length).LastIndexOf('\n') + 1;
        int end = text.IndexOf('\n', wordsEnd);

        string[] head = start > 0 ? [leading, LineFeed] : [];
        string[] rest = wordsEnd == 0 ? [] : end < 0 ? [text[start..]] : [text[start..end], LineFeed, trailing];
        return head.Concat(rest).Where(part => part.Length > 0);
    }

    [GeneratedRegex("[ \t]+")]
    private static partial Regex BlankRun();
}
