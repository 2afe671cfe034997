/*
 * Plays evaluation talks, in which the player praises, criticises or encourages one employee, and
 * checks the reaction, the thought it leaves and the effects on loyalty, bonds, traits and
 * grievances. The constructor prepares an employee whose figures support all the verdicts, and
 * Evaluate plays one verdict against scripted draws. The first draw decides the reaction; further
 * ones decide extras such as a bond, a raised trait or an upset.
 */
namespace Quorvia.Game.Tests;

public sealed class EvaluationTalkTests : TalkTest
{
    /// <summary>
    /// The part before the sign is the kind of talk and the part after it the verdict; Evaluate
    /// splits them into two menu choices.
    /// </summary>
    private const string Best = "表扬>绩效名列前茅";
    private const string Progress = "表扬>近期进步明显";
    private const string Decline = "批评>近期表现下滑";
    private const string Ranking = "批评>绩效排名靠后";
    private const string Growth = "批评>成长不及预期";
    private const string Slump = "鼓励>一时的低谷不要紧";
    private const string Behind = "鼓励>排名靠后也别灰心";

    /// <summary>Second weakest of five, and 3 % down over the last three months.</summary>
    private readonly Employee _employee;

    public EvaluationTalkTests()
    {
        SetMonth(12);
        Staff.ForEach(manager => Record(manager, manager == Manager ? 100 : 300));
        // The year averages (9 × 202 + 3 × 194) / 12 = 200, and 194 is 3 % below that. An average
        // of 200 also lies between the manager's 100 and the others' 300.
        _employee = Hire().WithPerformance([.. Enumerable.Repeat(202, 9), 194, 194, 194]);
    }

    private static EvaluationManager Evaluations => EvaluationManager.Instance;

    /// <summary>
    /// Paired rows enclose the limits: praise for progress is welcome at 26.4 and disputed at 26.6.
    /// The reaction at the low end depends on the verdict, since a low roll means thanks for
    /// progress but a dispute for a top rank. The last row shows that this encouragement is welcome
    /// even at 100.
    /// </summary>
    [Theory]
    [InlineData(Progress, 26.4f, "Praise_Reason_Progress", "Praise_Reaction_Thank", ThoughtType.Praise_Happy)]
    [InlineData(Progress, 26.6f, "Praise_Reason_Progress", "Praise_Reaction_Disagree", ThoughtType.Praise_Complacent)]
    [InlineData(Best, 29.9f, "Praise_Reason_Performance", "Praise_Reaction_Disagree", ThoughtType.Praise_Complacent)]
    [InlineData(Best, 30, "Praise_Reason_Performance", "Praise_Reaction_Plain", null)]
    [InlineData(Decline, 56.4f, "Criticize_Reason_Decline", "Criticize_Reaction_Disagree", ThoughtType.Criticize_Disagree)]
    [InlineData(Decline, 56.6f, "Criticize_Reason_Decline", "Criticize_Reaction_Reflection", ThoughtType.Criticize_Reflection)]
    [InlineData(Ranking, 37.4f, "Criticize_Reason_Ranking", "Criticize_Reaction_Reflection", ThoughtType.Criticize_Reflection)]
    [InlineData(Ranking, 37.5f, "Criticize_Reason_Ranking", "Criticize_Reaction_Accept", ThoughtType.Criticize_Stimulated)]
    [InlineData(Growth, 9.9f, "Criticize_Reason_Growth", "Criticize_Reaction_Disagree", ThoughtType.Criticize_Disagree)]
    [InlineData(Growth, 10, "Criticize_Reason_Growth", "Criticize_Reaction_Reflection", ThoughtType.Criticize_Reflection)]
    [InlineData(Slump, 83.4f, "Encourage_Reason_Decline", "Encourage_Reaction_Thank", ThoughtType.Encourage_Stimulated)]
    [InlineData(Slump, 83.6f, "Encourage_Reason_Decline", "Encourage_Reaction_Disagree", ThoughtType.Encourage_Disagree)]
    [InlineData(Behind, 100, "Encourage_Reason_Ranking", "Encourage_Reaction_Thank", ThoughtType.Encourage_Stimulated)]
    public void Each_verdict_is_taken_by_its_odds(
        string verdict, float roll, string reason, string reaction, ThoughtType? thought)
    {
        Evaluate(verdict, roll);

        AssertSaid($"Evaluation_{reason}");
        AssertSaid($"Evaluation_{reaction}");
        // SingleOrDefault also fails on a second thought, so one talk may leave one at most.
        Assert.Equal(thought, _employee.thoughts.SingleOrDefault()?.type);
        // Encouragement that is welcome adds one point of loyalty to the starting 10; the other
        // outcomes add nothing.
        Assert.Equal(thought == ThoughtType.Encourage_Stimulated ? 11 : 10, _employee.loyalty);
        // Three months after month 12 is month 3 of the second year.
        Assert.Equal(new GameDate(2, 3), _employee.eventCooldowns[EventType.评价]);
    }

    [Fact]
    public void Even_small_talk_starts_the_cooldown_which_ends_on_its_date()
    {
        Evaluations.StartEvaluation(_employee);
        Talk.Play("表扬", "再想想", "不作评价，只聊近况");

        AssertSaid("Evaluation_SmallTalk");
        // One month early is still blocked, while the date stored as the cooldown is already free.
        Company.Date = new GameDate(2, 2);
        Assert.False(Evaluations.CanEvaluate(_employee));
        Company.Date = new GameDate(2, 3);
        Assert.True(Evaluations.CanEvaluate(_employee));
        // The cooldown is over by now, so the vacation alone must block the talk.
        _employee.activeStatus.Add(EmployeeStatus.Vacation);
        _employee.vacationEndDate = new GameDate(2, 4);
        Assert.False(Evaluations.CanEvaluate(_employee));
    }

