/*
 * Runs the talk about one employee's request on a single shared Ink story. The start stores the
 * employee and the event, and the story then drives everything through the bound functions. It has
 * to ask for the decision text before the reaction text or the finish, because that call records
 * the answer the other two read. The event itself carries out the acceptance or refusal.
 */
using Quorvia.Ink;

namespace Quorvia.Game.Systems;

/// <summary>The short talk in which an employee's request is granted or refused. One story serves them all.</summary>
public sealed class RandomEventDialogue : BaseDialogueManager
{
    public const string AcceptOptionKey = "Accept";
    public const string RefuseOptionKey = "Refuse";

    private const string StoryPath = "InkEvents/RandomEvent";

    // Set by the start, before the story can call anything.
    private RandomEvent _currentEvent = null!;
    private Employee _currentEmployee = null!;
    private bool _isAgreed;

    public static RandomEventDialogue Instance => Scene.Get<RandomEventDialogue>();

    public void StartRandomEventDialogue(Employee emp, RandomEvent evt)
    {
        // A talk in progress keeps its own employee and event; a second request is dropped without
        // a log entry.
        if (IsProcessing)
            return;

        (_currentEmployee, _currentEvent) = (emp, evt);
        StartConversation(StoryPath, emp);
    }

    /// <summary>
    /// CanAccept is asked only about the accept option, so refusing is never blocked here.
    /// </summary>
    protected override string? FindRefusal(Choice choice) =>
        choice.Tag() == AcceptOptionKey && !_currentEvent.CanAccept(_currentEmployee) ? "对方眼下抽不开身" : null;

    protected override void BindExternalFunctions(Story story)
    {
        story.BindExternalFunction("GetEmployeeOpeningText", () => EventText("Opening"));
        story.BindExternalFunction("GetDecisionText", GetDecisionText);
        story.BindExternalFunction("GetReactionText", GetReactionText);
        story.BindExternalFunction("FinalizeEvent", FinalizeEvent);
    }

    /// <summary>
    /// The part may itself be compound: "Decision_Accept" gives Event_, the event's type, then
    /// _Decision_Accept.
    /// </summary>
    private string EventText(string part) => GetText($"Event_{_currentEvent.Type}_{part}");

    private string GetDecisionText(string decision)
    {
        // Any answer other than exactly "Accept" counts as a refusal.
        _isAgreed = decision == AcceptOptionKey;
        return EventText($"Decision_{decision}");
    }

    private string GetReactionText() => EventText($"Reaction_{(_isAgreed ? AcceptOptionKey : RefuseOptionKey)}");

    private void FinalizeEvent()
    {
        if (_isAgreed)
            _currentEvent.ExecuteAccept(_currentEmployee);
        else
            _currentEvent.ExecuteRefuse(_currentEmployee);
    }
}
