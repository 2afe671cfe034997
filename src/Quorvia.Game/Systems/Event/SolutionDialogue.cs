using Quorvia.Ink;

namespace Quorvia.Game.Systems;

/// <summary>A talk in which the player picks one of an event's answers, and the event says what comes of it.</summary>
public abstract class SolutionDialogue : BaseDialogueManager
{
    /// <summary>The answer that was applied last.</summary>
    protected EventSolution CurrentSolution { get; private set; }

    /// <summary>What all text keys of the event at hand begin with, such as "Event_LowMood".</summary>
    protected abstract string KeyPrefix { get; }

    protected override void BindExternalFunctions(Story story)
    {
        story.BindExternalFunction("GetEmployeeOpeningText", GetEmployeeOpeningText);
        story.BindExternalFunction("ApplyAction", ApplyAction);
        story.BindExternalFunction("GetSolutionText", () => GetText($"{KeyPrefix}_Solution_{CurrentSolution}"));
        story.BindExternalFunction("GetReactionText", GetReactionText);
        story.BindExternalFunction("FinalizeEvent", FinalizeEvent);
    }

    protected abstract string GetEmployeeOpeningText();

    protected abstract void Apply(EventSolution solution);

    protected abstract string GetReactionText();

    protected abstract void FinalizeEvent();

    /// <param name="role">What the name was given as, for the log.</param>
    protected static EventSolution? ParseSolution(string name, string role)
    {
        if (Enum.IsDefined(typeof(EventSolution), name))
            return Enum.Parse<EventSolution>(name);

        Logger.Log($"Ink传入了未知的 {role}: {name}", LogLevel.Error);
        return null;
    }

    private void ApplyAction(string actionKey)
    {
        if (ParseSolution(actionKey, nameof(actionKey)) is not { } solution)
            return;

        CurrentSolution = solution;
        Apply(solution);
    }
}
