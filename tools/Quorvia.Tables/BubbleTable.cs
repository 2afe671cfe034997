namespace Quorvia.Tables;

/// <summary>
/// The game looks a bubble up by gender and age together. Writers name only what matters to a line ("Lunch", "Lunch_Young",
/// "Lunch_Female_Young"), and the line is given to everyone it suits.
/// </summary>
public static class BubbleTable
{
    private const string Source = "bubbles.csv";

    private static readonly string[][] Speakers =
        [["Male", "Young"], ["Male", "MiddleAged"], ["Female", "Young"], ["Female", "MiddleAged"]];

    public static List<string> Expand(Sources sources)
    {
        List<string> table = ["key,text"];
        foreach (SourceLine line in sources.Read(Source).Skip(1))
        {
            List<string> rows = RowsOf(line.Text);
            if (rows.Count == 0)
                sources.Report(line, "Expected 'id[_Male|_Female][_Young|_MiddleAged],text'.");
            table.AddRange(rows);
        }

        return table;
    }

    private static List<string> RowsOf(string line) =>
        line.Split(',', 2) is [string key, string text] && key.Split('_') is [string id, .. string[] limits]
            ? [.. Speakers.Where(who => limits.All(who.Contains)).Select(who => $"{id}_{who[0]}_{who[1]},{text}")]
            : [];
}
