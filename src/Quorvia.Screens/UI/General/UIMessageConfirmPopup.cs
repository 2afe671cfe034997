/*
 * Presents a message with a confirm and a cancel button, and runs the callback that belongs to the
 * answer. SetupForMessage stores both callbacks and the text that forbids cancelling, and the
 * click handlers read them later, so it must run before each showing. Closing goes straight to
 * Hide and runs neither callback.
 */
namespace Quorvia.Screens;

/// <summary>A message that asks for a decision. Closing it decides nothing.</summary>
public sealed class UIMessageConfirmPopup : MessagePopup
{
    public const string DefaultCancelNote = "选择后会取消后续流程";

    private readonly PersonInfoButton personInfoButton = new();
    private readonly Label cancelNoteText = new("", TextSize.Small, Theme.Muted);
    private readonly QuietButton cancelButton;
    private readonly GoldButton confirmButton;
    private Action? _onConfirm;
    private Action? _onCancel;
    /// <summary>
    /// Null or empty means that cancelling is allowed.
    /// </summary>
    private string? _cannotCancelText;

    public UIMessageConfirmPopup()
    {
        OnClose = Click.Big(Hide);
        cancelButton = new QuietButton("", Click.Big(OnCancelClick)) { Name = MessageAnswers.Cancel };
        confirmButton = new GoldButton("", Click.Big(OnConfirmClick)) { Name = MessageAnswers.Confirm };
        Insert(0, personInfoButton);
        Add(new Grid(2, Space.Gap, Space.S) { cancelButton, confirmButton }.Margin(new Insets(Top: Space.XS)));
        Add(cancelNoteText);
        Body.Padding = Space.M;
    }

    /// <summary>Without an action of its own, cancelling just removes the message.</summary>
    public void SetupForMessage(Message message, Action? onConfirm, Action? onCancel = null)
    {
        ShowMessage(message);
        _onConfirm = onConfirm;
        // The fallback captures this message, so cancelling later removes the right one by its ID.
        _onCancel = onCancel ?? (() => Ignore(message));
        _cannotCancelText = message.CannotCancelText;
        (cancelButton.Text, confirmButton.Text) = (MessageAnswers.Declining(message), MessageAnswers.Confirming(message));
        // Greyed rather than disabled: the click must still reach OnCancelClick, which shows the
        // reason.
        cancelButton.Greyed = !string.IsNullOrEmpty(_cannotCancelText);
        // A null note gives the default text, while an empty one hides the label.
        cancelNoteText.Text = message.CancelNote ?? DefaultCancelNote;
        cancelNoteText.Active = cancelNoteText.Text.Length > 0;
        UpdatePersonInfoModule(message);
    }

    protected override void HideInManager() => UIManager.Instance.HideMessageConfirmPopup();

    private static void Ignore(Message message)
    {
        Logger.Log($"消息 [{message.Title}] 已被忽略(默认方式)。");
        MessageSystem.Instance.RemoveMessage(message.ID);
    }

    private void UpdatePersonInfoModule(Message message)
    {
        // Hidden first, because neither case runs for another entity type or when parsing yields
        // null, and the last message's person would otherwise stay.
        personInfoButton.Active = false;
        switch (message.EntityType)
        {
            case AssociatedEntityType.Employee when MessageSystem.ParseAssociatedEntity<Employee>(message) is { } employee:
                personInfoButton.Show(employee);
                break;
            case AssociatedEntityType.Candidate when MessageSystem.ParseAssociatedEntity<Candidate>(message) is { } candidate:
                personInfoButton.Show(candidate);
                break;
        }
    }

    private void OnConfirmClick()
    {
        // The callback runs before the popup hides, so an exception in it leaves the popup up.
        _onConfirm?.Invoke();
        Hide();
    }

    private void OnCancelClick()
    {
        // A forbidden cancel only notifies; the popup stays, and the message still waits for an
        // answer.
        if (!string.IsNullOrEmpty(_cannotCancelText))
        {
            NotificationController.Instance.Show(_cannotCancelText);
            return;
        }

        _onCancel?.Invoke();
        Hide();
    }
}
