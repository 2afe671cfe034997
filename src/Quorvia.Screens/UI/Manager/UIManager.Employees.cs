/*
 * Opens and closes an employee's file and the choice of a department's manager, and puts the staff
 * list inside the company panel.
 */
namespace Quorvia.Screens;

// The staff list, one employee's file, and the choice of a manager.
public sealed partial class UIManager
{
    public UIEmployeeList employeeListPanel { get; } = new();

    public UIEmployeeDetail employeeDetailPanel { get; } = UIEmployeeDetail.Panel();

    public UIAppointManagerPanel appointManagerPanel { get; } = new();

    /// <summary>
    /// The list and start index go to the panel along with the employee; the list may be null.
    /// </summary>
    public void ShowEmployeeDetailPanel(Employee employeeData, IReadOnlyList<Employee>? orderedList, int startIndex) =>
        Show(employeeDetailPanel, () => employeeDetailPanel.ShowPanel(employeeData, orderedList, startIndex));

    public void HideEmployeeDetailPanel() => Hide(employeeDetailPanel);

    public void ShowAppointManagerPanel(Department department) =>
        Show(appointManagerPanel, () => appointManagerPanel.Show(department));

    public void HideAppointManagerPanel() => Hide(appointManagerPanel);

    private void AddEmployeePanels()
    {
        AddAnimated(Layer.Panels, employeeDetailPanel, appointManagerPanel);
        // The staff list has no Show and Hide pair here: it joins the scene directly and is then
        // mounted as a tab.
        Scene.Current.Add(employeeListPanel);
        companyInfoPanel.Mount(UICompanyInfoPanel.EmployeeTab, employeeListPanel, employeeListPanel.Initialize);
    }
}
