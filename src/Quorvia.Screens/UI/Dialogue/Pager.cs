namespace Quorvia.Screens;

/// <summary>Breaks a line of a conversation into pages, between paragraphs where it can and else after a sentence mark.</summary>
/// <param name="getLineCountForText">The lines that a text takes in the text box.</param>
public sealed class Pager(Func<string, int> getLineCountForText)
{
    public const int MaxLinesPerPage = 5;

    /// <summary>A cut page is never searched for below this length; the text box shrinks what then runs over.</summary>
    private const int SearchStart = 140;
    private const string SentenceMarks = "。！？.，…";
    private const string ClosingMarks = "。！？，…”’）】》」";

    public List<string> SplitTextIntoPages(string fullText)
    {
        List<string> pages = [];
        string page = "";
        foreach (string paragraph in Paragraphs(fullText))
        {
            string longer = page.Length == 0 ? paragraph : $"{page}\n{paragraph}";
            if (Fits(longer))
            {
                page = longer;
                continue;
            }

            pages.Add(page);
            page = Fits(paragraph) ? paragraph : "";
            if (page.Length == 0)
                pages.AddRange(SplitLongParagraph(paragraph));
        }

        pages.Add(page.TrimEnd());
        return [.. RichText.CarryTagsOver(pages).Where(text => !string.IsNullOrWhiteSpace(RichText.Strip(text)))];
    }

    private static IEnumerable<string> Paragraphs(string text) => text.Split('\n')
        .Select((paragraph, index) => index == 0 ? paragraph : paragraph.TrimStart())
        .Where(paragraph => !string.IsNullOrWhiteSpace(paragraph));

    private static bool IsSentenceMark(string text, int index) =>
        SentenceMarks.Contains(text[index]) && !IsDecimalPoint(text, index);

    private static bool IsDecimalPoint(string text, int index) =>
        text[index] == '.' && index + 1 < text.Length && char.IsAsciiDigit(text[index + 1]);

    private bool Fits(string text) => getLineCountForText(text) <= MaxLinesPerPage;

    private IEnumerable<string> SplitLongParagraph(string text)
    {
        while (!Fits(text))
        {
            int cut = FindCut(text);
            yield return text[..cut];
            text = text[cut..].TrimStart();
        }

        yield return text;
    }

    private int FindCut(string text)
    {
        int longest = Math.Min(text.Length, SearchStart) - 1;
        while (longest < text.Length && Fits(text[..(longest + 1)]))
            longest++;

        int lastMark = Enumerable.Range(0, longest).LastOrDefault(index => IsSentenceMark(text, index));
        int cut = RichText.NextBoundary(text, lastMark > longest / 2 ? lastMark + 1 : longest);

        // No page starts with the quotation mark that closes the last one's sentence.
        while (cut < text.Length && ClosingMarks.Contains(text[cut]))
            cut++;
        return cut;
    }
}
