namespace Quorvia.Screens;

/// <summary>Ends the month. It turns gold once the inbox is empty, and grey while a message must be handled.</summary>
public sealed class UIEndMonthButton : RaisedButton
{
    public UIEndMonthButton() : base(ButtonStyle.Gold, "结束本月")
    {
        Label.FontSize = 48;
        OnClick = Click.Big(EndMonth);
    }

    public EndMonthButtonState State { get; private set; }

    public void RefreshState()
    {
        State = MessageSystem.Instance.HasForceHandledMessage() ? EndMonthButtonState.Unavailable
            : TimeManager.Instance.HasPendingActions() ? EndMonthButtonState.Pending
            : EndMonthButtonState.Normal;
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        Style = State == EndMonthButtonState.Normal ? ButtonStyle.Gold : ButtonStyle.Navy;
        Greyed = State == EndMonthButtonState.Unavailable;
    }

    private void EndMonth()
    {
        // The office lies open for a moment between two screens of a review, and a month must be settled only once.
        if (TimeManager.Instance.IsMonthClosed)
            return;

        switch (State)
        {
            case EndMonthButtonState.Unavailable:
                NotificationController.Instance.Show(NotificationType.Time_HasForceHandledMessage);
                UIMainInterface.Instance.MessagePanel.ScrollToForcedMessage();
                break;
            case EndMonthButtonState.Pending:
                UIManager.Instance.ShowConfirmPopup("你还有未处理的消息，确定要结束本月吗？", TimeManager.Instance.EndCurrentMonth);
                break;
            default:
                TimeManager.Instance.EndCurrentMonth();
                break;
        }
    }
}
