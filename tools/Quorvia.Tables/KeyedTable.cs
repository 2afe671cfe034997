/*
 * Joins the lines that pass its checks under a single header, in the order read, and tracks which
 * file first used each key.
 */
namespace Quorvia.Tables;

/// <summary>Merges files of "key,text" lines into one table.</summary>
public static class KeyedTable
{
    private const string Header = "key,text";

    public static List<string> Merge(Sources sources, string pattern)
    {
        List<string> table = [Header];
        // A key may repeat within its file, and each repeat adds a row. The same key from a second
        // file is reported and its line left out.
        var fileOfKey = new Dictionary<string, string>();
        foreach (SourceLine line in sources.Read(pattern).Where(line => !IsHeader(line)))
        {
            // Only the first comma splits, so "a,b,c" has the key "a" and the text "b,c".
            if (line.Text.Split(',', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, { Length: > 0 }])
                sources.Report(line, "Expected a key, an ASCII comma and a text.");
            else if (!fileOfKey.TryAdd(key, line.File) && fileOfKey[key] != line.File)
                sources.Report(line, $"The variants of '{key}' belong in {Path.GetFileName(fileOfKey[key])}.");
            else
                table.Add(line.Text);
        }

        return table;
    }

    private static bool IsHeader(SourceLine line) => line.Text.Equals(Header, StringComparison.OrdinalIgnoreCase);
}
