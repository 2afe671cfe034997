namespace Quorvia.Game.Systems;

// The candidate's willingness to sign. The player sees only a range around it, and now and then a stray thought.
public sealed partial class InterviewManager
{
    private const int Certain = 100;
    private const int ThoughtsFromFamiliarity = 40;

    /// <summary>In percent. It may stray outside 0..100 until the decision.</summary>
    private float _hiringSuccessRate = Certain;
    /// <summary>The band of the last thought, 1 to 5; 0 before the first.</summary>
    private int intentionLevel;

    public float HiringSuccessRate => _hiringSuccessRate;

    /// <summary>A range that holds the rate, from 80 points wide for a stranger down to 20. Every call draws it anew.</summary>
    public static (int Low, int High) GetIntentionRange(int familiarityLevel, float hiringSuccessRate)
    {
        float shareBelow = 0.2f + 0.02f * EmployeeGenerator.GenerateNormalDistribution()
            + 0.02f * EmployeeGenerator.GenerateNormalDistribution();
        float lowStretch = Rng.Rules.Range(0.8f, 1.2f);
        float highStretch = Rng.Rules.Range(0.8f, 1.2f);
        float rate = Math.Clamp(hiringSuccessRate, 0, Certain);
        int width = (int)(80 - 60 * Math.Clamp(familiarityLevel, 0, 100) / 100f);
        return (ToPercent(rate - lowStretch * width * shareBelow), ToPercent(rate + highStretch * width * (1 - shareBelow)));
    }

    private static int ToPercent(float value) => Math.Clamp((int)value, 0, Certain);

    /// <summary>The better the candidate and the lesser the HR, the more promises it takes to win them.</summary>
    private void InitializeData()
    {
        Candidate candidate = _currentCandidate;
        int standing = (int)candidate.stage + (int)candidate.potential - (int)CareerSystem.Instance.CurrentCareerLevel;
        if (candidate is { stage: StageLevel.新手, potential: Potential.Good })
            standing++;

        _requiredPromiseCount = Math.Max(standing, 0);
        int reluctance = standing <= 0 ? Rng.Rules.Range(-20, 0) : 0;
        float rate = Rng.Rules.Range(-10f, 10f) + reluctance + Certain - _requiredPromiseCount * promiseEffectOnHiringRate;
        _hiringSuccessRate = Math.Clamp(rate, 0, Certain);
        intentionLevel = 0;
        promiseStageIntentions.Clear();
        _isDecided = false;
    }

    private void UpdateIntention(int familiarityLevel, string occasion)
    {
        _currentCandidate.familiarityLevel = familiarityLevel;
        _currentCandidate.intentionRange = GetIntentionRange(familiarityLevel, _hiringSuccessRate);
        View.InterviewRecord.UpdateIntentionBar(_currentCandidate.intentionRange);
        ShowIntentionThought();
        LogIntention(occasion);
    }

    /// <summary>A thought shows only when the rate has moved into another band of 20 points.</summary>
    private void ShowIntentionThought()
    {
        int level = (ToPercent(_hiringSuccessRate) - 10) / 20 + 1;
        if (_currentCandidate.familiarityLevel < ThoughtsFromFamiliarity || level == intentionLevel)
            return;

        intentionLevel = level;
        View.InterviewRecord.ShowIntentionThought(GetText($"IntentionThought_{level}"));
    }

    private void LogIntention(string occasion) => Logger.Log(
        $"{occasion}了解程度{_currentCandidate.familiarityLevel};意向范围{_currentCandidate.intentionRange};实际成功率{_hiringSuccessRate}");
}
