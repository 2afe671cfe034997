namespace Quorvia.Game.Core;

/// <summary>Decides when grievances start and end, who resigns, what happens by chance and which manager speaks up.</summary>
public sealed partial class EventManager : SceneObject, ISaveable
{
    // The months that must lie between two events of a family, anywhere in the company.
    private const int NegativeGapMonths = 1;
    private const int RandomGapMonths = 1;
    private const int ResignationGapMonths = 3;

    public GameDate negativeEventCooldown;
    public GameDate resignationEventCooldown;
    public GameDate randomEventCooldown;
    public Dictionary<RandomEventType, GameDate> eventLastTriggerDates = [];

    public static EventManager Instance => Scene.Get<EventManager>();

    private static EmployeeManager Roster => EmployeeManager.Instance;

    private static IEnumerable<Employee> FormalEmployees => Roster.ActiveEmployees.Where(employee => !employee.IsOnProbation);

    public void InitializeNewGame() => negativeEventCooldown = resignationEventCooldown = randomEventCooldown = GameDate.Today;

    public bool CheckNegativeEventGlobalCooldown() => GameDate.MonthsSince(negativeEventCooldown) > NegativeGapMonths;

    public bool CheckRandomEventGlobalCooldown() => GameDate.MonthsSince(randomEventCooldown) > RandomGapMonths;

    public bool CheckResignationEventGlobalCooldown() => GameDate.MonthsSince(resignationEventCooldown) > ResignationGapMonths;

    public bool CheckEventCooldown(Employee emp, EventType type) => !emp.IsOnCooldown(type);

    /// <summary>Whoever has the lowest value is the first to get the chance of a grievance.</summary>
    public int GetNegativeEventTriggerPriority(Employee employee) =>
        ConfigManager.Stage.GetStageConfigData(employee.stage).negativeEventPriority + employee.moodValue;

    // The training system keeps its quotas in the same record, so the record is filled and never replaced.
    public void PopulateSaveData(SaveData data)
    {
        data.eventData.negativeEventCooldown = negativeEventCooldown;
        data.eventData.resignationEventCooldown = resignationEventCooldown;
        data.eventData.randomEventCooldown = randomEventCooldown;
        data.eventData.eventLastTriggerDates = new(eventLastTriggerDates);
    }

    public void LoadFromSaveData(SaveData data)
    {
        EventData saved = data.eventData;
        negativeEventCooldown = GameDate.LoadGameDate(saved.negativeEventCooldown);
        resignationEventCooldown = GameDate.LoadGameDate(saved.resignationEventCooldown);
        randomEventCooldown = GameDate.LoadGameDate(saved.randomEventCooldown);
        eventLastTriggerDates = new(saved.eventLastTriggerDates ?? []);
    }
}
