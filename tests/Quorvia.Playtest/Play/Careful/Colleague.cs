namespace Quorvia.Playtest;

/// <summary>What a row of the staff list says of someone.</summary>
internal sealed record Colleague(string Name, Department Department, EmployeeRank Rank, MoodLevel? Mood)
{
    /// <summary>About what one point of ability yields in a month.</summary>
    private const float OutputPerPoint = 20;

    public float Salary { get; private init; }

    public float Performance { get; private init; }

    public float Profession { get; private init; }

    public float Management { get; private init; }

    /// <summary>Neither on probation nor on leave, and here for long enough to have a record.</summary>
    public bool IsSettled { get; private init; }

    public bool IsManager => Rank == EmployeeRank.主管;

    public bool IsDown => Mood is MoodLevel.乏味 or MoodLevel.厌烦;

    public float Leadership => Profession + Management;

    public float CostPerOutput => Salary / Math.Max(Performance, 1);

    public static Colleague Read(UIEmployeeEntry row)
    {
        float?[] grades = [.. row.Parts<GradeBadge>().Select(badge => Grades.ValueOf(badge.Texts[0]))];
        float performance = Dashboard.NumbersIn(row.TextAfter("绩效"))[0];
        float profession = Grades.Profession(grades[0], grades[1]) ?? performance / OutputPerPoint;
        bool isAway = row.Parts<Image>()
            .Exists(mark => mark.Name is nameof(EmployeeStatus.Probation) or nameof(EmployeeStatus.Vacation));
        return new(row.Texts[0], row.Word<Department>("部")!.Value, row.Word<EmployeeRank>()!.Value, row.Word<MoodLevel>())
        {
            Salary = Dashboard.NumbersIn(row.TextAfter("薪资")).FirstOrDefault(),
            Performance = performance,
            Profession = profession,
            Management = grades[2] ?? profession / 2,
            IsSettled = !isAway && performance > 0,
        };
    }
}
