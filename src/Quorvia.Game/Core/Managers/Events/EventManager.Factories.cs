/*
 * Maps each event type to a function that makes its event object. Grievances and resignations are
 * made for one employee, while random events are made without one, because their target is picked
 * after the draw. The GetEventInstance overloads look a type up and answer an unregistered one
 * with an error in the log and null. The monthly passes over grievances and random events read
 * their tables directly instead.
 */
namespace Quorvia.Game.Core;

// Event objects hold no state of their own, so every lookup makes a new one.
public sealed partial class EventManager
{
    /// <summary>
    /// GroundsOf reads this with the indexer, so each type in _proactiveNegativeEvents needs an
    /// entry: a missing one would throw during the monthly pass instead of giving null.
    /// UnfairTreatment, BreakFaith and the three Concern types are not in that list, so the monthly
    /// pass never starts them, and they lapse after the shorter, reactive period.
    /// </summary>
    private readonly Dictionary<EventType, Func<Employee, NegativeEvent>> _negativeEventFactories = new()
    {
        [EventType.LowMood] = employee => new LowMood(employee),
        [EventType.SalaryMismatch] = employee => new SalaryMismatch(employee),
        [EventType.LongTimeNoRaise] = employee => new LongTimeNoRaise(employee),
        [EventType.DepartmentMismatch] = employee => new DepartmentMismatch(employee),
        [EventType.LeaderIncompetent] = employee => new LeaderIncompetent(employee),
        [EventType.PerformanceDeservesRaise] = employee => new PerformanceDeservesRaise(employee),
        [EventType.DeserveManager] = employee => new DeserveManager(employee),
        [EventType.NotAdaptWork] = employee => new NotAdaptWork(employee),
        [EventType.Underappreciated] = employee => new Underappreciated(employee),
        [EventType.SubordinatesDissatisfied] = employee => new SubordinatesDissatisfied(employee),
        [EventType.UnfairTreatment] = employee => new UnfairTreatment(employee),
        [EventType.BreakFaith] = employee => new BreakFaith(employee),
        [EventType.ConcernStrength] = employee => new ConcernStrength(employee),
        [EventType.ConcernFinance] = employee => new ConcernFinance(employee),
        [EventType.ConcernPerformance] = employee => new ConcernPerformance(employee),
    };

    /// <summary>
    /// CheckResignationEvents tries Poached, NewChallenge, PersonalReason and ExternalFactor, while
    /// Unhappy comes from NegativeEventFail. All of them are looked up in ActivateResignation.
    /// </summary>
    private readonly Dictionary<ResignationType, Func<Employee, ResignationEvent>> _resignationEventFactories = new()
    {
        [ResignationType.Unhappy] = employee => new UnhappyResignation(employee),
        [ResignationType.Poached] = employee => new Poached(employee),
        [ResignationType.NewChallenge] = employee => new NewChallenge(employee),
        [ResignationType.PersonalReason] = employee => new PersonalReason(employee),
        [ResignationType.ExternalFactor] = employee => new ExternalFactor(employee),
        [ResignationType.Retirement] = employee => new RetirementResignation(employee),
    };

    // The monthly draw walks its candidates in this order.
    private readonly OrderedDictionary<RandomEventType, Func<RandomEvent>> _randomEventFactories = new()
    {
        [RandomEventType.LeavePersonal] = () => new LeavePersonal(),
        [RandomEventType.Epiphany] = () => new Epiphany(),
        [RandomEventType.PersonalityChange] = () => new PersonalityChange(),
        [RandomEventType.DeepUnderstand] = () => new DeepUnderstand(),
        [RandomEventType.Marriage] = () => new Marriage(),
        [RandomEventType.StartFamily] = () => new StartFamily(),
        [RandomEventType.FinancialHardship] = () => new FinancialHardship(),
        [RandomEventType.PersonalHardship] = () => new PersonalHardship(),
        [RandomEventType.Satisfied] = () => new Satisfied(),
        [RandomEventType.ImproveIdea] = () => new ImproveIdea(),
        [RandomEventType.Inspiration] = () => new Inspiration(),
        [RandomEventType.BurstState] = () => new BurstState(),
        [RandomEventType.TrainApply] = () => new TrainApply(),
        [RandomEventType.TrainingQuota] = () => new TrainingQuota(),
        [RandomEventType.DeptTraining] = () => new DeptTraining(),
        [RandomEventType.Dining] = () => new Dining(),
        [RandomEventType.TeamBuilding] = () => new TeamBuilding(),
        [RandomEventType.Travel] = () => new Travel(),
        [RandomEventType.JobSeekingRumor] = () => new JobSeekingRumor(),
        [RandomEventType.MaternityLeave] = () => new MaternityLeave(),
        [RandomEventType.PrivateTrouble] = () => new PrivateTrouble(),
        [RandomEventType.Misfortune] = () => new Misfortune(),
    };

    /// <summary>
    /// A null result reads as no grievance: CurrentGrievance passes it on, and its callers then
    /// leave the employee's state as it is.
    /// </summary>
    public NegativeEvent? GetEventInstance(EventType type, Employee emp) => Create(_negativeEventFactories, type, emp);

    public ResignationEvent? GetEventInstance(ResignationType type, Employee emp) =>
        Create(_resignationEventFactories, type, emp);

    /// <summary>
    /// Has a lookup of its own because these factories take no employee and sit in an
    /// OrderedDictionary, which Create does not accept.
    /// </summary>
    public RandomEvent? GetEventInstance(RandomEventType type)
    {
        if (_randomEventFactories.TryGetValue(type, out Func<RandomEvent>? create))
            return create();

        Logger.Log($"未知的随机事件类型: {type}", LogLevel.Error);
        return null;
    }

    /// <summary>
    /// Shared by grievances and resignations, whose tables differ only in key and event type. The
    /// EmployeeEvent constraint makes TEvent a reference type, which is what allows null to be
    /// returned.
    /// </summary>
    private static TEvent? Create<TType, TEvent>(Dictionary<TType, Func<Employee, TEvent>> factories, TType type, Employee emp)
        where TType : Enum
        where TEvent : EmployeeEvent
    {
        if (factories.TryGetValue(type, out Func<Employee, TEvent>? create))
            return create(emp);

        // Logged and not thrown, so one unregistered type does not stop the caller.
        // ActivateResignation, for instance, returns before it has marked the employee as
        // resigning.
        Logger.Log($"找不到事件类型 {type} 的工厂方法！", LogLevel.Error);
        return null;
    }
}
