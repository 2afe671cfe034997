namespace Quorvia.Game.Systems;

/// <summary>The last talk with someone who wants to leave: they stay, or they are gone when it ends.</summary>
public sealed class ResignationDialogue : SolutionDialogue
{
    // Set by the start, before the story can call anything.
    private Employee _currentEmployee = null!;
    private ResignationEvent _currentEvent = null!;
    private bool _currentResult;

    public static ResignationDialogue Instance => Scene.Get<ResignationDialogue>();

    protected override string KeyPrefix => $"Resignation_{_currentEvent.Type}";

    public void StartResignationDialogue(Employee emp, ResignationEvent evt)
    {
        if (IsProcessing)
            return;

        (_currentEmployee, _currentEvent) = (emp, evt);
        StartConversation(evt.GetInkPath(), emp);
    }

    protected override string GetEmployeeOpeningText() => GetText($"{KeyPrefix}_Opening");

    protected override void Apply(EventSolution solution) => _currentResult = _currentEvent.ApplyAction(solution);

    // A retiree can be rehired in spite of the promise, and must not be heard to refuse then.
    protected override string GetReactionText() =>
        !_currentResult && _currentEmployee.HasPromise(PromiseType.FreeLeave)
        && CurrentSolution != EventSolution.AcceptResignation
            ? GetText($"{KeyPrefix}_Reaction_Promised")
            : GetText($"{KeyPrefix}_Reaction_{CurrentSolution}_{(_currentResult ? "Success" : "Failure")}");

    protected override void FinalizeEvent()
    {
        if (_currentResult)
            Retain();
        else
            EmployeeManager.Instance.HandleResignation(_currentEmployee, showMessage: true);

        string outcome = _currentResult ? "，接受挽留" : "";
        _currentEmployee.AddExperience(ExperienceType.ResignationEvent, $"因【{_currentEvent.Reason}】提出离职{outcome}");
    }

    private void Retain()
    {
        if (_currentEvent.Type == ResignationType.Unhappy)
            EventManager.Instance.DowngradeEventState(_currentEmployee, isDoubleCooldown: true);
        _currentEmployee.currentResignation = null;
    }
}
