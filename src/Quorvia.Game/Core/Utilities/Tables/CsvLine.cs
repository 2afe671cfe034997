namespace Quorvia.Game.Core;

/// <summary>A line of a text table. Every ASCII comma separates fields; quotes don't protect one.</summary>
public readonly record struct CsvLine(int Number, string Text)
{
    /// <summary>The lines below a table's header, without the blank ones.</summary>
    public static IEnumerable<CsvLine> AllOf(string table) => table.Split('\n')
        .Select((text, index) => new CsvLine(index + 1, text))
        .Skip(1)
        .Where(line => !string.IsNullOrWhiteSpace(line.Text));

    public static string WithLineBreaks(string field) => field.Replace("[br]", "\n");

    public string[] Fields() => Array.ConvertAll(Text.Split(','), field => field.Trim(' ', '"', '\r'));

    public void LogMalformed(int expected, int found) => Logger.Log(
        $"Skipping malformed CSV line {Number}: Expected {expected} columns, but found {found}. Line content: {Text}",
        LogLevel.Error);
}
