namespace Quorvia.Game.Core;

// How an employee is described: number, pronouns and length of service.
public partial class Employee
{
    public static (AbilityType main, AbilityType sub) GetRequiredAbilities(Department dept)
    {
        foreach (DepartmentRequirement row in ConfigManager.Ability.requirements)
        {
            if (row.department == dept)
                return (row.mainAbility, row.subAbility);
        }

        Logger.Log($"严重错误：在配置中找不到部门 {dept} 的主副能力！将使用默认值。", LogLevel.Error);
        return (AbilityType.逻辑, AbilityType.美术);
    }

    public string GetDisplayID() => displayID == 0 ? "试用" : $"{displayID:D3}";

    public string GetPronounByGender() => TextFormatter.PronounOf(gender);

    public string GetPronounByGenderReverse() => TextFormatter.PronounOf(gender == Gender.女 ? Gender.男 : Gender.女);

    public int GetEmployLengthInMonths() => MonthsEmployed() ?? 0;

    public string GetEmployLengthInMonthsString() => MonthsEmployed() is { } months ? GameDate.GetStringFromMonths(months) : "0月";

    /// <summary>A year that has begun counts in full.</summary>
    public int GetEmployLengthInYears() => (int)Math.Ceiling((double)GetEmployLengthInMonths() / GameDate.MonthsInYear);

    /// <summary>How many of the months before this one were spent on probation.</summary>
    public int GetProbationMonthsInLast(int monthsCount)
    {
        if (!joinDate.IsValid)
        {
            Logger.Log("joinDate错误", LogLevel.Error);
            return 0;
        }

        // Counted from the month of joining, so that looking back never leaves the calendar.
        int thisMonth = GameDate.MonthsSince(joinDate);
        int first = Math.Max(0, thisMonth - monthsCount);
        int end = Math.Min(ProbationLength, thisMonth);
        return Math.Max(0, end - first);
    }

    /// <summary>Logs whatever a screen would miss in showing this employee.</summary>
    public void ValidateEssentialData()
    {
        Report(string.IsNullOrEmpty(internalID), Name, "internalID为空");
        Report(string.IsNullOrEmpty(Name), internalID, "Name为空");
        Report(abilityInfo is not { Count: > 0 }, Name, "abilityInfo为空");
        Report(personalityInfo is not { Count: > 0 }, Name, "personalityInfo为空");
        Report(string.IsNullOrEmpty(character), Name, " 性格为空");
        Report(isActive && displayID < 0, Name, "displayID错误");
        Report(isActive && Salary < 1, Name, "salary错误");
        Report(!isActive && leaveDate is null, Name, "leaveDate为空");

        static void Report(bool found, string who, string finding)
        {
            if (found)
                Logger.Log($"员工{who}{finding}", LogLevel.Error);
        }
    }

    private int? MonthsEmployed()
    {
        if ((isActive ? GameDate.Today : leaveDate) is { } end)
            return GameDate.MonthsBetween(joinDate, end);

        Logger.Log($"员工 {Name} 的入职时长计算异常：既不在职也没有离职日期。", LogLevel.Error);
        return null;
    }
}
