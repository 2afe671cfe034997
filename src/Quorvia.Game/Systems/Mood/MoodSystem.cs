/*
 * Moves each active employee's mood by the thoughts they carry. UpdateAllEmpsThoughts ages and
 * drops thoughts, pulls the mood toward neutral and lets CalculateMood add what the remaining
 * thoughts weigh. ProcessProactiveThoughts works on the same employees from the other side: it
 * rolls for new thoughts from configured rows and updates the event marks that go with them. Texts
 * come from a table that OnCreate loads, so none can be drawn before that.
 */
namespace Quorvia.Game.Systems;

/// <summary>Ages everyone's thoughts, settles their moods and lets new thoughts arise by themselves.</summary>
public sealed partial class MoodSystem : SceneObject
{
    private const string TextPath = "text/mood.csv";
    private const string PartnerPronoun = "{pronoun_reverse}";

    /// <summary>
    /// Share of the gap to neutral that one update closes: a mood 20 points above it is changed by
    /// -8.
    /// </summary>
    private const float DriftToNeutral = 0.4f;

    private const int BaseThoughtChance = 15;
    private const float CalmPerStability = 0.5f;
    /// <summary>
    /// Up to this many thoughts do not hinder new ones. Each further one takes a quarter off the
    /// chance: 0.75 of it is left at five thoughts, nothing at eight.
    /// </summary>
    private const int UncrowdedThoughts = 4;
    private const float CrowdingPerThought = 0.25f;

    private const string LoveAffairMark = nameof(ExperienceType.LoveAffair);
    private const string MarriageMark = nameof(ExperienceType.Marriage);

    /// <summary>A factor on the chance of every thought that arises by itself.</summary>
    public float thoughtGenerationRate = 1;

    private TextTable _textDb = null!;

    public static MoodSystem Instance => Scene.Get<MoodSystem>();

    /// <summary>
    /// Arms are tried from the top, so each needs only its lower bound: 79 fails the first and
    /// lands in 愉快. Anything below 20, negatives included, is 厌烦.
    /// </summary>
    public static MoodLevel GetMoodDescription(int moodValue) => moodValue switch
    {
        >= 80 => MoodLevel.满意,
        >= 60 => MoodLevel.愉快,
        >= 40 => MoodLevel.平淡,
        >= 20 => MoodLevel.乏味,
        _ => MoodLevel.厌烦,
    };

    public static bool HasLifeEventThought(Employee employee) => employee.thoughts.Exists(thought => thought.type
        is ThoughtType.Event_Marriage or ThoughtType.Event_StartFamily
        or ThoughtType.LoveAffair or ThoughtType.Breakup or ThoughtType.Divorce);

    public void LoadTextDb() => _textDb = TextTable.Load(TextPath);

    public string GetRandomText(string key) => _textDb.GetRandomText(key);

    public void UpdateAllEmpsThoughts()
    {
        foreach (Employee employee in EmployeeManager.Instance.ActiveEmployees)
        {
            // Ageing and dropping come before the mood is settled, so a thought that reaches its
            // maximum in this update no longer weighs on it.
            employee.thoughts.ForEach(thought => thought.currentDuration++);
            employee.thoughts.RemoveAll(thought => thought.currentDuration >= thought.maxDuration);
            employee.ChangeMood((Employee.NeutralMood - employee.moodValue) * DriftToNeutral);
            CalculateMood(employee);
        }
    }

    /// <summary>
    /// Adds to the current mood rather than computing it afresh, so a second call counts the same
    /// thoughts twice.
    /// </summary>
    public void CalculateMood(Employee employee)
    {
        // Not Sum, which adds in double precision and could tip a half the other way.
        float impact = employee.thoughts.Aggregate(0f, (sum, thought) => sum + thought.GetCurrentImpact(employee));
        employee.ChangeMood(impact);
        Logger.Log($"员工 {employee.Name} 月初心情结算: {employee.moodValue} (影响值: {impact:F1})", LogLevel.Debug);
    }

    public void ProcessProactiveThoughts()
    {
        foreach (Employee employee in EmployeeManager.Instance.ActiveEmployees)
        {
            foreach (ThoughtDefinition row in ConfigManager.ThoughtProactive.autoTriggerThoughts)
            {
                if (!employee.HasThought(row.type) && CheckCondition(employee, row.type, out Employee? related))
                    RollThought(employee, row, related);
            }
        }
    }

    /// <summary>
    /// A breakup or divorce takes away the mark of the tie it ends and leaves its own. Types
    /// without a case change nothing.
    /// </summary>
    public void HandleLifeEventTriggers(Employee employee, ThoughtType type)
    {
        HashSet<string> marks = employee.triggeredUniqueEvents;
        switch (type)
        {
            case ThoughtType.LoveAffair:
                marks.Add(LoveAffairMark);
                break;
            case ThoughtType.Breakup:
                marks.Remove(LoveAffairMark);
                marks.Add(nameof(ExperienceType.Breakup));
                break;
            case ThoughtType.Divorce:
                marks.Remove(MarriageMark);
                marks.Add(nameof(ExperienceType.Divorce));
                break;
        }
    }

    protected override void OnCreate() => LoadTextDb();

    private void RollThought(Employee employee, ThoughtDefinition row, Employee? related)
    {
        // With a rate of 1, a leaning of 10, a 稳定 of 10 and five thoughts, the chance is (10 + 15
        // - 5) * 0.75 = 15 percent.
        float leaning = row.paramMultiplier * ParameterOf(employee, row.paramBaseType) + row.paramOffset;
        float calm = CalmPerStability * employee.ValueOf(PersonalityType.稳定);
        float crowding = 1 - CrowdingPerThought * Math.Max(0, employee.thoughts.Count - UncrowdedThoughts);

        // Floored, or a very crowded mind would turn a negative chance into a positive one.
        float chance = thoughtGenerationRate * (leaning + BaseThoughtChance - calm) * Math.Max(0, crowding);
        if (!Rng.Rules.RollPercent(chance))
            return;

        employee.AddThought(new Thought(row.type, Describe(row.type, related), row.baseImpact, row.durationMonths));
        HandleLifeEventTriggers(employee, row.type);
        Logger.Log($"员工 {employee.Name} 自动产生了想法: {row.type} (概率{chance}={BaseThoughtChance}+{leaning:F1}-{calm:F1})");
    }

    private string Describe(ThoughtType type, Employee? related)
    {
        // Without a related person the drawn text is returned as it is, placeholders included.
        string text = GetRandomText($"Mood_{type}");
        return related is null
            ? text
            : TextFormatter.Replace(text, related).Replace(PartnerPronoun, related.GetPronounByGenderReverse());
    }

    /// <summary>
    /// A base without an arm counts as 0, which leaves the row's paramOffset as the whole leaning.
    /// </summary>
    private static int ParameterOf(Employee employee, ThoughtParamBase parameter) => parameter switch
    {
        ThoughtParamBase.意志 => employee.ValueOf(PersonalityType.意志),
        ThoughtParamBase.野心 => employee.ValueOf(PersonalityType.野心),
        ThoughtParamBase.争论 => employee.ValueOf(PersonalityType.争论),
        ThoughtParamBase.稳定 => employee.ValueOf(PersonalityType.稳定),
        ThoughtParamBase.忠诚度 => employee.loyalty,
        _ => 0,
    };
}
