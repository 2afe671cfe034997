namespace Quorvia.Playtest;

/// <summary>Opens every tab of every screen that shows saved values, for every employee and candidate.</summary>
internal sealed class Tour(Seat seat)
{
    private static UIManager Panels => UIManager.Instance;

    public void Take()
    {
        Visit(() => Panels.ShowCompanyInfoPanel(UICompanyInfoPanel.EmployeeTab), Panels.HideCompanyInfoPanel);
        Visit(Panels.ShowRecruitmentPanel, Panels.HideRecruitmentPanel);
        Visit(Panels.ShowSalaryPanel, Panels.HideSalaryPanel);
        Visit(Panels.ShowSettingPanel, Panels.HideSettingPanel);
        if (CareerSystem.Instance.CurrentCareerLevel < CareerLevel.HR主管)
            Visit(Panels.ShowCareerPanel, Panels.HideCareerPanel);

        foreach (Employee employee in EmployeeManager.Instance.GetAllEmployees())
            Visit(() => Panels.ShowEmployeeDetailPanel(employee, null, -1), Panels.HideEmployeeDetailPanel);
        foreach (Candidate candidate in RecruitmentManager.Instance.AllCandidates.Values)
            Visit(() => UIDetailPopup.Instance.ShowCandidate(candidate), UIDetailPopup.Instance.Hide);
    }

    private void Visit(Action open, Action close)
    {
        open();
        Widget screen = seat.Wait();

        // A tab may bring tabs of its own; those are looked at before the next one hides them.
        HashSet<UITabButton> seen = [];
        while (screen.Parts<UITabButton>().FindLast(tab => !seen.Contains(tab)) is { } tab)
        {
            seen.Add(tab);
            seat.Tap(tab);
        }

        close();
        seat.Wait();
    }
}
