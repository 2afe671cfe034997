namespace Quorvia.Game.Core;

/// <summary>Fills the placeholders of texts that the player reads.</summary>
public static class TextFormatter
{
    public const string KEY_NAME = "{name}";
    public const string KEY_PRONOUN = "{pronoun_he}";

    private const string HighlightStart = "<color=#662A3A>";
    private const string HighlightEnd = "</color>";

    public static string Replace(string? template, string? placeHolder = null, string? relatedText = null) =>
        Fill(template, placeHolder, relatedText, person: null);

    public static string Replace(string? template, Employee? employee, string? placeHolder = null, string? relatedText = null) =>
        Fill(template, placeHolder, relatedText, employee is null ? null : (employee.Name, employee.gender));

    public static string Replace(
        string? template, Candidate? candidate, string? placeHolder = null, string? relatedText = null) =>
        Fill(template, placeHolder, relatedText, candidate is null ? null : (candidate.Name, candidate.gender));

    public static string Highlight(string text) => HighlightStart + text + HighlightEnd;

    /// <summary>Highlights what a writer has put in 【brackets】, which go away.</summary>
    public static string HighlightBrackets(string text) => text.Replace("【", HighlightStart).Replace("】", HighlightEnd);

    /// <summary>Keeps a typed name from being read as markup. Put it in after the placeholders are filled.</summary>
    public static string Literal(string typedName) => typedName.Replace("<", "<lt>");

    public static string PronounOf(Gender gender) => gender == Gender.女 ? "她" : "他";

    private static string Fill(string? template, string? placeHolder, string? relatedText, (string Name, Gender Gender)? person)
    {
        // The related text goes in first, so that it may itself mention the person.
        var fillings = new OrderedDictionary<string, string>();
        if (!string.IsNullOrEmpty(placeHolder) && !string.IsNullOrEmpty(relatedText))
            fillings[placeHolder] = relatedText;
        if (person is var (name, gender))
        {
            fillings[KEY_NAME] = name;
            fillings[KEY_PRONOUN] = PronounOf(gender);
        }

        return fillings.Aggregate(template ?? "", (text, filling) => text.Replace(filling.Key, filling.Value));
    }
}
