/*
 * Checks which mistakes in the tables stop the game from starting and which are only logged. The
 * constructor copies the tables into a sandbox, Edit or File.Delete spoils them there, and Start
 * loads them with a new ConfigManager. Malformed or missing tables throw a ConfigException;
 * doubtful chances and duplicate rows leave messages in _sandbox.Logged. xUnit creates the class
 * anew for each case, so no edit reaches another test.
 */
namespace Quorvia.Game.Tests;

/// <summary>Starts the registry on a copy of the shipped tables with one thing wrong.</summary>
public sealed class ConfigLoadingTests : IDisposable
{
    private readonly ContentSandbox _sandbox = new();

    public ConfigLoadingTests()
    {
        foreach (string table in Directory.GetFiles(Path.Combine(new RuntimeOptions().ContentFolder, "config")))
            _sandbox.Write($"config/{Path.GetFileName(table)}", File.ReadAllText(table));
    }

    /// <summary>
    /// The slips cover misspelt, absent, null and repeated fields, unknown or numeric enum values,
    /// a fraction where a whole number belongs, and a lost comma. Where a slip hits several rows,
    /// the first one, levels[0], is named.
    /// </summary>
    [Theory]
    [InlineData("career", "\"maxEmpCount\"", "\"maxEmpCont\"", "maxEmpCont")]
    [InlineData("career", "\"otherUnlocks\": \"\"", "", "otherUnlocks")]
    [InlineData("career", "\"otherUnlocks\": \"\"", "\"otherUnlocks\": null", "levels[0].otherUnlocks")]
    [InlineData("career", "\"levels\": [", "\"levels\": [null,", "levels[0]")]
    [InlineData("career", "\"Local\"", "\"Galactic\"", "levels[0].awardTier")]
    [InlineData("career", "\"Local\"", "7", "levels[0].awardTier")]
    [InlineData("global", "\"Month\": 1", "\"Month\": 1.5", "startTimeDefault.Month")]
    [InlineData("global", "\"Month\": 1", "\"Month\": 1, \"Month\": 2", "Month")]
    [InlineData("global", "\"Year\": 1,", "\"Year\": 1", "startTimeDefault.Year")]
    [InlineData("thoughts", "\"baseImpact\"", "\"impact\"", "thoughtInfos[0].impact")]
    public void A_malformed_table_stops_the_start_and_names_file_and_field(string table, string text, string slip, string field)
    {
        Edit(table, text, slip);

        string message = Assert.Throws<ConfigException>(Start).Message;

        Assert.Contains($"config/{table}.jsonc", message);
        Assert.Contains(field, message);
    }

    [Fact]
    public void The_first_missing_table_is_the_one_reported()
    {
        File.Delete(FileOf("stages"));
        Assert.Equal("阶段配置缺失", Assert.Throws<ConfigException>(Start).Message);

        // The stages table is still missing here, so the new message shows that the global table
        // is checked before it.
        File.Delete(FileOf("global"));
        Assert.Equal("全局配置缺失", Assert.Throws<ConfigException>(Start).Message);
    }

    /// <summary>
    /// A shift of 0.0005 is tolerated and one of 0.002 is reported. The last two rows show that a
    /// complaint need not spoil the verdict: a repeated channel and a faulty education chance are
    /// logged, yet validation still passes.
    /// </summary>
    [Theory]
    [InlineData("trait-distribution", "0.1015625", "0.1020625", null, "所有配置验证通过")]
    [InlineData("trait-distribution", "0.1015625", "0.0995625", "概率配置异常", "所有配置验证失败")]
    [InlineData("channels", "\"newbieProbability\": 1,", "\"newbieProbability\": 0.98,", "阶段概率总和不为1", "所有配置验证失败")]
    [InlineData("channels", "\"averageProbability\": 0,", "\"averageProbability\": 0.1,", "资质概率总和不为1", "所有配置验证失败")]
    [InlineData("channels", "\"Campus_Advanced\"", "\"Campus_Normal\"", "'Campus_Normal' 被配置了多次", "所有配置验证通过")]
    [InlineData("education", "\"college\": 0.", "\"college\": 1.", "学历配置验证错误", "所有配置验证通过")]
    public void Inconsistent_chances_are_reported_without_stopping_the_start(
        string table, string text, string slip, string? complaint, string verdict)
    {
        Edit(table, text, slip);

        Start();

        // The verdict must be the last entry; complaints come before it.
        Assert.EndsWith(verdict, _sandbox.Logged[^1].Message);
        if (complaint is not null)
            Assert.Contains(_sandbox.Logged, entry => entry.Type != LogType.Info && entry.Message.Contains(complaint));
    }

    [Fact]
    public void Of_two_rows_for_one_key_the_first_is_served()
    {
        // The new row goes in front of the shipped one, which makes the shipped row the duplicate
        // that is ignored.
        Edit("notifications", "List\": [", "List\": [{ \"type\": \"Other_Saved\", \"message\": \"先来\" },");
        // Renaming the row leaves AD_NoNetwork without any message, so the lookup below finds
        // nothing.
        Edit("notifications", "\"AD_NoNetwork\"", "\"AD_Loading\"");

        Start();

        Assert.Equal("先来", ConfigManager.Notification.GetMessage(NotificationType.Other_Saved));
        Assert.Contains(new LogEntry(LogType.Warning, "发现重复的提示类型配置: Other_Saved。该条目已被忽略。"), _sandbox.Logged);
        Assert.Null(ConfigManager.Notification.GetMessage(NotificationType.AD_NoNetwork));
        // Read after the failed lookup, so the last entry must be an error.
        Assert.Equal(LogType.Error, _sandbox.Logged[^1].Type);
    }

    public void Dispose() => _sandbox.Dispose();

    private void Start() => _sandbox.Start(new ConfigManager());

    private string FileOf(string table) => Path.Combine(_sandbox.ContentFolder, "config", $"{table}.jsonc");

    /// <summary>
    /// Replaces each occurrence in the sandbox copy, so several edits of one table add up. The
    /// assertion makes a test fail when the text is no longer in the table, where it would
    /// otherwise start on an unspoilt file.
    /// </summary>
    private void Edit(string table, string text, string replacement)
    {
        string source = File.ReadAllText(FileOf(table));
        Assert.Contains(text, source);
        File.WriteAllText(FileOf(table), source.Replace(text, replacement));
    }
}
