/*
 * Shows one message as a clickable row and carries out what a click on it means. The panel takes a
 * row from its pool, calls Setup and then PlayEntryAnimation; later list changes call
 * PlayMoveAnimation, and PlayExitAnimation ends in a callback that returns the row. Since rows are
 * reused, each stage must undo what the last one left: entry sets position, alpha and input, while
 * ResetForPooling restores scale and background. Open chooses a popup by the message's interaction
 * type.
 */
namespace Quorvia.Screens;

/// <summary>One row of the inbox. A message that must be handled is red, and pulses.</summary>
public sealed class UIMessageItem : Button
{
    private const float FadeValue = 0.6f;
    private const float AnimDuration = 0.5f;
    private const float HoverAlpha = 0.08f;

    /// <summary>
    /// A box of its own, so that the pulse changes only the background's alpha and the title stays
    /// steady.
    /// </summary>
    private readonly Box _background = new Box(radius: Rounding.Row).ClickThrough();
    private readonly Label titleText = new Label("", 34).OneLine().Literal();
    private readonly Icon iconImage = new("dot", 40);

    public UIMessageItem()
    {
        OnClick = Click.Big(Open);
        Add(_background, new Row(Space.S) { titleText.Grow(), iconImage }.Padding((28, 0, 20, 0)));
    }

    public Message Message { get; private set; } = new();

    public void Setup(Message message)
    {
        Message = message;
        bool force = message.IsForceHandled;
        titleText.Text = message.Title;
        titleText.Bold = force;
        titleText.Color = iconImage.Color = force ? ColorCollection.forceMessageColor : ColorCollection.normalMessageColor;
        _background.Color = force ? Theme.Blush : Theme.Sky;
        string newsIcon = force ? "exclamation" : "dot";
        // The chevron marks a message that asks for an answer; one that only informs gets a dot,
        // or an exclamation mark when it is forced.
        iconImage.Show(message.InteractionType == MessageInteractionType.InfoOnly ? newsIcon : "chevron_right");

        // A reused row may still have its last message's pulse, which must not carry over to one
        // that isn't forced.
        _background.KillTweens();
        if (force)
            _background.FadeTo(FadeValue, AnimDuration).Ease(Ease.InOutSine).Yoyo();
    }

    public void PlayEntryAnimation(float targetY, float startX, float duration, float delay)
    {
        // Input stays off until the fade below ends, so a row can't be clicked while it waits or
        // slides in.
        Withdraw();
        (Position, Alpha) = (new Vector2(startX, targetY), 0);
        this.MoveTo(0, targetY, duration).Ease(Ease.OutBack).After(delay);
        this.FadeTo(1, duration).After(delay).OnComplete(() => Interactable = BlocksInput = true);
    }

    public void PlayMoveAnimation(float targetY, float duration)
    {
        // Stops the movement only. Killing the fade too would leave a row that is still entering
        // half transparent and without input.
        this.KillTweens(TweenChannel.Move);
        this.MoveTo(0, targetY, duration).Ease(Ease.OutQuad);
    }

    public void PlayExitAnimation(float endX, float duration, float scale, Action onComplete)
    {
        Withdraw();
        this.MoveXTo(endX, duration).Ease(Ease.InQuad);
        this.FadeTo(0, duration);
        this.ScaleTo(scale, duration);
        // Bound to the row and as long as the three tweens above, so the row goes back to the pool
        // only once it is out of view.
        Tween.Delay(duration, onComplete).For(this);
    }

    public void ExitImmediately()
    {
        // Hides the row at once, with no callback; the caller returns it to the pool itself.
        CanvasGroupController.Set(this, false);
        ResetForPooling();
    }

    public void ResetForPooling()
    {
        // The tweens go first, or a running pulse would overwrite the alpha set next.
        KillAllTweens();
        (Scale, _background.Alpha) = (1, 1);
    }

    public void KillAllTweens()
    {
        this.KillTweens();
        _background.KillTweens();
    }

    protected override void DrawOver(Painter painter)
    {
        if (IsHovered || IsPressed)
            painter.Fill(LocalBox, iconImage.Color.WithAlpha(IsPressed ? 2 * HoverAlpha : HoverAlpha), Rounding.Row);
    }

    // A row on its way out must take no click, or its message would be acted on twice.
    private void Withdraw()
    {
        this.KillTweens();
        Interactable = BlocksInput = false;
    }

    private void Open()
    {
        // The row may be showing another message by the time the popup is answered.
        Message message = Message;
        MessageSystem inbox = MessageSystem.Instance;
        switch (message.InteractionType)
        {
            // The guarded case comes first, so a message without content is logged and removed and
            // never opens an empty popup.
            case MessageInteractionType.InfoOnly when string.IsNullOrEmpty(message.Content):
                Discard("消息数据错误");
                break;
            case MessageInteractionType.InfoOnly:
                UIManager.Instance.ShowConfirmOnlyPopup(message, () => inbox.RemoveMessage(message.ID));
                break;
            case MessageInteractionType.SingleConfirm:
                // The action runs before the removal, and both wait for the confirmation.
                UIManager.Instance.ShowConfirmOnlyPopup(message, () =>
                {
                    inbox.HandleMessageAction(message, true);
                    inbox.RemoveMessage(message.ID);
                });
                break;
            case MessageInteractionType.ConfirmCancel:
                // Either answer goes to HandleMessageAction by way of AskForDecision, so no
                // callback is passed here.
                UIManager.Instance.AskForDecision(message);
                break;
            default:
                Discard("消息交互类型错误");
                break;
        }
    }

    private void Discard(string error)
    {
        Logger.Log(error, LogLevel.Error);
        // Runs within the click itself, so Message is still the one that Open looked at.
        MessageSystem.Instance.RemoveMessage(Message.ID);
    }
}
