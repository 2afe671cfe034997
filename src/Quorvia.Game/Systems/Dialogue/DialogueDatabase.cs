/*
 * Loads two sets of dialogue text when the scene object is created and then answers lookups from
 * memory. Interview rows from all matching CSV files go into one list in reading order, and
 * queries filter that list by exact match before drawing at random. Generic texts are held in a
 * separate table that is replaced as a whole on load. Lookups that find too little log a warning
 * and return an empty list or null, so callers have to handle both.
 */
namespace Quorvia.Game.Systems;

/// <summary>The interview table, and the generic table from which most systems draw their texts by key.</summary>
public sealed class DialogueDatabase : SceneObject
{
    private const string TableFolder = "tables";
    private const string InterviewFiles = "interviews*.csv";
    private const string GenericPath = "tables/generic.csv";
    private const int InterviewColumns = 8;

    private readonly List<DialogueEntry> _interviewRows = [];

    public static DialogueDatabase Instance => Scene.Get<DialogueDatabase>();

    /// <summary>
    /// Starts as an empty table, so it is never null, even before loading or when the generic file
    /// is missing.
    /// </summary>
    public TextTable GenericTexts { get; private set; } = new();

    /// <inheritdoc cref="TextTable.GetRandomText(string, RandomSource)"/>
    public string GetRandomGenericText(string key) => GenericTexts.GetRandomText(key, "通用文本库");

    /// <summary>A random whole block of matching rows, which keeps follow-ups with their opener; empty if none fits.</summary>
    public List<DialogueEntry> GetQASequence(string part, string stage, string position, string attribute, int value, int count)
    {
        List<DialogueEntry> matches = FindRows(part, stage, position, attribute, value);
        // The matches are cut into blocks that start at multiples of count. Seven matches with a
        // count of 3 give two blocks, starting at 0 and 3, and the seventh row belongs to neither.
        // Rows that belong together must therefore follow each other in the CSV. The count must be
        // positive because it is the divisor.
        if (matches.Count >= count)
            return matches.GetRange(Rng.Rules.Range(0, matches.Count / count) * count, count);

        Logger.Log($"数据库中匹配 {part} 的对话数量 ({matches.Count}) 不足所需的 {count} 条。", LogLevel.Warning);
        Logger.Log($"查询参数：part{part};stage{stage};position{position};attribute{attribute};value{value}", LogLevel.Warning);
        return [];
    }

    /// <summary>
    /// Draws one row on its own, without regard to its neighbours, and gives null when nothing
    /// matches.
    /// </summary>
    public DialogueEntry? GetRandomInterviewQA(string part, string stage, string position, string attribute, int value)
    {
        List<DialogueEntry> matches = FindRows(part, stage, position, attribute, value);
        if (matches.Count > 0)
            return Rng.Rules.Pick(matches);

        Logger.Log($"未找到匹配的对话: {part}, {stage}, {position}, {attribute}, {value}", LogLevel.Warning);
        return null;
    }

    protected override void OnCreate()
    {
        LoadInterviewDb();
        LoadGenericDb();
    }

    /// <summary>
    /// All five values must be equal, with case-sensitive text and no wildcards. FindAll keeps the
    /// loading order, on which the blocks of GetQASequence depend.
    /// </summary>
    private List<DialogueEntry> FindRows(string part, string stage, string position, string attribute, int value) =>
        _interviewRows.FindAll(row =>
            (row.Value, row.Part, row.Stage, row.Position, row.Attribute) == (value, part, stage, position, attribute));

    private void LoadInterviewDb()
    {
        List<string> interviewDialogueCSVs = Resources.List(TableFolder, InterviewFiles);
        if (interviewDialogueCSVs.Count == 0)
            Logger.Log("没有设置面试对话CSV文件！", LogLevel.Error);

        foreach (string path in interviewDialogueCSVs)
        {
            foreach (CsvLine line in CsvLine.AllOf(Gb2312.Read(path)!))
                AddInterviewRow(line, Path.GetFileNameWithoutExtension(path));
            // The list grows across files, so this count is a running total and not the number of
            // rows in this file.
            Logger.Log($"Loaded {_interviewRows.Count} dialogue entries.", LogLevel.Debug);
        }
    }

    private void AddInterviewRow(CsvLine line, string resourceName)
    {
        string[] fields = line.Fields();
        // A short row is reported and skipped while loading goes on. Columns beyond the eighth are
        // ignored.
        if (fields.Length < InterviewColumns)
        {
            line.LogMalformed(InterviewColumns, fields.Length);
            return;
        }

        if (!int.TryParse(fields[5], out int value))
        {
            Logger.Log($"文件 {resourceName} 解析错误: 行 {line.Number} - '{fields[5]}' 不是整数", LogLevel.Error);
            return;
        }

        _interviewRows.Add(new DialogueEntry
        {
            ID = fields[0],
            Part = fields[1],
            Stage = fields[2],
            Position = fields[3],
            Attribute = fields[4],
            Value = value,
            InterviewerQuestion = CsvLine.WithLineBreaks(fields[6]),
            CandidateAnswer = CsvLine.WithLineBreaks(fields[7]),
        });
    }

    private void LoadGenericDb()
    {
        if (Gb2312.Read(GenericPath) is not { } genericDialogueCSV)
        {
            Logger.Log("GenericDialogueCSV 未在 Inspector 中指定，通用文本库将为空。", LogLevel.Error);
            return;
        }

        GenericTexts = TextTable.Parse(genericDialogueCSV);
        Logger.Log($"Loaded generic dialogue database with {GenericTexts.Keys.Count} unique keys.", LogLevel.Debug);
    }
}
