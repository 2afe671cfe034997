namespace Quorvia.Game.Views;

/// <summary>The panel beside an interview. It draws the candidate's <see cref="InterviewRecord"/>.</summary>
public interface IInterviewRecordView
{
    /// <summary>Draws everything, clears the thought and fades in.</summary>
    void Initialize(Candidate candidate);

    /// <summary>Fades out, and takes the intention bar, the thought and the ad button away.</summary>
    void Hide();

    void DisplayAllInfo();

    /// <summary>Redraws the part for one of the record's keys, lighting its new star with a sound.</summary>
    void UpdateSpecificInfo(string knowledgeKey);

    void ShowIntentionBar();

    /// <summary>Moves the bar to a range within 0..100.</summary>
    void UpdateIntentionBar((int Low, int High) range);

    /// <summary>Types what the candidate is thinking, and lets it fade.</summary>
    void ShowIntentionThought(string thought);

    /// <summary>Locked or not, a tap on the button calls <see cref="InterviewManager.TryRevealAllByAd"/>.</summary>
    void ShowAdButton(bool isLocked);
}
