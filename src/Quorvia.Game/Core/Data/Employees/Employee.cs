/*
 * Holds the saved state of one employee, to which the other parts of the class add salary rules,
 * descriptions and short queries. A loaded or live employee is duplicated through the copy
 * constructor, which hands the work to five private methods, each covering one group of members.
 * Their order matters: the dates in CopyEvents rely on the joinDate that CopyPosition has set, and
 * its log line on the Name from CopyPerson. The copy is also where old unique events are
 * translated and promise conditions are bound again. A member added here needs a line in one of
 * those methods, or copies silently fall back to its default.
 */
using Newtonsoft.Json;

namespace Quorvia.Game.Core;

/// <summary>One person on the staff, past or present. Members are saved under their own names, in this order.</summary>
public partial class Employee
{
    /// <summary>The staff number; 0 until the probation is over.</summary>
    public int displayID;
    public string internalID = "";
    /// <summary>
    /// Decides where service ends: today while true, leaveDate once false.
    /// </summary>
    public bool isActive;

    public string Name = "";
    public Gender gender;
    public string portraitID = "";

    public Department department;
    public EmployeeRank rank;
    public StageLevel stage;
    public Potential potential;
    /// <summary>The fraction by which the salary rises every year.</summary>
    public float increaseRate;
    public GameDate joinDate;
    /// <summary>
    /// Must be set when isActive turns false. Otherwise the length of service is logged as an error
    /// and counts as 0 months.
    /// </summary>
    public GameDate? leaveDate;
    /// <summary>The first year's end spent as a veteran; retirement is counted from it.</summary>
    public GameDate? veteranDate;

    /// <summary>
    /// ValueOf indexes this directly, so asking for an ability without an entry throws. The same
    /// goes for personalityInfo below.
    /// </summary>
    public Dictionary<AbilityType, AbilityData> abilityInfo = [];
    public Dictionary<PersonalityType, PersonalityData> personalityInfo = [];
    public string character = "";
    public int loyalty;
    public int moodValue;
    public List<Thought> thoughts = [];
    public List<EmployeeExperience> ExperienceLog = [];

    public int storyID;
    public string trait = "";
    public string introduction = "";
    public string story = "";

    public List<Promise> ActivePromises = [];
    /// <summary>
    /// The Vacation tag alone does not make someone absent; IsOnVacation also checks
    /// vacationEndDate.
    /// </summary>
    public HashSet<EmployeeStatus> activeStatus = [];
    /// <summary>The first month back at work.</summary>
    public GameDate vacationEndDate;

    public List<MonthlyPerformanceRecord> PerformanceHistory = [];
    /// <summary>Percentage points that the next monthly performance uses up.</summary>
    public float currentPerfBuff;

    /// <summary>The month from which each talk or event may happen again.</summary>
    public Dictionary<EventType, GameDate> eventCooldowns = [];
    public EventType? currentNegativeEvent;
    public ResignationType? currentResignation;
    public bool IsWaitingPromise;
    public GameDate CurrentNegativeStateStartDate;
    /// <summary>When the worry began; kept when it turns into unhappiness.</summary>
    public GameDate AllNegativeStateStartDate;
    public int eventConditionsNotMetMonths;
    public TrainingData currentTraining;
    public HashSet<EventSolution> failedSolutions = [];
    /// <summary>
    /// Holds enum member names as text, such as "SalaryRegulation", which the Salary setter looks
    /// up before calling in the regulator. The suffix keeps the saved name apart from the older
    /// set, whose elements have another type.
    /// </summary>
    [JsonProperty("triggeredUniqueEvents_v2")]
    public HashSet<string> triggeredUniqueEvents = [];
    /// <summary>
    /// Keeps the old values between loading and copying. The copy receives only their translation,
    /// so this stays null there.
    /// </summary>
    private HashSet<ResignationType>? _legacyUniqueEvents;

