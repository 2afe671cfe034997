/*
 * Lists the save slots in a popup and refreshes them together when one of them asks for it.
 */
namespace Quorvia.Screens;

/// <summary>The save slots, one company in each.</summary>
public sealed class UISavePanel : Popup
{
    private readonly List<UISaveSlot> saveSlots;

    public UISavePanel() : base("存档管理", Click.Big(Hide))
    {
        // Slot IDs start at 1 and include MAX_SAVE_SLOTS. Each slot receives this panel to call
        // RefreshAllSlots.
        saveSlots = [.. Enumerable.Range(1, SaveSystem.MAX_SAVE_SLOTS).Select(slotID => new UISaveSlot(slotID, this))];
        Width = 960;
        Body.Padding = Space.M;
        Body.Gap = Space.Gap;
        Add(saveSlots);
        Add(new Label("每个月初会自动保存当前的存档", TextSize.Small, Theme.Muted).Centered());
    }

    public void RefreshAllSlots() => saveSlots.ForEach(slot => slot.Refresh());

    private static void Hide() => UIManager.Instance.HideSavePanel();
}
