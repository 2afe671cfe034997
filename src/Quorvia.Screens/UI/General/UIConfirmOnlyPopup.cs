/*
 * Shows a message with a single button; SetupForTextOnly replaces text, caption and callback
 * together, so nothing remains from the previous message.
 */
namespace Quorvia.Screens;

/// <summary>A message that only informs.</summary>
public sealed class UIConfirmOnlyPopup : MessagePopup
{
    private readonly GoldButton confirmButton;
    private Action? _onConfirm;

    public UIConfirmOnlyPopup() =>
        Add(confirmButton = new GoldButton("", Click.Big(OnConfirmClick)) { Name = MessageAnswers.Acknowledge });

    public void SetupForTextOnly(Message message, Action? onConfirm)
    {
        ShowMessage(message);
        confirmButton.Text = MessageAnswers.Confirming(message);
        _onConfirm = onConfirm;
    }

    protected override void HideInManager() => UIManager.Instance.HideConfirmOnlyPopup();

    private void OnConfirmClick()
    {
        // Runs while the popup is still open; without a callback the click only closes it.
        _onConfirm?.Invoke();
        Hide();
    }
}
