/*
 * Joins a random surname and a given name from a JSON list that OnCreate reads. Both public
 * methods go through DrawName; one favours common surnames, the other screens the result. A
 * missing or unreadable list is only logged: _names then stays empty and names come out as
 * Nameless.
 */
using Newtonsoft.Json;

namespace Quorvia.Game.Systems;

/// <summary>Draws people's names.</summary>
public sealed class NameDatabase : SceneObject
{
    private const string NameLibraryPath = "text/names.json";
    private const string Nameless = "无名氏";
    private const int CommonSurnameCount = 108;
    private const float CommonSurnameChance = 0.5f;
    private const int MaxFilteredDraws = 100;

    private NameData _names = new();

    public static NameDatabase Instance => Scene.Get<NameDatabase>();

    public string GetRandomName(Gender gender)
    {
        int surnameCount = _names.surnames.Length;
        // Half the rolls use just the leading surnames. In a list of 432, where they are a
        // quarter, they come up in 0.5 + 0.5 * 0.25 = 62.5 percent of names. Min covers shorter
        // lists.
        if (surnameCount > 0 && Rng.Rules.Value < CommonSurnameChance)
            surnameCount = Math.Min(surnameCount, CommonSurnameCount);
        return DrawName(gender, surnameCount);
    }

    /// <summary>A name without sensitive words; all surnames are equally likely.</summary>
    public string GetRandomNameByFilter(Gender gender)
    {
        // Bounded, so a list that yields nothing but filtered names ends in Nameless, not in an
        // endless loop.
        for (int draw = 0; draw < MaxFilteredDraws; draw++)
        {
            string name = DrawName(gender, _names.surnames.Length);
            if (!SensitiveWordFilter.Instance.ContainsSensitiveWord(name))
                return name;
        }

        return Nameless;
    }

    protected override void OnCreate()
    {
        if (Resources.LoadText(NameLibraryPath) is not { } nameLibraryJSON)
            Log.Error("姓名库JSON文件未在 NameDatabase 中指定！");
        else if (Parse(nameLibraryJSON) is not { } names)
            Log.Error("解析姓名库JSON文件失败！");
        else
            _names = names;
    }

    private static NameData? Parse(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<NameData>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private string DrawName(Gender gender, int surnameCount)
    {
        if (surnameCount == 0)
            return Nameless;

        string surname = _names.surnames[Rng.Rules.Range(0, surnameCount)];
        // Women get a male given name when the female list is empty.
        bool takesFemaleName = gender == Gender.女 && _names.female_given_names.Length > 0;
        string[] givenNames = takesFemaleName ? _names.female_given_names : _names.male_given_names;
        return givenNames.Length > 0 ? surname + Rng.Rules.Pick(givenNames) : Nameless;
    }
}
