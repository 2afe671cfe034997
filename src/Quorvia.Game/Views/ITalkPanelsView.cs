namespace Quorvia.Game.Views;

/// <summary>Opens and closes the conversation panel.</summary>
public interface ITalkPanelsView
{
    void ShowDialoguePanel(Employee employee);

    void ShowDialoguePanel(Candidate candidate);

    void HideDialoguePanel();
}
