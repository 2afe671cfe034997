/*
 * Opens and closes the performance review and the four annual screens through the shared Show and
 * Hide, passing each panel's own set-up method as the callback. Closing a screen only hides it,
 * except for the performance review, which also starts the transition.
 */
namespace Quorvia.Screens;

// The season review, and December's four screens, each of which opens the next.
public sealed partial class UIManager
{
    public UIPerformancePanel performancePanel { get; } = new();

    public UIAnnualRanking annualRankingPanel { get; } = new();

    public UIAnnualAward annualAwardPanel { get; } = new();

    public UIAnnualPerformance annualPerformancePanel { get; } = new();

    public UIAnnualNewYear annualNewYearPanel { get; } = new();

    public void ShowPerformancePanel() => Show(performancePanel, performancePanel.Setup);

    /// <summary>Closing the review is what carries the game into the next month.</summary>
    public void HidePerformancePanel()
    {
        Hide(performancePanel);
        // Any code that closes the review through this method starts the transition as well, so it
        // isn't a plain way to get the panel out of sight.
        View.Transition.Show();
    }

    public void ShowAnnualRankingPanel() => Show(annualRankingPanel, annualRankingPanel.Show);

    public void HideAnnualRankingPanel() => Hide(annualRankingPanel);

    public void ShowAnnualAwardPanel() => Show(annualAwardPanel, annualAwardPanel.Show);

    public void HideAnnualAwardPanel() => Hide(annualAwardPanel);

    public void ShowAnnualPerformancePanel() => Show(annualPerformancePanel, annualPerformancePanel.Setup);

    public void HideAnnualPerformancePanel() => Hide(annualPerformancePanel);

    public void ShowAnnualNewYearPanel() => Show(annualNewYearPanel, annualNewYearPanel.Show);

    public void HideAnnualNewYearPanel() => Hide(annualNewYearPanel);

    private void AddReviewPanels()
    {
        // Added to the scene directly, before the review panels are registered.
        Scene.Current.Add(new DepartmentPalettes());
        AddAnimated(Layer.Panels, performancePanel);
        // The annual screens run their own animations; the performance panel above is given the
        // shared one.
        AddSelfAnimated(Layer.Panels, annualRankingPanel, annualAwardPanel, annualPerformancePanel, annualNewYearPanel);
    }
}
