namespace Quorvia.Game.Core;

/// <summary>A table of "key,text" lines, in which every line of a key adds a variant.</summary>
public sealed class TextTable
{
    private readonly Dictionary<string, List<string>> _variants = [];

    public IReadOnlyCollection<string> Keys => _variants.Keys;

    /// <summary>Reads a table; a missing one is logged and stays empty.</summary>
    /// <param name="decorate">Applied to every text as it is read.</param>
    public static TextTable Load(string path, Func<string, string>? decorate = null)
    {
        if (Resources.LoadText(path) is not { } csv)
        {
            Logger.Log("TextCSV 未在 Inspector 中指定，文本库为空。", LogLevel.Error);
            return new TextTable();
        }

        TextTable table = Parse(csv, decorate);
        Logger.Log($"Loaded text database with {table.Keys.Count} unique keys.", LogLevel.Debug);
        return table;
    }

    public static TextTable Parse(string csv, Func<string, string>? decorate = null)
    {
        var table = new TextTable();
        foreach (CsvLine line in CsvLine.AllOf(csv))
        {
            if (line.Text.Split(',', 2, StringSplitOptions.TrimEntries) is not [string key, string text])
            {
                Logger.Log($"Skipping malformed generic dialogue line {line.Number}: {line.Text.Trim()}", LogLevel.Error);
                continue;
            }

            text = text.Replace("\\n", "\n");
            table._variants.TryAdd(key, []);
            table._variants[key].Add(decorate?.Invoke(text) ?? text);
        }

        return table;
    }

    public bool Contains(string key) => _variants.ContainsKey(key);

    public IReadOnlyList<string> VariantsOf(string key) => _variants.GetValueOrDefault(key) ?? [];

    /// <summary>One of the key's variants. A missing key comes back in square brackets, so that it shows on screen.</summary>
    /// <param name="random">The rules' source unless another is given.</param>
    public string GetRandomText(string key, RandomSource? random = null) => GetRandomText(key, "文本库", random);

    internal string GetRandomText(string key, string tableName, RandomSource? random = null)
    {
        if (_variants.TryGetValue(key, out List<string>? variants))
            return (random ?? Rng.Rules).Pick(variants);

        Logger.Log($"在{tableName}中找不到Key: {key}", LogLevel.Error);
        return $"[{key}]";
    }
}
