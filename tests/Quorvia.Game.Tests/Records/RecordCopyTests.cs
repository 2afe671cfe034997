/*
 * Checks that copied records carry their data over without sharing objects, and that saved data
 * keeps its names and can still be read when old. Sample fills a record by reflection, ToJson
 * compares it with its copy by content, and PartsOf compares the two by reference. A new field is
 * thus covered without a change here, as long as Sample can build its type.
 */
using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvia.Game.Tests;

/// <summary>Records reach the save file as copies, so a member that a copy forgets is lost with every save.</summary>
public sealed class RecordCopyTests : IDisposable
{
    private readonly TestCompany _company = TestCompany.NewGame();
    /// <summary>
    /// Raised before each use, so the numbers start at 1 and differ from a field's default.
    /// </summary>
    private int _lastNumber;

    [Theory]
    [InlineData(typeof(Employee))]
    [InlineData(typeof(Candidate))]
    [InlineData(typeof(Message))]
    [InlineData(typeof(GlobalData))]
    public void A_copy_has_every_member_and_shares_nothing(Type type)
    {
        object original = Sample(type);

        // Passing the original picks the constructor that takes the same type; a record without
        // one makes this throw.
        object copy = Activator.CreateInstance(type, original)!;

        Assert.Equal(ToJson(original), ToJson(copy));
        // Objects must be compared by reference, since a correct copy may well equal its original
        // by value.
        Assert.Empty(PartsOf(original).Intersect(PartsOf(copy), ReferenceEqualityComparer.Instance));
    }

    [Fact]
    public void Renamed_members_keep_their_names_in_the_file()
    {
        string[] employee = [.. JObject.Parse(ToJson(new Employee())).Properties().Select(member => member.Name)];
        // The low salary is stored under the older name expectedSalary, and the range as a tuple
        // with Item1 and Item2.
        var candidate = JObject.Parse(ToJson(new Candidate { expectedSalaryLow = 18, intentionRange = (30, 70) }));

        Assert.Equal(["ProbationLength", "Salary", "IsOnVacation", "IsInTraining"], employee[^4..]);
        Assert.Equal(["triggeredUniqueEvents_v2"], employee.Where(name => name.Contains("UniqueEvents")));
        Assert.Equal((18, 70), ((int)candidate["expectedSalary"]!, (int)candidate["intentionRange"]!["Item2"]!));
    }

    [Fact]
    public void Copying_an_old_record_repairs_its_dates_and_carries_its_unique_events_over()
    {
        const string old = """
            { "joinDate": { "Year": 3, "Month": 4 }, "triggeredUniqueEvents": ["Poached"], "ActivePromises": null }
            """;

        // The old text has no date of the last raise, a null list and the former name for unique
        // events. The copy takes the raise date from joinDate, makes an empty list and keeps the
        // event.
        var employee = new Employee(JsonConvert.DeserializeObject<Employee>(old, SaveSystem.JsonSettings)!);

        Assert.Equal(new GameDate(3, 4), employee.LastRaiseSalaryDate);
        Assert.Equal(["Poached"], employee.triggeredUniqueEvents);
        Assert.Empty(employee.ActivePromises);
        Assert.Equal(new GameDate(1, 1), new Employee(new Employee()).joinDate);
    }

    [Fact]
    public void A_loaded_promise_can_still_be_kept()
    {
        _company.Staff[0].ActivePromises.Add(new Promise(PromiseType.PromoteManager, false, null, expiration: 5));

        _company.SaveAndReload();

        Promise promise = Assert.Single(_company.Staff[0].ActivePromises);
        // CheckCondition is code rather than data, so it has to be back in place after loading
        // before the promise can be judged.
        Assert.True(promise.CheckCondition!(_company.Staff[0]));
        Assert.Equal(5, promise.GetTimeLeft());
    }

    public void Dispose() => _company.Dispose();

    private static string ToJson(object record) => JsonConvert.SerializeObject(record, SaveSystem.JsonSettings);

    /// <summary>
    /// NonPublic brings in the fields behind auto-properties. Delegates are left out, as Sample
    /// could not create them without arguments.
    /// </summary>
    private static IEnumerable<FieldInfo> DataFields(Type type) => type
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(field => !field.FieldType.IsSubclassOf(typeof(Delegate)));

    /// <summary>The changeable objects that can be reached from a value.</summary>
    private static IEnumerable<object> PartsOf(object? value) => value switch
    {
        null or string or ValueType => [],
        IDictionary map => map.Values.Cast<object>().SelectMany(PartsOf).Append(value),
        IEnumerable items => items.Cast<object>().SelectMany(PartsOf).Append(value),
        _ => DataFields(value.GetType()).SelectMany(field => PartsOf(field.GetValue(value))).Append(value),
    };

    /// <summary>A value of the type in which nothing is left at its default and no two numbers are alike.</summary>
    private object Sample(Type type)
    {
        // Unwrapped so that a nullable field gets a real value; left at null, a forgotten one
        // would go unnoticed.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
            return Enum.ToObject(type, 1);
        // Built from a month count, because filling its fields with running numbers would soon
        // give an invalid month. A count of 40 gives year 4, month 4.
        if (type == typeof(GameDate))
            return GameDate.FromTotalMonths(++_lastNumber);
        if (type.IsPrimitive || type == typeof(string))
            return Convert.ChangeType(++_lastNumber, type);

        object sample = Activator.CreateInstance(type)!;
        if (sample is IEnumerable)
        {
            // One entry shows whether the content is copied. The type arguments supply one value
            // for a list and a key with its value for a dictionary.
            type.GetMethod("Add")!.Invoke(sample, [.. type.GenericTypeArguments.Select(Sample)]);
            return sample;
        }

        // The sample stays boxed as an object, so fields of a struct, such as a tuple, are set in
        // place. A type that contains itself would recurse without end.
        foreach (FieldInfo field in DataFields(type))
            field.SetValue(sample, Sample(field.FieldType));
        return sample;
    }
}
