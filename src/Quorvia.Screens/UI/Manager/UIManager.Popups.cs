namespace Quorvia.Screens;

// The popups that many screens share.
public sealed partial class UIManager
{
    private readonly UIMessageConfirmPopup _messageConfirmPopup = new();
    private readonly UIConfirmOnlyPopup _confirmOnlyPopup = new();
    private readonly UIEmpJoinPopup _empJoinPopup = new();
    private readonly UIConfirmPopup _confirmPopup = new();

    public void ShowMessageConfirmPopup(Message message, Action? onConfirm, Action? onCancel = null) =>
        Show(_messageConfirmPopup, () => _messageConfirmPopup.SetupForMessage(message, onConfirm, onCancel));

    public void HideMessageConfirmPopup() => Hide(_messageConfirmPopup);

    public void ShowConfirmOnlyPopup(Message message, Action? onConfirm) =>
        Show(_confirmOnlyPopup, () => _confirmOnlyPopup.SetupForTextOnly(message, onConfirm));

    public void HideConfirmOnlyPopup() => Hide(_confirmOnlyPopup);

    public void ShowEmpJoinPopup(Employee employee) => Show(_empJoinPopup, () => _empJoinPopup.SetupForEmpJoin(employee));

    public void HideEmpJoinPopup() => Hide(_empJoinPopup);

    public void ShowConfirmPopup(string content, Action? confirmAction) =>
        Show(_confirmPopup, () => _confirmPopup.Setup(content, confirmAction));

    public void HideConfirmPopup() => Hide(_confirmPopup);

    private void AddPopups()
    {
        AddAnimated(Layer.Popups, _messageConfirmPopup, _confirmOnlyPopup, _empJoinPopup, _confirmPopup);
        AddSelfAnimated(Layer.Popups, new UIDetailPopup());
    }
}
