/*
 * Checks the build step that turns source texts into game tables. KeyedTable.Merge joins keyed CSV
 * files and Passages deals out text sections; both report what they find wrong to the shared
 * Sources, whose Problems the tests read. Sources looks into the sandbox's content folder, so the
 * files must be written before either is run.
 */
using Quorvia.Tables;

namespace Quorvia.Game.Tests;

public sealed class TableBuildTests : IDisposable
{
    private readonly ContentSandbox _sandbox = new();
    private readonly Sources _sources;

    /// <summary>
    /// Set here because a field initializer can't refer to another instance field; _sandbox already
    /// exists when this body runs.
    /// </summary>
    public TableBuildTests() => _sources = new Sources(_sandbox.ContentFolder);

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Files_merge_under_one_header_and_survive_the_encoding()
    {
        // b.csv is written first, yet a.csv must lead the result. Dashes and the middle dot are
        // characters on which GB2312 mappings are known to differ, hence the round trip.
        _sandbox.Write("generic/b.csv", "key,text\r\nB,“好的……”——他说·完\r\n");
        _sandbox.Write("generic/a.csv", "\uFEFFkey,text\n\n# 注释里的“囧”不算\nA,【甲】\n");

        byte[] table = Gb2312Encoder.Encode(string.Join('\n', KeyedTable.Merge(_sources, "generic/*.csv")));

        Assert.Equal("key,text\nA,【甲】\nB,“好的……”——他说·完", Gb2312.Encoding.GetString(table));
        Assert.Empty(_sources.Problems);
    }

    [Theory]
    [InlineData("B,真囧", "U+56E7")]
    [InlineData("B,好🙂", "U+1F642")]
    [InlineData("B，全角逗号", "ASCII comma")]
    [InlineData("A,别处已有", "a.csv")]
    public void A_fault_is_reported_with_its_file_and_line(string line, string hint)
    {
        _sandbox.Write("generic/a.csv", "key,text\nA,甲");
        _sandbox.Write("generic/b.csv", $"key,text\n\n{line}");

        KeyedTable.Merge(_sources, "generic/*.csv");

        string problem = Assert.Single(_sources.Problems);
        Assert.Contains("b.csv(3): error", problem);
        Assert.Contains(hint, problem);
    }

    [Fact]
    public void Passages_are_all_dealt_before_one_repeats_and_gaps_are_reported()
    {
        _sandbox.Write("lives/a.txt", "[one]\n甲\n乙\n丙\n有,逗号");
        var passages = new Passages(_sources, "lives/*.txt");

        // The line with an ASCII comma is refused, which leaves three passages; twelve deals are
        // then four rounds without a repeat inside any.
        Assert.All(
            Enumerable.Range(0, 12).Select(_ => passages.Deal("one")).Chunk(3),
            round => Assert.Equal(3, round.Distinct().Count()));
        passages.Deal("two");
        Assert.Collection(_sources.Problems, comma => Assert.Contains("a.txt(5)", comma), gap => Assert.Contains("[two]", gap));
    }
}
