/*
 * Shows one save slot as either a filled card or a button for starting a new company there. The
 * constructor builds both, and Refresh picks the one to show from what SaveSystem reports, so it
 * must run before the slot is seen and after its save changes. Starting, loading and deleting go
 * through a confirmation popup first. Saving and deleting refresh the whole panel through
 * _parentPanel, while renaming refreshes this slot alone.
 */
namespace Quorvia.Screens;

/// <summary>One save slot: a company to save, load, rename or delete, or room for a new one.</summary>
public sealed class UISaveSlot : Widget
{
    private const int ShortestName = 1;
    private const int LongestName = 5;
    private const float CurrentBorderWidth = 6;

    private readonly int _slotID;
    private readonly UISavePanel _parentPanel;
    /// <summary>
    /// OnDeleteClicked and OnEditNameClicked read the name back from this heading, so it must hold
    /// the plain name without decoration.
    /// </summary>
    private readonly Heading nameText = new Heading().Literal();
    private readonly Label timeText = new("", TextSize.Small, Theme.Slate);
    private readonly Tag _currentTag = new("正在游玩", Theme.Gold, Theme.Wine);
    private readonly GoldButton saveButton;
    private readonly Card _filled;
    private readonly CardButton addButton;

    public UISaveSlot(int slotID, UISavePanel parentPanel)
    {
        (_slotID, _parentPanel) = (slotID, parentPanel);
        Height = 320;
        saveButton = new GoldButton("保存", Click.Big(OnSaveClicked), "save").Grow();
        var editNameButton = new IconButton("edit", Click.Small(OnEditNameClicked), Theme.GoldDeep, 44);
        _filled = new Card
        {
            new Row(Space.Gap)
            {
                new Image($"Slots/company_{slotID}").Size(128),
                new Column
                {
                    new Row { nameText, editNameButton, _currentTag },
                    new Row(Space.XS) { new Icon("clock", 30, Theme.Slate), timeText },
                }.Grow(),
                new IconButton("trash", Click.Small(OnDeleteClicked), Theme.Wine, 48),
            }.Grow(),
            new Row(Space.Gap) { new NavyButton("读取", Click.Big(OnLoadClicked), "load").Grow(), saveButton },
        }.Padding((Space.M, Space.Gap, Space.M, Space.M));
        // The colour is set once here; Refresh shows or hides the border through its width.
        _filled.BorderColor = Theme.Gold;

        addButton = new CardButton(Click.Big(OnAddClicked))
        {
            new Column(Space.S, Align.Center, Align.Center)
            {
                new Icon("plus", 84, Theme.GoldDeep),
                new Label("加入一家新公司", color: Theme.Slate),
            },
        };
        (addButton.Color, addButton.ShadowDepth) = (Theme.Sand.WithAlpha(0.35f), 0);
        (addButton.BorderColor, addButton.BorderWidth) = (Theme.Sand, 4);
        Add(_filled, addButton);
    }

    private static SaveSystem Saves => SaveSystem.Instance;

    public void Refresh()
    {
        // The card and the add button exclude each other, so exactly one of them is active after a
        // refresh.
        _filled.Active = Saves.DoesSaveExist(_slotID);
        addButton.Active = !_filled.Active;
        nameText.Text = Saves.GetSaveSlotName(_slotID);
        timeText.Text = Saves.GetSaveSlotTime(_slotID);

        bool isCurrent = _slotID == Saves.CurrentSlotID;
        // Only the slot being played offers saving, since TrySaveGame isn't told a slot.
        saveButton.Active = _currentTag.Active = isCurrent;
        _filled.BorderWidth = isCurrent ? CurrentBorderWidth : 0;
    }

    private void OnAddClicked() => UIManager.Instance.ShowConfirmPopup(
        "准备好加入一家新的公司了吗？\n<color=red>（注意：未保存的进度将会永久丢失！）</color>",
        () => GameStateManager.Instance.RestartForNewGame(_slotID));

    private void OnSaveClicked()
    {
        // The success message depends on the result, but the slots are refreshed either way.
        if (Saves.TrySaveGame())
            NotificationController.Instance.Show(NotificationType.Other_Saved);
        _parentPanel.RefreshAllSlots();
    }

    private void OnLoadClicked() => UIManager.Instance.ShowConfirmPopup(
        "读取此存档将覆盖当前的所有未保存进度。确认读取吗？", () => GameStateManager.Instance.RestartForLoadGame(_slotID));

    /// <summary>
    /// The popup's text can contain markup, as the red warning in OnAddClicked shows. The name is
    /// typed by the player, so it is escaped to appear as written.
    /// </summary>
    private void OnDeleteClicked() =>
        UIManager.Instance.ShowConfirmPopup($"确认要永久删除【{RichText.Escape(nameText.Text)}】吗？此操作不可恢复！", () =>
        {
            // The save has to be gone before the refresh, which then finds the slot empty and
            // shows the add button.
            Saves.DeleteSaveSlot(_slotID);
            _parentPanel.RefreshAllSlots();
        });

    /// <summary>
    /// The edit popup calls back only with a name that passed its checks, here 1 to 5 characters
    /// long, so it is stored without another check.
    /// </summary>
    private void OnEditNameClicked() => UIManager.Instance.ShowEditNamePanel(nameText.Text, ShortestName, LongestName, name =>
    {
        Saves.SetSaveSlotName(_slotID, name);
        Refresh();
    });
}
