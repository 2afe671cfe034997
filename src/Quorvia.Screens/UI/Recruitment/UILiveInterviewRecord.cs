/*
 * Adds a row under the base record with an intention bar and an ad button, a resume button in the
 * header, and a passing thought. The bar and the ad button start inactive and appear only when the
 * interview calls for them; Hide switches them off again, so each interview has to ask anew.
 */
namespace Quorvia.Screens;

/// <summary>The record above a running interview, which adds the candidate's willingness, their resume and a short cut.</summary>
public sealed class UILiveInterviewRecord : UIInterviewRecord, IInterviewRecordView
{
    private readonly IntentionBar intentionBar = new IntentionBar().Inactive();
    private readonly IntentionThought _thought = new IntentionThought().At(Anchor.Top);
    private readonly RaisedButton adButton;

    public UILiveInterviewRecord()
    {
        Anchor = Anchor.TopEdge;
        Margin = (Space.M, Space.Gap);
        adButton = Small(new AdButton("全部了解", OnAdButtonClicked)).Inactive();
        Header.Add(Small(new QuietButton("简历", Click.Big(OnResumeButtonClicked), "resume")));
        Paper.Add(new Divider(), new Row(Space.S) { intentionBar, new Spacer(), adButton }.Height(80));
        Add(_thought);
    }

    public override void Initialize(Candidate candidate)
    {
        base.Initialize(candidate);
        // Clears a thought left from the candidate before.
        _thought.Clear();
    }

    public override void Hide()
    {
        intentionBar.Active = adButton.Active = false;
        _thought.Clear();
        base.Hide();
    }

    public void ShowIntentionBar() => intentionBar.Active = true;

    public void UpdateIntentionBar((int Low, int High) range) => intentionBar.Show(range.Low, range.High);

    public void ShowIntentionThought(string thought) => _thought.Show(thought);

    /// <summary>
    /// A locked button is still shown, only greyed, so the player can see that it exists.
    /// </summary>
    public void ShowAdButton(bool isLocked) => (adButton.Active, adButton.Greyed) = (true, isLocked);

    private static void OnAdButtonClicked() => InterviewManager.Instance.TryRevealAllByAd();

    /// <summary>
    /// Asks for the popup without the record, which is already on screen here.
    /// </summary>
    private void OnResumeButtonClicked() => UIDetailPopup.Instance.ShowCandidate(Candidate, withRecord: false);

    private static RaisedButton Small(RaisedButton button) =>
        button.With(it => (it.MinHeight, it.Label.FontSize) = (80, TextSize.Note));
}
