/*
 * Checks the interview texts as data, without playing an interview. Two tests start a
 * DialogueDatabase on the shipped content and query it broadly, while the third gives
 * InterviewTable.Expand a small script with a gap. Each test owns a sandbox and disposes of it at
 * the end.
 */
using Quorvia.Tables;

namespace Quorvia.Game.Tests;

public sealed class InterviewContentTests
{
    [Fact]
    public void Every_kind_of_candidate_has_answers_and_a_weak_one_sounds_unlike_a_strong_one()
    {
        using var sandbox = new ContentSandbox(withShippedContent: true);
        DialogueDatabase database = sandbox.Start(new DialogueDatabase());
        (string Name, string Attribute, int Count)[] parts =
        [
            ("自我介绍", "专业能力", 1), ("专业能力", "专业能力", 4), ("悟性", "悟性", 2), ("管理能力", "管理能力", 2),
            .. Enum.GetValues<PersonalityType>().Select(trait => (InterviewQuestions.PartOf(trait), $"{trait}", 1)),
        ];

        // Asks for each mix of stage, department, attribute value from 0 to the maximum, and part.
        // The list is filled at once, so complaints raised by these lookups are in place before
        // the next assertion.
        List<DialogueEntry> rows = [..
            from stage in Enum.GetNames<StageLevel>()
            from department in Enum.GetNames<Department>()
            from value in Enumerable.Range(0, AttributeScale.Max + 1)
            from part in parts
            from row in database.GetQASequence(part.Name, stage, department, part.Attribute, value, part.Count)
            select row];

        Assert.Empty(sandbox.Complaints);
        // Blanking the ID merges rows that differ in nothing else. The total is tied to the
        // shipped texts, so adding or removing entries means updating it.
        Assert.Equal(3276, rows.DistinctBy(row => row with { ID = "" }).Count());
        Assert.All(rows.GroupBy(row => row.CandidateAnswer), answer =>
        {
            Assert.InRange(answer.Key.Length, 10, 80);
            // One answer may serve values up to 4 apart: a text used at 3 may return at 7, but not
            // at 8.
            Assert.InRange(answer.Max(row => row.Value) - answer.Min(row => row.Value), 0, 4);
        });
        // A professional question keeps one position in the sequence wherever it turns up.
        Assert.All(
            rows.Where(row => row.Part == "专业能力").GroupBy(row => row.InterviewerQuestion),
            question => Assert.Single(question.DistinctBy(row => row.Position)));
    }

    [Fact]
    public void A_question_that_lacks_an_answer_fails_the_build()
    {
        using var sandbox = new ContentSandbox();
        // The first question has answers 1, 2, 4 and 5 but lacks 3. Expand reports the gap through
        // Problems rather than by throwing.
        sandbox.Write("interviews/a.txt", "[野心]\n? 想当主管吗？\n1 不\n2 不太想\n4 想\n5 很想\n? 真的吗？");
        var sources = new Sources(sandbox.ContentFolder);

        InterviewTable.Expand(sources);

        Assert.Contains(sources.Problems, problem => problem.Contains("想当主管吗"));
    }

    [Fact]
    public void Every_text_that_the_interview_names_has_variants()
    {
        using var sandbox = new ContentSandbox(withShippedContent: true);
        TextTable texts = sandbox.Start(new DialogueDatabase()).GenericTexts;

        // The listed keys are spelled out, so the absence of one shows up here. Keys that start
        // with Interview_ come from the table itself, so new ones are checked without a change to
        // this list.
        string[] keys =
        [
            .. new[] { "Profession", "Aptitude", "Ambition", "Argument", "Willpower" }.Select(topic => $"Feedback_{topic}"),
            .. new[] { "Negative", "Neutral", "Positive", "Eager" }.Select(mood => $"Feedback_Reaction_{mood}"),
            .. Enumerable.Range(1, 5).Select(level => $"IntentionThought_{level}"),
            "Contract_Response_Negative",
            "Contract_Response_Positive",
            .. texts.Keys.Where(key => key.StartsWith("Interview_", StringComparison.Ordinal)),
        ];

        Assert.DoesNotContain(keys, key => texts.VariantsOf(key).Count < 3);
    }
}
