/*
 * Pins down the text of a save and how the reader copes with values it can't use. Each test starts
 * from a new company of four managers and either compares saved texts or has RelaunchWith replace
 * one JSON value in slot 1 and restart. The outcome is then read from the loaded company and,
 * where it matters, from the logged errors.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Quorvia.Game.Tests;

public sealed class SaveFormatTests : IDisposable
{
    private readonly TestCompany _company = TestCompany.NewGame();

    public void Dispose() => _company.Dispose();

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Saving_loading_and_saving_again_gives_the_same_document(string culture)
    {
        EmployeeManager.Instance.GenerateInitialEmployee(3);
        _company.EndMonths(25);
        EmployeeManager.Instance.HandleResignation(_company.ManagerOf(Department.设计), showMessage: true);
        // The raise turns 95 into 95 × 1.2 = 114, which the last assertion expects to find after
        // both loads.
        _company.Hire(adjust: hired => hired.Salary = 95).RaiseSalary(0.2f);
        string first = _company.SavedText();

        // Set only after the first text was written, so that text is compared with ones written
        // under a decimal comma (de-DE) and under Turkish casing of the letter i (tr-TR).
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        Assert.True(SaveSystem.Instance.LoadGame(1));
        Assert.Equal(first, _company.SavedText());
        _company.SaveAndReload();
        Assert.Equal(first, _company.SavedText());
        Assert.Equal(114, _company.Staff[^1].Salary);
    }

    [Fact]
    public void The_file_is_indented_annotated_and_readable()
    {
        string text = _company.SavedText().ReplaceLineEndings("\n");
        var document = JObject.Parse(text);

        // Checked on the raw bytes, because File.ReadAllText strips the byte order mark from the
        // text.
        Assert.Equal([0xEF, 0xBB, 0xBF], File.ReadAllBytes(_company.SlotFile(1))[..3]);
        Assert.StartsWith("{\n  \"$type\": \"SaveData\",\n  \"saveVersion\"", text);
        Assert.Contains("\"department\": \"产品\"", text);
        Assert.DoesNotContain("\\u", text);
        Assert.Equal((5, 24), ((int)document["saveVersionCode"]!, document.Count));
        Assert.All(document.Descendants().OfType<JObject>(), value => Assert.Equal("$type", value.Properties().First().Name));
        Assert.Equal(12, document.SelectToken("branchData.CompletedPlansPerMonth.$values")!.Count());
        Assert.Empty(document.SelectToken("employeeData.formerEmployees.$values")!);
    }

    [Theory]
    [InlineData("\"Demote_CanceledDismissal\"", ThoughtType.Demote_Canceled)]
    [InlineData("\"5\"", ThoughtType.Transferred_Mismatch)]
    [InlineData("\"\"", ThoughtType.Join)]
    [InlineData("null", ThoughtType.Join)]
    [InlineData("\"Daydream\"", ThoughtType.Join)]
    public void Former_names_of_thoughts_are_understood(string json, ThoughtType expected)
    {
        // Makes sure that the list has an entry at index 0, which the path below needs in order to
        // match.
        _company.Staff[0].AddThought(ThoughtType.Rehired);

        _company.RelaunchWith($"{SaveFile.FirstEmployee}.thoughts.$values[0].type", json);

        Assert.Equal(expected, _company.Staff[0].thoughts[0].type);
    }

    /// <summary>
    /// The rows cover an unknown name, a nested object that has to be skipped whole, numbers too
    /// large for a 32-bit integer or a float, a null, and wrong shapes.
    /// </summary>
    [Theory]
    [InlineData("rank", "\"董事长\"")]
    [InlineData("rank", "{ \"a\": [1, { \"b\": 2 }] }")]
    [InlineData("moodValue", "99999999999")]
    [InlineData("moodValue", "null")]
    [InlineData("increaseRate", "1e99")]
    [InlineData("leaveDate", "7")]
    [InlineData("activeStatus", "{ \"$values\": [\"Asleep\"] }")]
    [InlineData("eventCooldowns", "{ \"午休\": { \"Year\": 1, \"Month\": 2 } }")]
    public void A_single_unfit_value_is_skipped_and_the_rest_loads(string member, string json)
    {
        // A witness in the same employee: if the reader lost its place after the unfit value, this
        // 3 or the count of four staff would not come back.
        _company.Staff[0].ProbationLength = 3;

        _company.RelaunchWith($"{SaveFile.FirstEmployee}.{member}", json);

        Assert.Contains("已忽略并设为默认值", Assert.Single(_company.Errors));
        Assert.Equal((3, 4), (_company.Staff[0].ProbationLength, _company.Staff.Count));
    }

    [Fact]
    public void Type_names_and_unknown_members_are_ignored()
    {
        // The foreign type name and the unknown member come before Year and Month, so reaching 7
        // and 3 proves that both were passed over. Unlike unfit values, they log no error.
        const string date = """
            { "$type": "System.IO.FileInfo, System.IO.FileSystem", "fileName": { "$type": "x" }, "Year": 7, "Month": 3 }
            """;

        _company.RelaunchWith("timeData.currentDate", date);

        Assert.Equal(new GameDate(7, 3), _company.Date);
        Assert.Empty(_company.Errors);
    }

    [Fact]
    public void A_loaded_employees_raise_still_reaches_the_salary_bar()
    {
        _company.SaveAndReload();
        // Drops the calls made during loading, so the single UpdateSalary counted below can only
        // come from the raise.
        _company.Forget();

        _company.Staff[0].Salary += 1;

        Assert.Single(_company.CallsOf<IMainView>(nameof(IMainView.UpdateSalary)));
    }
}
