/*
 * Plays random talks until every text key with a given prefix has been seen. TalkUntilAllIsSaid
 * gathers the keys, then in each round hires a random person, starts the talk, clicks through it
 * and strikes off the keys whose text turned up. The test's own choices come from one seeded
 * source, so a draw added or moved changes those after it.
 */
namespace Quorvia.Screens.Tests;

/// <summary>Talks at random with people of every kind through the real panel, until each written situation has come up.</summary>
public sealed class StaffTalkTests
{
    /// <summary>
    /// Bounds the loop when a text cannot be reached; the test then fails and lists the keys left
    /// over.
    /// </summary>
    private const int TalkLimit = 10_000;

    private readonly RandomSource _dice = new(seed: 1);

    private static EmployeeManager Roster => EmployeeManager.Instance;

    private static TextTable Texts => DialogueDatabase.Instance.GenericTexts;

    [Fact]
    public void Every_dismissal_reason_and_reaction_plays_to_its_end() =>
        TalkUntilAllIsSaid("Dismissal_", employee => DismissalManager.Instance.StartDismissal(employee, canCancel: true));

    [Fact]
    public void Every_evaluation_reason_and_reaction_plays_to_its_end() =>
        TalkUntilAllIsSaid("Evaluation_", employee => EvaluationManager.Instance.StartEvaluation(employee));

    [Fact]
    public void Every_transfer_reason_and_reaction_plays_to_its_end() => TalkUntilAllIsSaid("Transfer_", employee =>
    {
        // Frees the post first, so that the department does not end up with two managers when the
        // new hire becomes one. Without a manager the assignment is skipped.
        Roster.GetManagerOfDepartment(employee.department)?.rank = EmployeeRank.员工;
        employee.rank = OneIn(2) ? EmployeeRank.主管 : EmployeeRank.员工;
        if (OneIn(4))
            employee.StartCooldown(EventType.降职, 1);
        TransferManager.Instance.StartTransfer(employee);
    });

    private static List<MonthlyPerformanceRecord> MonthOf(int output) => [new(GameDate.Today, output, false)];

    /// <summary>
    /// A variant counts as said when one page holds all its fixed pieces, in whatever order.
    /// Splitting at the braces leaves fixed text at even indexes: "A{name}B" gives "A", "name",
    /// "B", and only "A" and "B" are looked for.
    /// </summary>
    private static bool WasSaid(string key, List<string> pages) => Texts.VariantsOf(key)
        .Any(text => pages.Exists(page => text.Split('{', '}').Where((_, i) => i % 2 == 0).All(page.Contains)));

    private void TalkUntilAllIsSaid(string keyPrefix, Action<Employee> start)
    {
        using var game = TestGame.NewGame();
        // Leaves room for the past: a hire may have joined 30 months ago, which from here is month
        // 7 of year 2.
        TimeManager.Instance.CurrentDate = new GameDate(5, 1);
        foreach (Employee manager in Roster.ActiveEmployees)
            manager.PerformanceHistory = MonthOf(100);
        List<string> unsaid = [.. Texts.Keys.Where(key => key.StartsWith(keyPrefix, StringComparison.Ordinal))];
        // A prefix that matches no key would otherwise pass without a single talk.
        Assert.NotEmpty(unsaid);

        for (int talks = 0; unsaid.Count > 0 && talks < TalkLimit; talks++)
        {
            Employee employee = HireAnyone();
            start(employee);
            List<string> pages = PlayAtRandom(game);

            Assert.DoesNotMatch(@"\[[A-Za-z]|\{\w+\}", string.Concat(pages));
            unsaid.RemoveAll(key => WasSaid(key, pages));
            if (employee.isActive)
                Roster.RemoveEmployee(employee);
            MessageSystem.Instance.GetCurrentMessages().ForEach(message => MessageSystem.Instance.RemoveMessage(message.ID));
        }

        Assert.Empty(unsaid);
    }

    private List<string> PlayAtRandom(TestGame game)
    {
        List<string> pages = game.ReadOn();
        while (game.IsTalking)
        {
            List<UIOptionButton> free = [.. game.Options().Where(option => option.State == OptionState.Available)];
            pages.AddRange(game.Choose(_dice.Pick(free).Text).ReadOn());
        }

        return pages;
    }

    private Employee HireAnyone()
    {
        GameDate today = GameDate.Today;
        StageLevel stage = _dice.Pick(Enum.GetValues<StageLevel>());
        Employee employee = EmployeeGenerator.Generate(Potential.Average, stage, Department.产品);
        employee.joinDate = today.AddMonths(-_dice.Pick([3, 12, 30]));
        (employee.Salary, employee.loyalty, employee.moodValue) = (10, _dice.Range(5, 21), _dice.Pick([20, 90]));
        (employee.IsOnProbation, employee.totalEncouragementCount) = (OneIn(6), 10);
        employee.PerformanceHistory = MonthOf(_dice.Pick([50, 200]));
        Roster.AddEmployee(employee);

        if (OneIn(2))
            EventManager.Instance.ActivateNegativeEvent(employee, EventType.LeaderIncompetent);
        if (OneIn(10))
            PromiseSystem.Instance.AddPromise(employee, PromiseType.Stability);
        if (OneIn(10))
        {
            PromiseSystem.Instance.AddPromise(employee, PromiseType.ImproveOrLeave, relatedData: 200);
            // The new promise is the last one, as a Stability promise may stand before it.
            employee.ActivePromises[^1].CreationDate = today.AddMonths(-4);
        }

        return employee;
    }

    private bool OneIn(int count) => _dice.Range(0, count) == 0;
}
