/*
 * Gives message popups their title, text and delete button. A subclass fills them through
 * ShowMessage and supplies HideInManager, which Hide calls before it refreshes the main interface.
 */
namespace Quorvia.Screens;

/// <summary>An opened inbox message: its title and text, and the bin that gets rid of a message that blocks the game.</summary>
public abstract class MessagePopup : Popup
{
    private const float LongestText = 900;

    private readonly Label contentText = new() { LineSpacing = 1.6f, MaxHeight = LongestText };
    private string _messageID = "";

    protected MessagePopup()
    {
        Header.Insert(CloseButton.SiblingIndex, new IconButton("trash", Click.Big(DeleteMessage), Theme.Mist, iconSize: 44));
        Body.Padding = (Space.M, Space.M, Space.M, Space.L);
        Body.Gap = Space.Gap;
        Add(new Card { contentText }.Padding(Space.M + Space.XS));
    }

    protected void ShowMessage(Message message) =>
        (_messageID, Title.Text, contentText.Text) = (message.ID, message.Title, message.Content);

    protected void Hide()
    {
        HideInManager();
        View.Main.UpdateMainInterfacePartially();
    }

    protected abstract void HideInManager();

    /// <summary>
    /// Nothing is removed until the player confirms. Then the popup is hidden and the message whose
    /// ID ShowMessage stored is deleted, without any answer to it being run.
    /// </summary>
    private void DeleteMessage() => UIManager.Instance.ShowConfirmPopup("该功能仅用于解决游戏卡死问题\n确认移除此消息？", () =>
    {
        Hide();
        MessageSystem.Instance.RemoveMessage(_messageID);
    });
}
