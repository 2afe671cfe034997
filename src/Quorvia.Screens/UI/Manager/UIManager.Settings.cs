/*
 * Opens and closes the settings, save and name-editing panels through the shared Show and Hide,
 * which track the open panel, update the mask and play its animation. The constructor calls
 * AddSettingPanels first, which places each panel hidden.
 */
namespace Quorvia.Screens;

// The settings, the save slots and the name editor that both use.
public sealed partial class UIManager
{
    private readonly UISettingPanel settingPanel = new();
    private readonly UISavePanel savePanel = new();
    private readonly UIEditNamePanel editNamePanel = new();

    public void ShowSettingPanel() => Show(settingPanel, settingPanel.Setup);

    public void HideSettingPanel() => Hide(settingPanel);

    public void ShowSavePanel() => Show(savePanel, savePanel.RefreshAllSlots);

    public void HideSavePanel() => Hide(savePanel);

    public void ShowEditNamePanel(string currentName, int charLimitFloor, int charLimitCeiling, Action<string> onConfirm) =>
        Show(editNamePanel, () => editNamePanel.Setup(currentName, charLimitFloor, charLimitCeiling, onConfirm));

    public void HideEditNamePanel() => Hide(editNamePanel);

    private void AddSettingPanels()
    {
        // Without the animator registered here, Hide would only unregister a panel and leave it on
        // screen.
        AddAnimated(Layer.Panels, settingPanel, savePanel);
        AddAnimated(Layer.Popups, editNamePanel);
    }
}
