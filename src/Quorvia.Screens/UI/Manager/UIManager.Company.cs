/*
 * Opens and closes the company, salary and career panels through the shared Show and Hide, passing
 * each panel's filling step as a callback. AddCompanyPanels registers all three and mounts the
 * honour room as a company tab.
 */
namespace Quorvia.Screens;

// The company's tabs, its salary budget and the player's career.
public sealed partial class UIManager
{
    public UICompanyInfoPanel companyInfoPanel { get; } = new();

    public UISalaryPanel salaryPanel { get; } = new();

    public UICareerPanel careerPanel { get; } = new();

    public void ShowCompanyInfoPanel(int tabIndex) => Show(companyInfoPanel, () => companyInfoPanel.InitializePanel(tabIndex));

    public void HideCompanyInfoPanel()
    {
        // Callers may ask for this when the panel isn't open; the request is then ignored.
        if (IsOpen(companyInfoPanel))
            Hide(companyInfoPanel);
    }

    public void ShowSalaryPanel() => Show(salaryPanel, salaryPanel.Setup);

    public void HideSalaryPanel() => Hide(salaryPanel);

    public void ShowCareerPanel() => Show(careerPanel, careerPanel.Setup);

    public void HideCareerPanel() => Hide(careerPanel);

    private void AddCompanyPanels()
    {
        UIHonorRoom honorRoom = Scene.Current.Add(new UIHonorRoom());
        companyInfoPanel.Mount(UICompanyInfoPanel.HonorTab, honorRoom, honorRoom.Show);
        AddAnimated(Layer.Panels, companyInfoPanel, salaryPanel, careerPanel);
    }
}
