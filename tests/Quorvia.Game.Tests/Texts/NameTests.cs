/*
 * Checks how names are drawn from a JSON list and how listed words are found and masked. Load
 * writes both files and starts NameDatabase together with SensitiveWordFilter, which the tests
 * then reach through its Instance. Scripted draws replace chance where a result depends on it.
 */
namespace Quorvia.Game.Tests;

public sealed class NameTests : IDisposable
{
    private readonly ContentSandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// A missing list of female names falls back on the male ones, but without surnames or any
    /// given names the result is 无名氏, as it is for unreadable JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"surnames":["王"],"male_given_names":["磊"],"female_given_names":["静"]}""", Gender.女, "王静")]
    [InlineData("""{"surnames":["王"],"male_given_names":["磊"],"female_given_names":["静"]}""", Gender.男, "王磊")]
    [InlineData("""{"surnames":["王"],"male_given_names":["磊"],"female_given_names":null}""", Gender.女, "王磊")]
    [InlineData("""{"surnames":["王"]}""", Gender.女, "无名氏")]
    [InlineData("""{"male_given_names":["磊"]}""", Gender.男, "无名氏")]
    [InlineData("not a name list", Gender.男, "无名氏")]
    public void A_name_is_made_of_what_the_list_offers(string json, Gender gender, string expected) =>
        Assert.Equal(expected, Load(json).GetRandomName(gender));

    [Theory]
    [InlineData(0.49f, "108磊")]
    [InlineData(0.5f, "200磊")]
    public void Half_of_the_draws_keep_to_the_common_surnames(float draw, string lastPossible)
    {
        // Surnames are numbered so that the result tells its position. The scripted draw picks the
        // range and the later draws of 1 take its last entry: 0.49 ends at 108, 0.5 at 200.
        string surnames = string.Join(',', Enumerable.Range(1, 200).Select(number => $"\"{number}\""));
        NameDatabase names = Load($$"""{"surnames":[{{surnames}}],"male_given_names":["磊"]}""");
        _sandbox.Draws.Script(draw).Always = 1;

        Assert.Equal(lastPossible, names.GetRandomName(Gender.男));
    }

    /// <summary>
    /// 王 rules out 王磊 and leaves 李磊. 磊 is part of both possible names, so the search has to end
    /// without one.
    /// </summary>
    [Theory]
    [InlineData("王", "李磊")]
    [InlineData("磊", "无名氏")]
    public void The_filtered_draw_avoids_listed_words_and_gives_up_when_it_cannot(string word, string expected)
    {
        NameDatabase names = Load("""{"surnames":["王","李"],"male_given_names":["磊"]}""", word);
        _sandbox.Draws.Script(0);

        Assert.Equal(expected, names.GetRandomNameByFilter(Gender.男));
    }

    /// <summary>
    /// A mere beginning of a word is no match, case and spaces count, and words are trimmed. In the
    /// first row the mask for ab also covers the c that leads on towards abcd.
    /// </summary>
    [Theory]
    [InlineData("ab\r\nabcd", "xabcx", "x***x")]
    [InlineData("abcd", "abc", "abc")]
    [InlineData("  坏 \n \n", "好坏好坏", "好*好*")]
    [InlineData("ab", "AB a b", "AB a b")]
    [InlineData("ab", "", "")]
    public void Listed_words_are_found_exactly_and_masked(string words, string text, string masked)
    {
        Load("{}", words);

        Assert.Equal(masked, SensitiveWordFilter.Instance.Filter(text));
        Assert.Equal(masked != text, SensitiveWordFilter.Instance.ContainsSensitiveWord(text));
    }

    private NameDatabase Load(string json, string sensitiveWords = "")
    {
        _sandbox.Write("text/names.json", json);
        _sandbox.Write("text/sensitive-words.txt", sensitiveWords);
        return _sandbox.Start(new NameDatabase(), new SensitiveWordFilter());
    }
}
