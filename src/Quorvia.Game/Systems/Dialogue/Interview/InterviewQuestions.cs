/*
 * Prepares the questions and answers of an interview in advance and hands them out one at a time.
 * PrepareAllQA fills one queue per topic from the dialogue database, using the candidate's true
 * values, and must run before Next can return prepared entries. Next falls back to a generic entry
 * when a queue is missing or used up, so the story gets a line either way.
 */
namespace Quorvia.Game.Systems;

/// <summary>The questions of one interview, with the answers that this candidate's true values call for.</summary>
public sealed class InterviewQuestions
{
    private const string Introduction = "自我介绍";

    private readonly Dictionary<string, Queue<DialogueEntry>> _preparedDialogues = [];

    /// <summary>
    /// Preparing and asking must both build a trait's key here, or Next would not find its queue.
    /// </summary>
    public static string PartOf(PersonalityType trait) => $"{InterviewRecord.PersonalityKey}-{trait}";

    public void PrepareAllQA(Candidate candidate)
    {
        // Drops unused entries, which were chosen for the previous candidate's values.
        _preparedDialogues.Clear();
        int profession = RecruitmentManager.GetProfessionAbility(candidate);
        int aptitude = candidate.ValueOf(AbilityType.悟性);
        int management = candidate.ValueOf(AbilityType.管理);
        // The introduction is looked up by professional ability but queued under its own key, so
        // it takes nothing from the four profession questions.
        PrepareQAForPart(Introduction, InterviewRecord.ProfessionKey, profession, count: 1);
        PrepareQAForPart(InterviewRecord.ProfessionKey, InterviewRecord.ProfessionKey, profession, count: 4);
        PrepareQAForPart(InterviewRecord.AptitudeKey, InterviewRecord.AptitudeKey, aptitude, count: 2);
        PrepareQAForPart(InterviewRecord.ManagementKey, InterviewRecord.ManagementKey, management, count: 2);
        foreach ((PersonalityType trait, PersonalityData data) in candidate.personalityInfo)
            PrepareQAForPart(PartOf(trait), trait.ToString(), data.realValue, count: 1);

        void PrepareQAForPart(string part, string attribute, int value, int count)
        {
            List<DialogueEntry> rows = DialogueDatabase.Instance.GetQASequence(
                part, candidate.stage.ToString(), candidate.department.ToString(), attribute, value, count);
            // Generic entries fill the queue only when no row was found; one row out of four
            // leaves a queue of one, and Next covers the rest.
            _preparedDialogues[part] = new(rows.Count > 0 ? rows : Enumerable.Repeat(StandBy(part, attribute), count));
        }
    }

    public DialogueEntry Next(string part)
    {
        // An unknown part gives null and an emptied queue has a count of 0; both fail the pattern
        // and reach the fallback.
        if (_preparedDialogues.GetValueOrDefault(part) is { Count: > 0 } queue)
            return queue.Dequeue();

        return part == Introduction
            ? new DialogueEntry { InterviewerQuestion = "请你先做个自我介绍吧", CandidateAnswer = "（简单地介绍了自己）" }
            : StandBy(part, attribute: part);
    }

    private static DialogueEntry StandBy(string part, string attribute) => new()
    {
        InterviewerQuestion = $"（我考察了候选人的{part}，感觉了解程度加深了一点）",
        CandidateAnswer = $"（回答了关于{attribute}的问题）",
    };
}
