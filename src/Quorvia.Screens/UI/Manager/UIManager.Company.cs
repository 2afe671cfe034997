namespace Quorvia.Screens;

// The company's tabs, its salary budget and the player's career.
public sealed partial class UIManager
{
    public UICompanyInfoPanel companyInfoPanel { get; } = new();

    public void ShowCompanyInfoPanel(int tabIndex) => Show(companyInfoPanel, () => companyInfoPanel.InitializePanel(tabIndex));

    public void HideCompanyInfoPanel()
    {
        if (IsOpen(companyInfoPanel))
            Hide(companyInfoPanel);
    }

    partial void AddCompanyPanels() => AddAnimated(Layer.Panels, companyInfoPanel);
}
