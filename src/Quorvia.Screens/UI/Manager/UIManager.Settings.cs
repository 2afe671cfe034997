namespace Quorvia.Screens;

// The settings, the save slots and the name editor that both use.
public sealed partial class UIManager
{
    private readonly UISettingPanel _settingPanel = new();
    private readonly UISavePanel _savePanel = new();
    private readonly UIEditNamePanel _editNamePanel = new();

    public void ShowSettingPanel() => Show(_settingPanel, _settingPanel.Setup);

    public void HideSettingPanel() => Hide(_settingPanel);

    public void ShowSavePanel() => Show(_savePanel, _savePanel.RefreshAllSlots);

    public void HideSavePanel() => Hide(_savePanel);

    public void ShowEditNamePanel(string currentName, int charLimitFloor, int charLimitCeiling, Action<string> onConfirm) =>
        Show(_editNamePanel, () => _editNamePanel.Setup(currentName, charLimitFloor, charLimitCeiling, onConfirm));

    public void HideEditNamePanel() => Hide(_editNamePanel);

    private void AddSettingPanels()
    {
        AddAnimated(Layer.Panels, _settingPanel, _savePanel);
        AddAnimated(Layer.Popups, _editNamePanel);
    }
}
