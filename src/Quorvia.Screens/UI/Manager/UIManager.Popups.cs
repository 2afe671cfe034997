/*
 * Owns the popups for decisions, notices, new employees and plain confirmations, and opens each
 * through the shared Show with a callback that fills it. There is one instance of each, filled
 * anew for every request, so a popup's content and callbacks belong to the latest call.
 */
namespace Quorvia.Screens;

// The popups that many screens share.
public sealed partial class UIManager
{
    private readonly UIMessageConfirmPopup messageConfirmPopup = new();
    private readonly UIConfirmOnlyPopup confirmOnlyPopup = new();
    private readonly UIEmpJoinPopup empJoinPopup = new();
    private readonly UIConfirmPopup confirmPopup = new();

    /// <summary>
    /// The caller supplies what each answer does; AskForDecision is the variant that sends both to
    /// the message system.
    /// </summary>
    public void ShowMessageConfirmPopup(Message message, Action? onConfirm, Action? onCancel = null) =>
        Show(messageConfirmPopup, () => messageConfirmPopup.SetupForMessage(message, onConfirm, onCancel));

    /// <summary>Hands either answer to the inbox.</summary>
    public void AskForDecision(Message message) => ShowMessageConfirmPopup(
        message,
        onConfirm: () => MessageSystem.Instance.HandleMessageAction(message, isConfirmed: true),
        onCancel: () => MessageSystem.Instance.HandleMessageAction(message, isConfirmed: false));

    public void HideMessageConfirmPopup() => Hide(messageConfirmPopup);

    /// <summary>
    /// For messages with a single answer, so there is no cancel callback.
    /// </summary>
    public void ShowConfirmOnlyPopup(Message message, Action? onConfirm) =>
        Show(confirmOnlyPopup, () => confirmOnlyPopup.SetupForTextOnly(message, onConfirm));

    public void HideConfirmOnlyPopup() => Hide(confirmOnlyPopup);

    public void ShowEmpJoinPopup(Employee employee) => Show(empJoinPopup, () => empJoinPopup.SetupForEmpJoin(employee));

    public void HideEmpJoinPopup() => Hide(empJoinPopup);

    public void ShowConfirmPopup(string content, Action? confirmAction) =>
        Show(confirmPopup, () => confirmPopup.Setup(content, confirmAction));

    public void HideConfirmPopup() => Hide(confirmPopup);

    private void AddPopups()
    {
        AddAnimated(Layer.Popups, messageConfirmPopup, confirmOnlyPopup, empJoinPopup, confirmPopup);
        // Created in place without a field, and registered as a popup that runs its own animation,
        // unlike the four above.
        AddSelfAnimated(Layer.Popups, new UIDetailPopup());
    }
}
