namespace Quorvia.Screens;

// The room in which every conversation plays.
public sealed partial class UIManager : ITalkPanelsView
{
    private readonly UIDialoguePanel dialoguePanel = new();

    public void ShowDialoguePanel(Employee employee) => Show(dialoguePanel, () => dialoguePanel.Show(employee));

    public void ShowDialoguePanel(Candidate candidate) => Show(dialoguePanel, () => dialoguePanel.Show(candidate));

    public void HideDialoguePanel()
    {
        Hide(dialoguePanel);
        dialoguePanel.Hide();
        // A talk closes straight onto the office, which must not go on showing the old ranks and statuses.
        View.Main.UpdateMainInterfaceTotally();
    }

    private void AddDialoguePanels() => AddSelfAnimated(Layer.Panels, dialoguePanel);
}
