/*
 * Builds a table as a cross product: stage, department, part and value from 0 to 20 combine, and
 * each combination takes some questions with the one answer that suits the value. Questions are
 * parsed once per heading, kept in a dictionary, and shuffled anew for each value. Problems go to
 * the shared Sources while the expansion carries on, so one run can report several.
 */
namespace Quorvia.Tables;

/// <summary>Gives every stage, department and value its blocks of questions and answers from interviews/.</summary>
public static class InterviewTable
{
    private const string Header = "ID,Part,Stage,Position,Attribute,Value,InterviewerQuestion,CandidateAnswer";
    private const string Pattern = "interviews/*.txt";
    private const int MaxValue = 20;
    /// <summary>
    /// Multiplied by a part's BlockSize, this gives the rows per value: a part of 4 takes 12
    /// questions.
    /// </summary>
    private const int BlocksPerCell = 3;

    /// <summary>What the lines of one question start with: the question, then an answer for each band, lowest first.</summary>
    private static readonly string[] Marks = ["? ", "1 ", "2 ", "3 ", "4 ", "5 "];

    // The highest value of each band. They follow the grades and trait words, so an answer agrees with what it reveals.
    private static readonly int[] AbilityBands = [4, 8, 12, 16, MaxValue];
    /// <summary>
    /// The first bound not below the value picks the answer, so bounds must rise and end at
    /// MaxValue, or the lookup yields -1. A value of 8 falls in band 1 for abilities but band 2
    /// here.
    /// </summary>
    private static readonly int[] TraitBands = [3, 7, 12, 16, MaxValue];

    private static readonly string[] Traits = ["野心", "争论", "意志", "稳定"];

    public static List<string> Expand(Sources sources)
    {
        var passages = new Passages(sources, Pattern);
        var questionsUnder = new Dictionary<string, List<Question>>();
        // Runs only when the return line enumerates it. The order of the clauses fixes both the
        // ids and the sequence of shuffles, so moving one changes which questions a value
        // receives.
        IEnumerable<string> rows =
            from stage in People.Stages
            from department in People.Departments
            from part in PartsFor(stage, department)
            let questions = Gather(part)
            from value in Enumerable.Range(0, MaxValue + 1)
            let band = Array.FindIndex(part.Bands, highest => value <= highest)
            from question in passages.Shuffle(questions).Take(BlocksPerCell * part.BlockSize)
            select string.Join(',', part.Name, stage, department, part.Attribute, value, question.Text, question.Answers[band]);
        return [Header, .. rows.Select((row, index) => $"{index + 1},{row}")];

        List<Question> Gather(Part part)
        {
            // Trait headings recur for all twelve stage and department pairs; skipping known ones
            // keeps their faults from being reported each time.
            foreach (string heading in part.Headings.Where(heading => !questionsUnder.ContainsKey(heading)))
                questionsUnder[heading] = Parse(passages.Under(heading), sources);

            List<Question> questions = [.. part.Headings.SelectMany(heading => questionsUnder[heading])];
            // With fewer questions than this, Take would quietly return a short cell.
            if (questions.Count < BlocksPerCell * part.BlockSize)
                sources.Report(Pattern, $"Too few questions under [{string.Join("] and [", part.Headings)}].");
            return questions;
        }
    }

    private static Part[] PartsFor(string stage, string department) =>
    [
        new("自我介绍", "专业能力", BlockSize: 1, AbilityBands, [$"自我介绍 {department}", $"自我介绍 {stage}"]),
        new("专业能力", "专业能力", BlockSize: 4, AbilityBands, [$"专业能力 {department}", $"专业能力 {department} {stage}"]),
        new("悟性", "悟性", BlockSize: 2, AbilityBands, ["悟性", $"悟性 {stage}"]),
        new("管理能力", "管理能力", BlockSize: 2, AbilityBands, ["管理能力", $"管理能力 {stage}"]),
        .. Traits.Select(trait => new Part($"个性-{trait}", trait, BlockSize: 1, TraitBands, [trait])),
    ];

    private static List<Question> Parse(IReadOnlyList<string> lines, Sources sources)
    {
        List<Question> questions = [];
        foreach (string[] group in lines.Chunk(Marks.Length))
        {
            // Take(2) tolerates lines shorter than a mark, where a slice would throw. A last group
            // of fewer than six lines fails here too, because the sequences differ in length.
            if (!group.Select(line => new string([.. line.Take(2)])).SequenceEqual(Marks))
            {
                sources.Report(Pattern, $"Expected a '?' line and the answers 1 to 5 at '{group[0]}'.");
                // One missing line shifts all later groups, so going on would only report
                // consequences of the first fault. Questions parsed before it are kept.
                break;
            }

            string[] texts = Array.ConvertAll(group, line => line[2..]);
            questions.Add(new Question(texts[0], texts[1..]));
        }

        return questions;
    }

    /// <param name="BlockSize">The most questions that one interview asks of this part.</param>
    private sealed record Part(string Name, string Attribute, int BlockSize, int[] Bands, string[] Headings);

    private sealed record Question(string Text, string[] Answers);
}
