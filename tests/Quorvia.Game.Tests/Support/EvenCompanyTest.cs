namespace Quorvia.Game.Tests;

/// <summary>
/// Four managers with 10 in everything and a salary of 20, and draws that fall in the middle of their range. Each head makes
/// exactly 200 a month and the company 800. A test fails on any logged error that it doesn't expect.
/// </summary>
public abstract class EvenCompanyTest : IDisposable
{
    protected EvenCompanyTest()
    {
        Salaries.SalaryCap = 1000;
        Performance.currentYearlyTarget = 100_000;
        Staff.ForEach(MakeEven);
        Draws.Always = 0.5f;
        Company.HoldBackEvents();
        Company.Forget();
    }

    protected static PerformanceSystem Performance => PerformanceSystem.Instance;

    protected static AwardSystem Awards => AwardSystem.Instance;

    protected static CareerSystem Career => CareerSystem.Instance;

    protected static SalarySystem Salaries => SalarySystem.Instance;

    protected static PromiseSystem Promises => PromiseSystem.Instance;

    protected TestCompany Company { get; } = TestCompany.NewGame();

    protected List<Employee> Staff => [.. Company.Staff];

    /// <summary>The head of 产品, first on the roster.</summary>
    protected Employee Manager => Company.Staff[0];

    protected ScriptedRandom Draws => Company.Draws;

    protected ConversationPlayer Talk => Company.Talk;

    public void Dispose()
    {
        List<string> errors = Company.Errors;
        Company.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static void SetMonth(int month) => TimeManager.Instance.CurrentDate = new GameDate(1, month);

    protected static void SetYearOfPressure(float pressure)
    {
        for (int month = 0; month < 12; month++)
            GameManager.Instance.AddPressureRecord(pressure);
    }

    protected static List<Message> Inbox(MessageType type) =>
        MessageSystem.Instance.GetCurrentMessages().FindAll(message => message.Type == type);

    /// <summary>Gives the employee a past of twelve equal months.</summary>
    protected static void Record(Employee employee, int monthly) => employee.PerformanceHistory =
        [.. Enumerable.Range(1, 12).Select(month => new MonthlyPerformanceRecord(new GameDate(1, month), monthly, false))];

    protected static void Know(Employee employee, KnowledgeLevel level)
    {
        foreach (AbilityData ability in employee.abilityInfo.Values)
        {
            ability.level = level;
            ability.UpdateDescription();
        }

        foreach (PersonalityData personality in employee.personalityInfo.Values)
        {
            personality.level = level == KnowledgeLevel.Full ? level : KnowledgeLevel.Unknown;
            personality.UpdateDescription();
        }
    }

    /// <summary>Adds a member of staff under <see cref="Manager"/>.</summary>
    protected Employee Hire(int ability = 10)
    {
        // Drawn freely, so that everyone has a name of their own.
        (float? luck, Draws.Always) = (Draws.Always, null);
        Employee employee = Company.Hire(Department.产品, adjust: MakeEven).WithAbilities(ability);
        Draws.Always = luck;
        return employee;
    }

    protected void ExpectError(string part, Action action)
    {
        action();
        Assert.Contains(part, Assert.Single(Company.Errors));
        Company.Forget();
    }

    private static void MakeEven(Employee employee)
    {
        employee.WithAll(10);
        (employee.Salary, employee.loyalty, employee.moodValue) = (20, 10, 50);
    }
}
