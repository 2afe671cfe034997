/*
 * Draws idle texts for a random share of the staff and holds them until the next draw. OnCreate
 * loads the texts and definitions that GenerateMonthlyBubbles relies on. Lookups by employee ID
 * return null for anyone without a bubble. Its draws use Rng.Looks, apart from the Rng.Rules that
 * the growth rolls use.
 */
namespace Quorvia.Game.Systems;

/// <summary>Gives about half of the staff something to mutter each month. It is not saved and sways no rule.</summary>
public sealed class IdleBubbleManager : SceneObject
{
    private const float MinShare = 0.4f;
    private const float MaxShare = 0.6f;

    private readonly Dictionary<string, IdleBubbleEntry> _currentMonthBubbles = [];
    private TextTable _textDb = new();
    private IdleBubbleConfig _database = new();

    public static IdleBubbleManager Instance => Scene.Get<IdleBubbleManager>();

    public IdleBubbleEntry? GetBubbleEntryForEmployee(string employeeID) => _currentMonthBubbles.GetValueOrDefault(employeeID);

    public void GenerateMonthlyBubbles()
    {
        _currentMonthBubbles.Clear();
        // A separate list, because the shuffle would otherwise reorder the manager's own.
        List<Employee> staff = [.. EmployeeManager.Instance.ActiveEmployees];
        // Ten employees give 4 to 6 speakers; an empty staff gives none.
        int speakers = (int)MathF.Round(Rng.Looks.Range(MinShare, MaxShare) * staff.Count);
        Rng.Looks.Shuffle(staff);
        foreach (Employee employee in staff.Take(speakers))
        {
            // A speaker for whom no definition is drawn is skipped, so there can be fewer bubbles
            // than speakers.
            if (RollDefinition(employee) is { } bubble)
                _currentMonthBubbles[employee.internalID] = new(bubble.displayType, DrawText(bubble.TextKeyFor(employee)));
        }

        Logger.Log($"本月为 {_currentMonthBubbles.Count}/{staff.Count} 名员工生成了待机动画。", LogLevel.Debug);
    }

    protected override void OnCreate()
    {
        _textDb = TextTable.Load("tables/bubbles.csv");
        _database = ConfigReader.Read<IdleBubbleConfig>("idle-bubbles");
    }

    /// <summary>
    /// Weights count only among the definitions that fit: 1 and 3 give a quarter and three
    /// quarters.
    /// </summary>
    private IdleBubbleDefinition? RollDefinition(Employee employee) =>
        Rng.Looks.PickByWeight(_database.bubbleDefinitions.FindAll(bubble => bubble.Fits(employee)), bubble => bubble.weight);

    private string DrawText(string key) => _textDb.GetRandomText(key, Rng.Looks);
}