    [Fact]
    public void Only_a_formal_newcomer_can_be_told_to_grow()
    {
        // The manager fails by stage and the probationer by status. The option must stay in the
        // menu but be unavailable.
        Manager.stage = StageLevel.成熟;
        foreach (Employee employee in new[] { Manager, Probationer() })
        {
            Evaluations.StartEvaluation(employee);
            Assert.Equal(OptionState.Unavailable, Talk.Choose("批评").StateOf("成长不及预期"));
        }
    }

    [Fact]
    public void Praise_and_criticism_wear_thin_until_another_kind_of_talk_comes_between()
    {
        Evaluate(Progress, 7);
        // The first talk was welcome at 7, well below the usual limit of 26.5; the same roll is
        // now disputed because praise was repeated.
        Evaluate(Progress, 7);
        AssertSaid("Evaluation_Praise_Reaction_Disagree");

        // The second draw decides whether criticism upsets: 74 does not the first time, and 55
        // does when the criticism is repeated.
        Evaluate(Ranking, 99, 74);
        Assert.False(_employee.HasThought(ThoughtType.Criticize_Upset));
        Evaluate(Ranking, 99, 55);
        Assert.True(_employee.HasThought(ThoughtType.Criticize_Upset));

        // Criticism came between, so a roll of 26 is welcome again, just under the full limit.
        Evaluate(Progress, 26);
        AssertSaid("Evaluation_Praise_Reaction_Thank");
    }

    [Fact]
    public void Two_disputed_criticisms_in_a_row_become_a_grievance()
    {
        Evaluate(Decline, 0);
        // Encouragement breaks the run, so the next dispute counts as the first again and no
        // grievance follows yet.
        Evaluate(Slump, 0);
        Evaluate(Decline, 0);
        Assert.Null(_employee.currentNegativeEvent);

        Evaluate(Decline, 0);

        // The grievance also sets the count back to 0, so a further one needs a new run.
        Assert.Equal((EventType.UnfairTreatment, 0), (_employee.currentNegativeEvent, _employee.consecutiveDisagreeCritism));
    }

    /// <summary>
    /// The first draw leads to reflection, and the rest find what is raised: 0.4 takes the first
    /// candidate, which depends on the verdict, while 0.5 passes the choice on to another draw.
    /// </summary>
    [Theory]
    [InlineData(Ranking, new[] { 35f, 0.4f }, "稳定")]
    [InlineData(Growth, new[] { 15f, 0.4f }, "悟性")]
    [InlineData(Growth, new[] { 15f, 0.5f, 0.4f }, "逻辑")]
    [InlineData(Ranking, new[] { 35f, 0.5f, 0.5f }, "社交")]
    public void Reflection_raises_one_thing(string verdict, float[] draws, string raised)
    {
        Evaluate(verdict, draws);

        var values = _employee.abilityInfo.Select(entry => ($"{entry.Key}", entry.Value.realValue))
            .Concat(_employee.personalityInfo.Select(entry => ($"{entry.Key}", entry.Value.realValue)));
        // Everything starts at 10, so this finds the raised value and would also expose a second
        // change in either table.
        Assert.Equal([(raised, 11)], values.Where(value => value.realValue != 10));
        AssertEnding($"（{_employee.GetPronounByGender()}看起来好像不太一样了）");
    }

    /// <summary>
    /// A bond needs a mood below 30, a second roll below 20 and no bond held before; the rows miss
    /// one condition at a time.
    /// </summary>
    [Theory]
    [InlineData(29, BondType.None, 19.9f, BondType.Encourage)]
    [InlineData(29, BondType.None, 20, BondType.None)]
    [InlineData(30, BondType.None, 0, BondType.None)]
    [InlineData(29, BondType.HelpInNeed, 0, BondType.HelpInNeed)]
    public void Encouragement_at_a_low_point_can_form_a_bond(int mood, BondType held, float secondRoll, BondType bond)
    {
        (_employee.moodValue, _employee.bondType, _employee.totalEncouragementCount) = (mood, held, 4);

        Evaluate(Behind, 50, secondRoll);

        Assert.Equal(bond, _employee.bondType);
        AssertSaid(bond == BondType.Encourage ? "Evaluation_Encourage_Reaction_Moved" : "Evaluation_Encourage_Reaction_Thank");
    }

    [Fact]
    public void An_insight_follows_the_result_on_a_line_of_its_own()
    {
        EmployeeManager.Instance.RevealEmpProb = 1;
        Know(_employee, KnowledgeLevel.Full);
        // This is the one thing left to learn. It brings an insight in two talks, and the third
        // has nothing to add.
        _employee.abilityInfo[AbilityType.技术].level = KnowledgeLevel.Unknown;
        string insight = $"似乎对{_employee.Name}的【技术能力】更加了解了";

        Evaluate(Best, 0);
        // Result and insight share one pair of brackets. Without a result the insight stands
        // alone, and without either the standard ending is used.
        AssertEnding($"（{_employee.GetPronounByGender()}看起来有点自满\n{insight}）");
        Evaluate(Best, 99);
        AssertEnding($"（{insight}）");
        Evaluate(Best, 99);
        AssertEnding("（评价谈话结束）");
    }

    /// <summary>
    /// Can be repeated on the same date because StartEvaluation does not check the cooldown. The
    /// draws are scripted just before the verdict, whose reaction they decide.
    /// </summary>
    private void Evaluate(string verdict, params float[] draws)
    {
        string[] labels = verdict.Split('>');
        Evaluations.StartEvaluation(_employee);
        Talk.Choose(labels[0]);
        Draws.Script(draws);
        Talk.Play(labels[1]);
    }
}
