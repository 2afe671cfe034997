/*
 * Asks a question and runs the action given to Setup only on confirmation; cancelling or closing
 * just hides the popup.
 */
namespace Quorvia.Screens;

/// <summary>A question that is answered with yes or no.</summary>
public sealed class UIConfirmPopup : Popup
{
    private readonly Label contentText = new Label().Centered().Margin((0, Space.S));
    private Action? _confirmAction;

    public UIConfirmPopup() : base("请确认", Click.Big(Hide))
    {
        Add(contentText,
            new Row(Space.Gap)
            {
                new QuietButton("取消", Click.Big(Hide)).Grow(),
                new GoldButton("确认", Click.Big(OnConfirmClick)).Grow(),
            });
    }

    public void Setup(string content, Action? confirmAction) => (contentText.Text, _confirmAction) = (content, confirmAction);

    private static void Hide()
    {
        UIManager.Instance.HideConfirmPopup();
        View.Main.UpdateMainInterfacePartially();
    }

    private void OnConfirmClick()
    {
        // Runs before this popup is hidden: when a message is deleted, its popup closes and the
        // message is removed first, and the question closes last.
        _confirmAction?.Invoke();
        Hide();
    }
}