    public int consecutiveDisagreeCritism;
    public int consecutiveBrokenPromises;
    public int consecutiveCriticismCount;
    public int consecutivePraiseCount;
    public int consecutiveEncouragementCount;
    public int totalEncouragementCount;
    public int totalLeadershipLessonCount;
    public int consecutivePoorPerfMonths;
    public int consecutiveBestPerfMonths;

    public BondType bondType;
    public bool triggeredBondDialogue;
    public GameDate? bondFormedDate;
    public bool wasBottomAtJoin;

    public GameDate LastRaiseSalaryDate;
    /// <summary>Set only for a veteran who was talked out of retiring.</summary>
    public GameDate? retireYear;
    public bool IsOnProbation;
    public int ProbationMonthsLeft;
    /// <summary>
    /// In months from joinDate. With 3 here, someone who joined 5 months ago and is looked back on
    /// for 4 months has 3 - 1 = 2 probation months in that span.
    /// </summary>
    public int ProbationLength;

    // Saved in place of the property, so that loading never sets off the salary regulation.
    [JsonProperty(nameof(Salary))]
    private float _salary;

    /// <summary>
    /// Leaves the initializers in place, so a member absent from a save keeps its empty text or
    /// collection instead of becoming null.
    /// </summary>
    public Employee()
    {
    }

    /// <summary>A deep copy without subscribers. It also repairs what older save files lack.</summary>
    public Employee(Employee source)
    {
        // Person and position come before events, which read Name and joinDate from this new
        // object and not from the source.
        CopyPerson(source);
        CopyPosition(source);
        CopyMind(source);
        CopyEvents(source);
        CopyCounters(source);
    }

    /// <summary>
    /// The end month is exclusive: with an end in June, May still counts as vacation and June does
    /// not, even if the tag has not been removed yet.
    /// </summary>
    public bool IsOnVacation =>
        activeStatus.Contains(EmployeeStatus.Vacation) && vacationEndDate.IsValid && GameDate.Today < vacationEndDate;

    /// <summary>
    /// The isValid check comes first because a default TrainingData carries no meaningful end date.
    /// As with vacations, the end month itself is already free.
    /// </summary>
    public bool IsInTraining => currentTraining.isValid && GameDate.Today < currentTraining.endDate;

    /// <summary>Older save files kept only resignations under this name. It is read and never written.</summary>
    [JsonProperty("triggeredUniqueEvents")]
    internal HashSet<ResignationType>? LegacyUniqueEvents
    {
        // Only stores the set. Translation waits for the copy constructor, so until then
        // triggeredUniqueEvents knows nothing of these entries.
        set => _legacyUniqueEvents = value;
    }

    private void CopyPerson(Employee source)
    {
        displayID = source.displayID;
        internalID = source.internalID;
        Name = source.Name;
        gender = source.gender;
        portraitID = source.portraitID;
        stage = source.stage;
        potential = source.potential;
        // Each value is cloned along with the dictionary, since sharing the AbilityData objects
        // would let a change to the copy show up in the source.
        abilityInfo = source.abilityInfo.ToDictionary(pair => pair.Key, pair => new AbilityData(pair.Value));
        personalityInfo = source.personalityInfo.ToDictionary(pair => pair.Key, pair => new PersonalityData(pair.Value));
        character = source.character;
        storyID = source.storyID;
        trait = source.trait;
        introduction = source.introduction;
        story = source.story;
    }

    private void CopyPosition(Employee source)
    {
        isActive = source.isActive;
        department = source.department;
        rank = source.rank;
        // Goes past the Salary setter on purpose: triggeredUniqueEvents is still empty at this
        // point, so a salary of 120 would set off the regulation a second time.
        _salary = source._salary;
        increaseRate = source.increaseRate;
        joinDate = GameDate.LoadGameDate(source.joinDate);
        // Uses the joinDate assigned one line earlier, so the two lines cannot be swapped.
        LastRaiseSalaryDate = GameDate.LoadGameDate(source.LastRaiseSalaryDate, joinDate);
        leaveDate = source.leaveDate;
        veteranDate = source.veteranDate;
        retireYear = source.retireYear;
        IsOnProbation = source.IsOnProbation;
        ProbationMonthsLeft = source.ProbationMonthsLeft;
        ProbationLength = source.ProbationLength;
        activeStatus = [.. source.activeStatus];
        vacationEndDate = source.vacationEndDate;
        // TrainingData is a struct, so plain assignment already gives the copy its own course.
        currentTraining = source.currentTraining;
        PerformanceHistory = source.PerformanceHistory.ConvertAll(record => new MonthlyPerformanceRecord(record));
        currentPerfBuff = source.currentPerfBuff;
    }

