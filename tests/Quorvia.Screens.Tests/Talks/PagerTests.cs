namespace Quorvia.Screens.Tests;

public sealed class PagerTests
{
    private const int LineLength = 30;
    private const string Wine = "<color=#662A3A>";

    public static TheoryData<string, string[]> Cases => new()
    {
        { " \n ", [] },
        { "甲\n\n  乙\n \n丙 ", ["甲\n乙\n丙"] },
        { $"{Run(100)}\n{Run(40)}\n尾", [Run(100), $"{Run(40)}\n尾"] },

        // A long paragraph starts a page and ends one, and is cut after the last mark past the middle or else where it must be.
        { $"头\n{Run(100)}。{Run(70)}\n尾", ["头", $"{Run(100)}。", Run(70), "尾"] },
        { $"{Run(60)}。{Run(99)}", [$"{Run(60)}。{Run(89)}", Run(10)] },
        { $"{Run(90)}！”{Run(20)}12.5{Run(50)}", [$"{Run(90)}！”", $"{Run(20)}12.5{Run(50)}"] },

        // Tags go on over the page's end and are never split.
        { $"{Wine}{Run(140)}\n{Run(40)}</color>\n{Run(100)}", [Wine + Run(140), $"{Wine}{Run(40)}</color>", Run(100)] },
        { $"{Run(148)}{Wine}{Run(9)}</color>", [Run(148) + Wine, $"{Wine}{Run(9)}</color>"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_line_is_broken_into_pages_of_five_lines(string line, string[] pages) =>
        Assert.Equal(pages, new Pager(CountLines).SplitTextIntoPages(line));

    private static string Run(int length) => new('字', length);

    private static int CountLines(string text) =>
        RichText.Strip(text).Split('\n').Sum(paragraph => (paragraph.Length + LineLength - 1) / LineLength);
}
