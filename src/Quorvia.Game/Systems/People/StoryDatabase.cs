/*
 * Matches people to life stories from a CSV table and remembers which were given out. OnCreate
 * groups the rows by stage and position and loads the used IDs; GetStoryForCandidate turns three
 * attributes into levels and searches one group in falling order of preference. _usedIds decides
 * what counts as used, and MarkStoryAsUsed extends both it and the text file that carries it to
 * the next run. A search without a match returns storyEntryNull, not null.
 */
namespace Quorvia.Game.Systems;

/// <summary>Gives each new person the life story that fits best, preferring those that nobody in any slot has had.</summary>
public sealed class StoryDatabase : SceneObject
{
    public static readonly StoryEntry storyEntryNull = new(0, "N/A", "N/A", 0, 0, 0, "", "", "");

    private const string StoryPath = "tables/lives.csv";
    private const string UsedStoriesFile = "UsedStories.txt";
    private const int Columns = 9;
    private const int MiddleLevel = 3;

    /// <summary>
    /// Keyed by the exact text of the table's stage and position columns, which must equal the
    /// strings that callers pass.
    /// </summary>
    private readonly Dictionary<(string Stage, string Position), List<StoryEntry>> _stories = [];
    private readonly HashSet<int> _usedIds = [];

    public static StoryDatabase Instance => Scene.Get<StoryDatabase>();

    public static string UsedStoriesPath => Path.Combine(App.DataFolder, UsedStoriesFile);

    /// <summary>The story for a profession ability, an ambition and a love of argument, each from 0 to 20.</summary>
    public StoryEntry GetStoryForCandidate(string stage, string pos, int prof, int ambi, int argu)
    {
        if (!_stories.TryGetValue((stage, pos), out List<StoryEntry>? stories))
        {
            Log.Error($"查询失败：找不到 Stage='{stage}' 和 Position='{pos}' 的故事库。");
            return storyEntryNull;
        }

        var levels = new Levels(LevelOf(prof), LevelOf(ambi), LevelOf(argu));
        List<StoryEntry> unused = stories.FindAll(story => !_usedIds.Contains(story.ID));
        // An unused exact match wins; failing that, the unused near story with the smallest total
        // distance, the earliest row on a tie.
        if ((DrawExact(unused, levels) ?? unused.Where(levels.IsNear).MinBy(levels.DistanceTo)) is { } fresh)
        {
            MarkStoryAsUsed(fresh.ID);
            return fresh;
        }

        // An exact match found here was passed over above, so it is already used and needs no new
        // mark.
        if (DrawExact(stories, levels) is { } repeated)
            return repeated;

        Log.Error($"完全找不到任何匹配的故事 for {stage}, {pos}, {levels.Profession}, {levels.Ambition}, {levels.Argument}");
        return storyEntryNull;
    }

    public void MarkStoryAsUsed(int id)
    {
        // Known IDs stop here and are not appended again. Memory is updated before the disk, so a
        // failed write still prevents a repeat in this run.
        if (!_usedIds.Add(id))
            return;

        WithUsedStoriesFile(() =>
        {
            Directory.CreateDirectory(App.DataFolder);
            File.AppendAllText(UsedStoriesPath, $"{id}\n");
        });
    }

    protected override void OnCreate()
    {
        foreach (CsvLine line in CsvLine.AllOf(Gb2312.Read(StoryPath) ?? ""))
            AddStory(line);
        if (File.Exists(UsedStoriesPath))
            WithUsedStoriesFile(LoadUsedIds);
    }

    /// <summary>
    /// Four points make a level: 1 to 4 give 1, 5 to 8 give 2, 17 to 20 give 5. For 0, integer
    /// division cuts -1 / 4 to 0, so it is level 1 as well.
    /// </summary>
    private static int LevelOf(int value) => Math.Clamp((value - 1) / 4 + 1, 1, 5);

    private static int NumberOr(string field, int fallback) => int.TryParse(field, out int number) ? number : fallback;

    private static StoryEntry? DrawExact(List<StoryEntry> stories, Levels levels) =>
        stories.FindAll(story => levels.DistanceTo(story) == 0) is { Count: > 0 } exact ? Rng.Rules.Pick(exact) : null;

    // The file only keeps stories from repeating; a full disk must not stop people from being generated.
    private static void WithUsedStoriesFile(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"无法访问 {UsedStoriesFile}: {exception.Message}");
        }
    }

    private void AddStory(CsvLine line)
    {
        string[] fields = line.Fields();
        if (fields.Length != Columns)
        {
            line.LogMalformed(Columns, fields.Length);
            return;
        }

        var story = new StoryEntry(
            ID: NumberOr(fields[0], 0),
            Stage: fields[1],
            Position: fields[2],
            Profession: NumberOr(fields[3], MiddleLevel),
            Ambition: NumberOr(fields[4], MiddleLevel),
            Argument: NumberOr(fields[5], MiddleLevel),
            Trait: CsvLine.WithLineBreaks(fields[6]),
            Introduction: CsvLine.WithLineBreaks(fields[7]),
            Story: CsvLine.WithLineBreaks(fields[8]));
        // Does nothing when the group exists, so the rows added earlier are kept.
        _stories.TryAdd((story.Stage, story.Position), []);
        _stories[(story.Stage, story.Position)].Add(story);
        if (story.ID == 0)
            Logger.Log($"Warning: Story entry on line {line.Number} has invalid attribute.", LogLevel.Warning);
    }

    private void LoadUsedIds()
    {
        foreach (string line in File.ReadLines(UsedStoriesPath))
        {
            if (int.TryParse(line, out int id))
                _usedIds.Add(id);
        }
    }

    /// <summary>
    /// For wanted levels 3, 3, 3 a story with 3, 4, 2 is near, at distance 2. One with 3, 3, 5 has
    /// the same distance but is not near, as a single level is 2 off.
    /// </summary>
    private sealed record Levels(int Profession, int Ambition, int Argument)
    {
        public bool IsNear(StoryEntry story) => Differences(story).Max() <= 1;

        public int DistanceTo(StoryEntry story) => Differences(story).Sum();

        private int[] Differences(StoryEntry story) =>
            [Math.Abs(story.Profession - Profession), Math.Abs(story.Ambition - Ambition), Math.Abs(story.Argument - Argument)];
    }
}
