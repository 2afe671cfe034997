namespace Quorvia.Screens;

/// <summary>Reads the tutorial's table of "key,text" lines, in which 【brackets】 highlight a word.</summary>
public static class TutorialTexts
{
    private const string TablePath = "tables/tutorial.csv";

    public static Dictionary<string, string> LoadTutorialDb() => Parse(Gb2312.Read(TablePath) ?? "");

    /// <summary>The first line is a header, and the first line of a key wins.</summary>
    public static Dictionary<string, string> Parse(string table)
    {
        Dictionary<string, string> texts = [];
        foreach (string line in table.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Skip(1))
        {
            if (line.Split(',', 2) is [string key, string text])
                texts.TryAdd(Clean(key), MarkUp(Clean(text)));
        }

        return texts;
    }

    private static string MarkUp(string text) => TextFormatter.HighlightBrackets(text.Replace("\\n", "\n"));

    private static string Clean(string field) => field.Trim(' ', '"', '\r').Trim();
}
