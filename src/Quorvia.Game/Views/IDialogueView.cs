using Quorvia.Ink;

namespace Quorvia.Game.Views;

/// <summary>The one panel in which every conversation plays.</summary>
public interface IDialogueView
{
    /// <summary>Sets the conversation that receives the player's taps.</summary>
    void SetCurrentHandler(IDialogueHandler handler);

    /// <summary>Types a line and drops all options. "HR" or the HR's name speaks for the player; nobody is narration.</summary>
    void DisplayText(string speaker, string dialogue);

    /// <summary>Sets the choices to show once the current line has been read.</summary>
    void PrepareOptions(IReadOnlyList<Choice> choices);

    void ShowPreparedOptions();

    /// <summary>Lays out the options again at once, with fresh states.</summary>
    void UpdateOptionsState(IReadOnlyList<Choice> choices);

    /// <summary>Shows options to tick, followed by a confirm button whose index is their number.</summary>
    void DisplayMultiOptions(IReadOnlyList<string> optionTexts, string confirmText);

    /// <summary>Ticks or unticks one option.</summary>
    void UpdateMultiOptions(int index, string newConfirmText);

    void SetActiveNote(bool isActive);

    void UpdateNote(string text);
}
