using Quorvia.Ink;

namespace Quorvia.Game.Systems;

/// <summary>
/// Steps an ink story into the conversation panel, line by line. Every conversation derives from it; what a talk achieves comes
/// from the external functions that it binds.
/// </summary>
public abstract class BaseDialogueManager : SceneObject, IDialogueHandler
{
    private Story? _currentStory;

    /// <summary>The running story, or the last one once it has ended.</summary>
    protected Story CurrentStory => _currentStory ?? throw new InvalidOperationException("No conversation has been started.");

    /// <summary>True while the story runs. A start that one of its external functions brings about must be ignored.</summary>
    protected bool IsProcessing { get; private set; }

    /// <summary>False while the talk has put options of its own on the panel.</summary>
    protected virtual bool OffersStoryChoices => true;

    public void ContinueStory()
    {
        if (IsProcessing || _currentStory is null)
            return;

        if (!_currentStory.CanContinue && _currentStory.CurrentChoices.Count == 0)
        {
            EndDialogue();
            return;
        }

        IsProcessing = true;
        try
        {
            Step(_currentStory);
        }
        catch
        {
            // A failed story can't go on, and an open panel would lock the game.
            EndDialogue();
            throw;
        }
        finally
        {
            IsProcessing = false;
        }
    }

    public virtual void ChooseOption(int index)
    {
        if (ChoiceAt(index) is null)
        {
            Logger.Log("点击选项错误", LogLevel.Error);
            return;
        }

        CurrentStory.ChooseChoiceIndex(index);
        ContinueStory();
    }

    public virtual OptionState GetOptionState(Choice choice) =>
        FindRefusal(choice) is null ? OptionState.Available : OptionState.Unavailable;

    public virtual string GetAdditionalText(Choice choice) => FindRefusal(choice) ?? "";

    /// <summary>Why the player can't choose this, in a few words that fit on its button; null when it is open.</summary>
    protected virtual string? FindRefusal(Choice choice) => null;

    /// <summary>Binds the talk's own functions. "GetText", a random generic text by its key, is bound for every talk.</summary>
    protected abstract void BindExternalFunctions(Story story);

    /// <summary>Sets story variables other than "employee_name", before the first line.</summary>
    protected virtual void SetVariables(Story story)
    {
    }

    protected virtual void EndDialogue() => View.TalkPanels.HideDialoguePanel();

    /// <summary>Opens the panel for an employee and shows the first line of a story such as "InkEvents/Poached".</summary>
    protected void StartConversation(string storyPath, Employee employee)
    {
        if (LoadStory(storyPath) is not { } story)
            return;

        View.Dialogue.SetActiveNote(false);
        story.SetVariable("employee_name", employee.Name);
        View.TalkPanels.ShowDialoguePanel(employee);
        ContinueStory();
    }

    /// <summary>Readies a fresh story and takes over the panel's clicks, for a talk that opens the panel itself.</summary>
    /// <returns>Null when there is no such story under content/stories.</returns>
    protected Story? LoadStory(string storyPath)
    {
        if (Resources.LoadText($"stories/{storyPath}.json") is not { } json)
        {
            Logger.Log("ink文件无法加载", LogLevel.Error);
            return null;
        }

        // A story's own shuffles only vary its wording.
        Story story = _currentStory = new Story(json, seed: Rng.Looks.Range(0, short.MaxValue));
        View.Dialogue.SetCurrentHandler(this);
        story.BindExternalFunction("GetText", GetText);
        BindExternalFunctions(story);
        SetVariables(story);
        return story;
    }

    /// <summary>The story's choice at a position, or null when it can't be taken now.</summary>
    protected Choice? ChoiceAt(int index) => IsProcessing ? null : _currentStory?.CurrentChoices.ElementAtOrDefault(index);

    protected static string GetText(string key) => DialogueDatabase.Instance.GetRandomGenericText(key);

    /// <summary>Logs that a reason or reaction has no text in this talk, and gives a stand-in that shows on screen.</summary>
    protected static string MissingText(string error, Enum value)
    {
        Logger.Log(error, LogLevel.Error);
        return $"[Text: {value}]";
    }

    private static string NextLine(Story story)
    {
        string line = "";
        while (line.Length == 0 && story.CanContinue)
            line = story.Continue().Trim();
        return line;
    }

    /// <summary>Shows "speaker:text"; a line without an ASCII colon is narration.</summary>
    private static void ProcessAndDisplayText(string line)
    {
        if (line.Split(':', 2, StringSplitOptions.TrimEntries) is [string speaker, string text])
            View.Dialogue.DisplayText(speaker, text);
        else
            View.Dialogue.DisplayText("", line);
    }

    private void Step(Story story)
    {
        string line = NextLine(story);
        bool hasLine = line.Length > 0;
        if (hasLine)
            ProcessAndDisplayText(line);

        if (story.CurrentChoices.Count == 0)
        {
            if (!hasLine)
                EndDialogue();
        }
        else if (OffersStoryChoices)
        {
            // The panel shows prepared choices when a line has been typed; without a line that moment would never come.
            View.Dialogue.PrepareOptions(story.CurrentChoices);
            if (!hasLine)
                View.Dialogue.ShowPreparedOptions();
        }
    }
}