    private void CopyMind(Employee source)
    {
        loyalty = source.loyalty;
        moodValue = source.moodValue;
        thoughts = source.thoughts.ConvertAll(thought => new Thought(thought));
        ExperienceLog = source.ExperienceLog.ConvertAll(entry => new EmployeeExperience(entry));
        // A null list, which a save can contain, becomes an empty one; the other lists here must
        // not be null.
        ActivePromises = source.ActivePromises?.ConvertAll(CopyPromise) ?? [];
        bondType = source.bondType;
        triggeredBondDialogue = source.triggeredBondDialogue;
        bondFormedDate = source.bondFormedDate;
        wasBottomAtJoin = source.wasBottomAtJoin;
    }

    /// <summary>
    /// The Promise copy constructor leaves CheckCondition out, and it is not saved either. Looking
    /// it up by type gives both loaded and copied promises a working condition.
    /// </summary>
    private static Promise CopyPromise(Promise promise) =>
        new(promise) { CheckCondition = PromiseSystem.GetCheckConditionForType(promise.Type) };

    private void CopyEvents(Employee source)
    {
        // A new dictionary, so that a cooldown started on one employee does not appear on the
        // other.
        eventCooldowns = new Dictionary<EventType, GameDate>(source.eventCooldowns);
        currentNegativeEvent = source.currentNegativeEvent;
        currentResignation = source.currentResignation;
        IsWaitingPromise = source.IsWaitingPromise;
        CurrentNegativeStateStartDate = GameDate.LoadGameDate(source.CurrentNegativeStateStartDate, joinDate);
        AllNegativeStateStartDate = GameDate.LoadGameDate(source.AllNegativeStateStartDate, joinDate);
        eventConditionsNotMetMonths = source.eventConditionsNotMetMonths;
        failedSolutions = [.. source.failedSolutions];

        // The current set wins whenever it has entries, and the old one is then ignored. Only if
        // it is empty are old values turned into names, so ResignationType.Poached becomes
        // "Poached". If both are empty, the copy keeps its own empty set.
        if (source.triggeredUniqueEvents is { Count: > 0 })
        {
            triggeredUniqueEvents = [.. source.triggeredUniqueEvents];
        }
        else if (source._legacyUniqueEvents is { Count: > 0 })
        {
            triggeredUniqueEvents = [.. source._legacyUniqueEvents.Select(type => type.ToString())];
            Logger.Log($"员工 {Name} 的 unique event 数据已在深拷贝时迁移。", LogLevel.Debug);
        }
    }

    /// <summary>
    /// Plain numbers without any dependence on the other copy steps. A counter left out here would
    /// restart at 0 in every copy.
    /// </summary>
    private void CopyCounters(Employee source)
    {
        consecutiveDisagreeCritism = source.consecutiveDisagreeCritism;
        consecutiveBrokenPromises = source.consecutiveBrokenPromises;
        consecutiveCriticismCount = source.consecutiveCriticismCount;
        consecutivePraiseCount = source.consecutivePraiseCount;
        consecutiveEncouragementCount = source.consecutiveEncouragementCount;
        totalEncouragementCount = source.totalEncouragementCount;
        totalLeadershipLessonCount = source.totalLeadershipLessonCount;
        consecutivePoorPerfMonths = source.consecutivePoorPerfMonths;
        consecutiveBestPerfMonths = source.consecutiveBestPerfMonths;
    }
}
