/*
 * Checks how DialogueDatabase reads its two GB2312 tables and draws texts from them. Load writes
 * both tables under a header line and starts a new database on them, while the sandbox gathers the
 * complaints raised by loading and lookups. xUnit builds a new instance for each case, so neither
 * tables nor complaints carry over.
 */
namespace Quorvia.Game.Tests;

public sealed class DialogueDatabaseTests : IDisposable
{
    private readonly ContentSandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// Blanks and the carriage return around key and text go, but quotation marks stay. The last
    /// row is a verbatim string: it feeds a backslash and an n, which must come out as one line
    /// break.
    /// </summary>
    [Theory]
    [InlineData("Key,一,二", "一,二")]
    [InlineData("  Key ,  你好  \r", "你好")]
    [InlineData("Key,\"引号\"", "\"引号\"")]
    [InlineData(@"Key,上\n下", "上\n下")]
    public void A_generic_text_is_all_that_follows_the_first_comma(string line, string expected)
    {
        Assert.Equal(expected, Load(generic: line).GetRandomGenericText("Key"));
        Assert.Empty(_sandbox.Complaints);
    }

    [Fact]
    public void Every_variant_comes_up_and_a_bad_line_only_costs_itself()
    {
        DialogueDatabase texts = Load(generic: "Key,甲\n\n没有逗号\nKey,乙\nKey,丙");

        HashSet<string> drawn = [.. Enumerable.Range(0, 50).Select(_ => texts.GetRandomGenericText("Key"))];

        Assert.Equal(["甲", "乙", "丙"], drawn);
        Assert.EndsWith("Skipping malformed generic dialogue line 4: 没有逗号", Assert.Single(_sandbox.Complaints));
    }

    [Fact]
    public void A_missing_key_shows_in_brackets()
    {
        Assert.Equal("[key]", Load(generic: "Key,甲").GetRandomGenericText("key"));
        Assert.EndsWith("在通用文本库中找不到Key: key", Assert.Single(_sandbox.Complaints));
    }

    [Fact]
    public void Interview_rows_split_at_every_ascii_comma_and_bad_ones_are_skipped()
    {
        DialogueDatabase texts = Load(interviews: string.Join(
            "\r\n",
            "a,悟性,新手,产品,悟性,1,\"你好，请坐\", 好的[br]谢谢 ",
            "b,悟性,新手,产品,悟性,2,\"前半,后半\",多余",
            "c,悟性,新手,产品,悟性,3,少一列",
            "d,悟性,新手,产品,悟性,四,问,答"));

        Assert.Equal(("你好，请坐", "好的\n谢谢"), Exchange(1));
        Assert.Equal(("前半", "后半"), Exchange(2));
        Assert.Collection(
            _sandbox.Complaints,
            complaint => Assert.Contains("line 4: Expected 8 columns, but found 7", complaint),
            complaint => Assert.Contains("文件 interviews 解析错误: 行 5", complaint));

        (string?, string?) Exchange(int value)
        {
            DialogueEntry? row = texts.GetRandomInterviewQA("悟性", "新手", "产品", "悟性", value);
            return (row?.InterviewerQuestion, row?.CandidateAnswer);
        }
    }

    [Fact]
    public void Questions_come_in_whole_blocks()
    {
        // With blocks of two, rows a to e give ab and cd; e is left over and must not turn up. The
        // one row for 老手 fills no block, so the result is empty.
        DialogueDatabase texts = Load(interviews: "x,悟性,老手,产品,悟性,9,问,答\n"
            + string.Join('\n', "abcde".Select(id => $"{id},悟性,新手,产品,悟性,9,问,答")));

        Assert.Equal(["ab", "cd"], Enumerable.Range(0, 50).Select(_ => Block("新手")).Distinct().Order());
        Assert.Empty(Block("老手"));
        Assert.Equal(2, _sandbox.Complaints.Count);

        string Block(string stage) => string.Concat(texts.GetQASequence("悟性", stage, "产品", "悟性", 9, 2).Select(row => row.ID));
    }

    private DialogueDatabase Load(string generic = "", string interviews = "")
    {
        _sandbox.WriteGb2312("tables/generic.csv", $"header\n{generic}");
        _sandbox.WriteGb2312("tables/interviews.csv", $"header\n{interviews}");
        return _sandbox.Start(new DialogueDatabase());
    }
}
