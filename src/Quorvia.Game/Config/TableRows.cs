namespace Quorvia.Game.Config;

/// <summary>What several tables do with their rows.</summary>
internal static class TableRows
{
    /// <summary>Of rows with the same key the first wins, and the others are warned about.</summary>
    public static Dictionary<TKey, TRow> Index<TKey, TRow>(
        List<TRow> rows, Func<TRow, TKey> keyOf, Func<TKey, string> repeatWarning)
        where TKey : notnull
    {
        var index = new Dictionary<TKey, TRow>();
        foreach (TRow row in rows)
        {
            if (!index.TryAdd(keyOf(row), row))
                Log.Warning(repeatWarning(keyOf(row)));
        }

        return index;
    }

    public static bool IsAboutOne(float sum) => Math.Abs(1 - sum) < 1e-6f * Math.Max(Math.Abs(sum), 1);
}
