namespace Quorvia.Screens;

/// <summary>A message that only informs.</summary>
public sealed class UIConfirmOnlyPopup : MessagePopup
{
    private Action? _onConfirm;

    public UIConfirmOnlyPopup() => Add(new GoldButton("知道了", Click.Big(OnConfirmClick)));

    public void SetupForTextOnly(Message message, Action? onConfirm)
    {
        ShowMessage(message);
        _onConfirm = onConfirm;
    }

    protected override void HideInManager() => UIManager.Instance.HideConfirmOnlyPopup();

    private void OnConfirmClick()
    {
        _onConfirm?.Invoke();
        Hide();
    }
}
