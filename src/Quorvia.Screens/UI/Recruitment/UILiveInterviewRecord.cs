namespace Quorvia.Screens;

/// <summary>The record above a running interview, which adds the candidate's willingness, their resume and a short cut.</summary>
public sealed class UILiveInterviewRecord : UIInterviewRecord, IInterviewRecordView
{
    private const CareerLevel RevealUnlockLevel = CareerLevel.HR主管;

    private readonly IntentionBar _intentionBar = new IntentionBar().Inactive();
    private readonly IntentionThought _thought = new IntentionThought().At(Anchor.Top);
    private readonly RaisedButton _adButton;

    public UILiveInterviewRecord()
    {
        Anchor = Anchor.TopEdge;
        Margin = (Space.M, Space.Gap);
        _adButton = SmallButton(ButtonStyle.Navy, "全部了解", "video", OnAdButtonClicked).Inactive();
        Header.Add(SmallButton(ButtonStyle.Quiet, "简历", "resume", OnResumeButtonClicked));
        Paper.Add(new Divider(), new Row(Space.S) { _intentionBar, new Spacer(), _adButton }.Height(80));
        Add(_thought);
    }

    private static bool IsRevealLocked => CareerSystem.Instance.CurrentCareerLevel < RevealUnlockLevel;

    public override void Initialize(Candidate candidate)
    {
        base.Initialize(candidate);
        _thought.Clear();
    }

    public override void Hide()
    {
        _intentionBar.Active = _adButton.Active = false;
        _thought.Clear();
        base.Hide();
    }

    public void ShowIntentionBar() => _intentionBar.Active = true;

    public void UpdateIntentionBar((int, int) range) => _intentionBar.Show(range.Item1, range.Item2);

    public void ShowIntentionThought(int familiarityLevel, float hiringSuccessRate) =>
        _thought.Show(familiarityLevel, hiringSuccessRate);

    public void ShowAdButton() => (_adButton.Active, _adButton.Greyed) = (true, IsRevealLocked);

    private void OnResumeButtonClicked() => UIDetailPopup.Instance.ShowCandidate(Candidate, withRecord: false);

    private void OnAdButtonClicked()
    {
        if (IsRevealLocked)
        {
            NotificationController.Instance.Show($"升至{RevealUnlockLevel}后解锁");
            return;
        }

        AdManager.Instance.ShowRewardVideo(AdPlacementScene.SkipQuestion, () =>
        {
            RevealAll();
            View.Dialogue.UpdateOptionsState();
        });
    }

    private static RaisedButton SmallButton(ButtonStyle style, string text, string icon, Action onClick) =>
        new RaisedButton(style, text, onClick, icon) { MinHeight = 80 }.With(button => button.Label.FontSize = TextSize.Note);
}
