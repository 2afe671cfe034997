/*
 * Opens and closes the screens for recruitment, the interval and the resumes, and registers them
 * with the live interview record.
 */
namespace Quorvia.Screens;

// From the job post to the interview.
public sealed partial class UIManager
{
    public UIRecruitmentPanel recruitmentPanel { get; } = new();

    public UIIntervalRecruitment recruitmentInterval { get; } = new();

    public UIResumePanel resumePanel { get; } = new();

    public UILiveInterviewRecord interviewRecord { get; } = new();

    public void ShowRecruitmentPanel() => Show(recruitmentPanel, recruitmentPanel.InitializePanel);

    public void HideRecruitmentPanel() => Hide(recruitmentPanel);

    public void ShowRecruitmentInterval()
    {
        Show(recruitmentInterval, recruitmentInterval.Show);
        // The resume panel is prepared as soon as the interval is requested, ahead of its own
        // ShowResumePanel call.
        resumePanel.Prepare();
    }

    public void HideRecruitmentInterval() => Hide(recruitmentInterval);

    public void ShowResumePanel() => Show(resumePanel, resumePanel.Show);

    public void HideResumePanel()
    {
        // Two separate steps: the manager's Hide for the panel, then the panel's own Hide.
        Hide(resumePanel);
        resumePanel.Hide();
    }

    private void AddRecruitmentPanels()
    {
        AddAnimated(Layer.Panels, recruitmentPanel);
        AddSelfAnimated(Layer.Panels, recruitmentInterval, resumePanel);
        // Sits on the popup layer, while the other three are on the panel layer.
        AddSelfAnimated(Layer.Popups, interviewRecord);
    }
}
