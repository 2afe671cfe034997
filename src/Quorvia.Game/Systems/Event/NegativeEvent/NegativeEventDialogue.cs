/*
 * Runs the talk about an employee's current grievance, from the opening line to its lasting
 * effect. StartEventDialogue stores the employee and the grievance, which the later steps read, so
 * it has to come first. FindRefusal decides which answers are greyed. Apply keeps the result of
 * the chosen answer, and that result selects both the reaction text and the bookkeeping in
 * FinalizeEvent.
 */
using Quorvia.Ink;

namespace Quorvia.Game.Systems;

/// <summary>The talk in which the player answers a grievance.</summary>
public sealed class NegativeEventDialogue : SolutionDialogue
{
    // Set by the start, before the story can call anything.
    private NegativeEvent _currentEvent = null!;
    private Employee _currentEmployee = null!;
    /// <summary>
    /// Apply must run before GetReactionText and FinalizeEvent, or they would act on the result of
    /// an earlier answer.
    /// </summary>
    private EventResult _currentResult;

    public static NegativeEventDialogue Instance => Scene.Get<NegativeEventDialogue>();

    protected override string KeyPrefix => $"Event_{_currentEvent.Type}";

    /// <summary>
    /// Worry is the fallback, so the text keys get a suffix even when neither status is set.
    /// </summary>
    private EmployeeStatus State =>
        StatusSystem.HasStatus(_currentEmployee, EmployeeStatus.Unhappy) ? EmployeeStatus.Unhappy : EmployeeStatus.Worry;

    public void StartEventDialogue(Employee emp)
    {
        // A second start would overwrite the employee and grievance of the talk in progress.
        if (IsProcessing || !emp.isActive)
            return;
        if (!emp.IsInNegativeState() || emp.currentNegativeEvent is not { } type)
        {
            Logger.Log($"员工 {emp.Name} 没有激活的负面事件，无法开始对话！", LogLevel.Error);
            return;
        }

        // The fields are assigned only after this last check, so a start that is turned down
        // leaves them as they were.
        if (EventManager.Instance.GetEventInstance(type, emp) is not { } grievance)
            return;

        (_currentEmployee, _currentEvent) = (emp, grievance);
        StartConversation(grievance.GetInkPath(), emp);
    }

    /// <summary>An answer that has failed is greyed, but only while another way out of the talk is left.</summary>
    protected override string? FindRefusal(Choice choice) => ParseChoiceTag(choice) switch
    {
        { } answer when !IsPossible(answer) =>
            answer is EventSolution.Train or EventSolution.DeptTrain ? "眼下无法安排培训" : "已经许下过这个承诺",
        { } answer when HasFailed(answer) && CurrentStory.CurrentChoices.Any(IsUntried) => "之前试过，没有奏效",
        _ => null,
    };

    protected override void BindExternalFunctions(Story story)
    {
        base.BindExternalFunctions(story);
        story.BindExternalFunction("GetHROpeningText", GetHROpeningText);
    }

    protected override string GetEmployeeOpeningText() => GetText($"{KeyPrefix}_Opening{State}");

    protected override void Apply(EventSolution solution) => _currentResult = _currentEvent.ApplyAction(solution);

    protected override string GetReactionText() => GetText($"{KeyPrefix}_Reaction_{CurrentSolution}_{_currentResult}");

    protected override void FinalizeEvent()
    {
        switch (_currentResult)
        {
            case EventResult.Success:
                EventManager.Instance.NegativeEventSucceed(_currentEmployee);
                break;
            case EventResult.Failure:
                EventManager.Instance.NegativeEventFail(_currentEmployee);
                // HasFailed reads this collection, so the answer is greyed in later talks as long
                // as an untried choice remains.
                _currentEmployee.failedSolutions.Add(CurrentSolution);
                break;
            // A promise is neither success nor failure yet, so EventManager is not told here.
            case EventResult.Promise:
                _currentEmployee.IsWaitingPromise = true;
                break;
        }
    }

    private static EventSolution? ParseChoiceTag(Choice choice) =>
        choice.Tag() is { } tag ? ParseSolution(tag, nameof(tag)) : null;

    private string GetHROpeningText() => GetText($"Event_HROpening_{State}");

    /// <summary>
    /// A choice without an answer tag counts as a way out, so failed answers stay greyed while one
    /// is on offer.
    /// </summary>
    private bool IsUntried(Choice choice) =>
        ParseChoiceTag(choice) is not { } answer || (IsPossible(answer) && !HasFailed(answer));

    private bool HasFailed(EventSolution answer) => _currentEmployee.failedSolutions.Contains(answer);

    /// <summary>
    /// One trainable colleague is enough for DeptTrain. Answers that map to no promise are possible
    /// by default.
    /// </summary>
    private bool IsPossible(EventSolution answer) => answer switch
    {
        EventSolution.Train => TrainingSystem.Instance.CanTrain(_currentEmployee),
        EventSolution.DeptTrain => EmployeeManager.Instance.GetEmployeesByDepartment(_currentEmployee.department)
            .Exists(TrainingSystem.Instance.CanTrain),
        _ => PromiseSystem.GetPromiseTypeFromSolution(answer) is not { } promise || !_currentEmployee.HasPromise(promise),
    };
}
