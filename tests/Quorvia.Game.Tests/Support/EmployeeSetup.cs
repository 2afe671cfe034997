namespace Quorvia.Game.Tests;

/// <summary>Sets the true values of a test's people.</summary>
public static class EmployeeSetup
{
    public static Employee With(this Employee employee, AbilityType ability, int value)
    {
        employee.abilityInfo[ability].realValue = value;
        return employee;
    }

    public static Employee With(this Employee employee, PersonalityType trait, int value)
    {
        employee.personalityInfo[trait].realValue = value;
        return employee;
    }

    public static Employee WithAbilities(this Employee employee, int value) =>
        Enum.GetValues<AbilityType>().Aggregate(employee, (person, ability) => person.With(ability, value));

    /// <summary>Every ability and every trait.</summary>
    public static Employee WithAll(this Employee employee, int value) =>
        Enum.GetValues<PersonalityType>().Aggregate(employee.WithAbilities(value), (person, trait) => person.With(trait, value));

    /// <summary>Replaces the performance history by these months, the last of which is the current one.</summary>
    public static Employee WithPerformance(this Employee employee, params int[] months)
    {
        GameDate first = GameDate.Today.AddMonths(1 - months.Length);
        employee.PerformanceHistory =
            [.. months.Select((value, i) => new MonthlyPerformanceRecord(first.AddMonths(i), value, false))];
        return employee;
    }
}
