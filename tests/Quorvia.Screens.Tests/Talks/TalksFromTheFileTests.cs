/*
 * Plays chosen paths through the evaluation, dismissal and transfer talks, and checks both the
 * text shown and what became of the employee. Most tests hire through Colleague, which gives
 * everybody the same middling values, and change only what should decide the outcome. Play then
 * opens the file, pins the rules' random draws, picks the options by their labels and requires the
 * panel to be closed at the end. AssertSaid looks for a text of the expected key in the transcript
 * that Play returns.
 */
namespace Quorvia.Screens.Tests;

/// <summary>Plays every reason and reaction of the three talks, from the file to the closed conversation panel.</summary>
public sealed class TalksFromTheFileTests : StaffScreenTest
{
    /// <summary>
    /// The option label that picks each reason in the dismissal talk. Labels are matched as text,
    /// so new wording in the game has to be carried over here.
    /// </summary>
    private static readonly Dictionary<DismissalReason, string> Reasons = new()
    {
        [DismissalReason.AbilityLow] = "能力达不到要求",
        [DismissalReason.PotentialLow] = "看不到成长潜力",
        [DismissalReason.SalaryHigh] = "薪资高于产出",
        [DismissalReason.PersonalityMismatch] = "性格与团队不合",
        [DismissalReason.Dissatisfaction] = "负面情绪影响团队",
        [DismissalReason.PromiseNotMet] = "未达成承诺条件",
    };

    /// <summary>
    /// The reactions after which the player can still relent, each with the option that does so and
    /// the effect that proves it. A reaction without an entry is expected to end in dismissal with
    /// no further choice. The pay cut is checked against Colleague's salary: 20 less 20% is 16.
    /// </summary>
    private static readonly Dictionary<DismissalReaction, (string Option, Func<Employee, bool> Effect)> Terms = new()
    {
        [DismissalReaction.Stay_Prove] = ("给一个证明自己的机会", it => it.HasPromise(PromiseType.ProveOrLeave)),
        [DismissalReaction.Stay_Improve] = ("给一段时间提高表现", it => it.HasPromise(PromiseType.ImproveOrLeave)),
        [DismissalReaction.Stay_Reduction] = ("同意降薪20%留任", it => it.Salary == 16),
        [DismissalReaction.Stay_Concession] = ("接受道歉，既往不咎", it => it.HasThought(ThoughtType.Dismissal_Cancel_Concession)),
        [DismissalReaction.BegToStay] = ("心软了，收回决定", it => it.bondType == BondType.MercyInDismissal),
    };

    /// <summary>
    /// While Always has a value, each draw lands at that share of its range; null lets go of the
    /// draws again.
    /// </summary>
    private readonly ScriptedRandom _draws = new();

    public TalksFromTheFileTests()
    {
        Game.FrameSeconds = 0.2f;
        Game.Runtime.RulesRandom = _draws;
        // Zip pairs the founders with these marks in order and stops at the shorter list. A
        // Colleague performs at 100, between the two lower marks and the two higher ones.
        foreach ((Employee founder, int performance) in Roster.ActiveEmployees.Zip([80, 90, 110, 120]))
            founder.Performed(performance);
    }

    [Fact]
    public void A_greyed_option_says_why()
    {
        // This founder holds the manager's post and has no regular colleague in the department,
        // which blocks options on three different grounds.
        Game.OpenFileOf(Roster.ActiveEmployees[0]).StartTalk("转岗").ReadOn();

        Game.Sees("已经是主管了").Sees("主管需要先降职").Sees("部门里没有其他正式员工");
    }

    /// <summary>
    /// The three rolls go with the three outcomes listed below, in order: for praise, 10 brings
    /// thanks, 45 disagreement and 90 a plain reply. A roll has to stay within the band of its
    /// reaction, so a change to the odds in the game may call for new rolls.
    /// </summary>
    [Theory]
    [InlineData("表扬", "绩效名列前茅", "Praise", 10, 45, 90)]
    [InlineData("表扬", "近期进步明显", "Praise", 10, 45, 90)]
    [InlineData("批评", "近期表现下滑", "Criticize", 10, 60, 90)]
    [InlineData("批评", "绩效排名靠后", "Criticize", 10, 60, 90)]
    [InlineData("批评", "成长不及预期", "Criticize", 5, 15, 90)]
    [InlineData("鼓励", "一时的低谷不要紧", "Encourage", 10, 50, 90)]
    [InlineData("鼓励", "排名靠后也别灰心", "Encourage", 10, 50, 90)]
    public void Each_verdict_meets_each_of_its_reactions(string verdict, string reason, string kind, params int[] rolls)
    {
        (string Reaction, string Record)[] outcomes = kind switch
        {
            "Praise" => [("Thank", "深受鼓舞"), ("Disagree", "反应微妙"), ("Plain", "反应平淡")],
            "Criticize" => [("Disagree", "态度悲观"), ("Reflection", "深刻反省"), ("Accept", "受到了批评")],
            _ => [("Moved", "深受鼓舞"), ("Thank", "深受鼓舞"), ("Disagree", "反应微妙")],
        };
        foreach (((string reaction, string record), int roll) in outcomes.Zip(rolls))
        {
            // Each roll needs a new person, because an evaluation bars the next one, as
            // CanEvaluate shows below.
            Employee employee = Colleague(it => (it.stage, it.moodValue, it.totalEncouragementCount) = (StageLevel.新手, 10, 10));
            employee.personalityInfo[PersonalityType.野心].realValue = reason == "成长不及预期" ? 10 : 20;

            AssertSaid($"Evaluation_{kind}_Reaction_{reaction}", Play(employee, "评价", roll, verdict, reason));
            Assert.Contains(employee.ExperienceLog, entry => entry.Content.Contains(record, StringComparison.Ordinal));
            Assert.False(EvaluationManager.Instance.CanEvaluate(employee));
            Roster.RemoveEmployee(employee);
        }
    }

    [Theory]
    [InlineData(DismissalReason.AbilityLow)]
    [InlineData(DismissalReason.PotentialLow)]
    [InlineData(DismissalReason.SalaryHigh)]
    [InlineData(DismissalReason.PersonalityMismatch)]
    [InlineData(DismissalReason.Dissatisfaction)]
    [InlineData(DismissalReason.PromiseNotMet)]
    public void Each_reason_for_dismissal_meets_each_reaction_and_each_answer_to_it(DismissalReason reason)
    {
        DismissalReasonConfig config = ConfigManager.Dismissal.GetConfigByReason(reason)!;
        // ConvertAll makes a list of its own before the first pass, so replacing reactionWeights
        // inside the loop does not disturb the walk.
        foreach (DismissalReaction reaction in config.reactionWeights.ConvertAll(row => row.reaction))
        {
            // With a single row left, the weighted choice can only fall on this reaction, whatever
            // the draw.
            config.reactionWeights = [new ReactionWeight { reaction = reaction, baseWeight = 1 }];
            string key = $"Dismissal_Reaction_{reaction}" + (reaction == DismissalReaction.BegToStay ? "_Difficulty" : "");
            if (!Terms.TryGetValue(reaction, out (string Option, Func<Employee, bool> Effect) terms))
            {
                AssertDismissed(Suspect(reason), reason, roll: 99, key);
                continue;
            }

            // Insisting and relenting are tried on two different people, since the first is gone
            // after the talk.
            AssertDismissed(Suspect(reason), reason, roll: 99, key, "坚持解雇");
            Employee spared = Suspect(reason);
            AssertSaid(key, Play(spared, "解雇", roll: 99, Reasons[reason], "正式提出解雇", terms.Option));
            Assert.True(spared.isActive && terms.Effect(spared), $"{reaction}");
            Roster.RemoveEmployee(spared);
        }

        if (reason == DismissalReason.PromiseNotMet)
            return;

        // Loyalty 0, a taste for argument of 20 and the lowest roll bring open disagreement. The
        // config still holds the single row of the last pass, so the objection does not come from
        // the full set of weights.
        Employee objector = Suspect(reason);
        (objector.loyalty, objector.personalityInfo[PersonalityType.争论].realValue) = (0, 20);
        AssertDismissed(objector, reason, roll: 0, $"Dismissal_Reaction_Dis_Disagree_{reason}");
        // The objector worked in 开发, so a thought held by the manager of 产品 shows that the
        // dismissal is felt beyond the department.
        Assert.True(ManagerOf(Department.产品).HasThought(ThoughtType.Dismissal_Controversial_All));
    }

    [Fact]
    public void Newcomers_veterans_and_those_promised_safety_object_on_their_own_grounds()
    {
        const DismissalReason Reason = DismissalReason.PotentialLow;
        // Joining in month 9 of year 3, eleven months after an ordinary Colleague, is what makes
        // this one a newcomer.
        AssertDismissed(Colleague(it => it.joinDate = new GameDate(3, 9)), Reason, roll: 99, "Dismissal_Reaction_Dis_Newcomer");
        AssertDismissed(Colleague(it => it.stage = StageLevel.老手), Reason, roll: 99, "Dismissal_Reaction_Dis_Old");

        Employee promised = Colleague();
        PromiseSystem.Instance.AddPromise(promised, PromiseType.Stability);
        Play(promised, "解雇", roll: 99, Reasons[Reason], "正式提出解雇", "信守承诺，收回决定");
        Assert.True(promised.isActive);
        // The same person is to be dismissed again at once, so no cooldown from the withdrawn talk
        // may stand in the way.
        promised.eventCooldowns.Clear();
        AssertDismissed(promised, Reason, roll: 99, "Dismissal_Reaction_Promised", "违背承诺，坚持解雇");
    }

    [Theory]
    [InlineData("能力不足以服众")]
    [InlineData("性格不适合带团队")]
    [InlineData("下属对你的管理方式有意见")]
    public void Each_reason_for_demotion_meets_each_reaction(string reason)
    {
        // A team member with this grievance gives ground for the reason that subordinates object
        // to the manager's ways.
        Colleague(it => it.currentNegativeEvent = EventType.LeaderIncompetent);
        // The post has to be empty, as each case below brings in a manager of its own.
        Roster.RemoveEmployee(ManagerOf(Department.开发));
        (int Roll, int Loyalty, int Argument, string[] Answer, string Reaction, EmployeeRank? Rank)[] cases =
        [
            (0, 20, 0, [], "Accept", EmployeeRank.员工),
            (99, 0, 20, ["让步，保留主管职位"], "Refuse", EmployeeRank.主管),
            (99, 20, 10, ["不接受降职就解雇"], "Dismiss", null),
            (1, 0, 20, ["不接受降职就解雇"], "ControversialDismiss", null),
        ];
        // A null rank means that the manager is expected to be gone. Refuse and Dismiss both
        // follow from a roll of 99 and differ in the answer given; a roll of 1 with loyalty 0 and
        // argument 20 makes the dismissal a controversial one.
        foreach ((int roll, int loyalty, int argument, string[] answer, string reaction, EmployeeRank? rank) in cases)
        {
            Employee manager = Colleague(it => (it.rank, it.loyalty) = (EmployeeRank.主管, loyalty));
            manager.personalityInfo[PersonalityType.争论].realValue = argument;

            AssertSaid("Transfer_Demote_Reaction_" + reaction, Play(manager, "转岗", roll, ["降职", reason, .. answer]));
            Assert.Equal(rank, manager.isActive ? manager.rank : null);
            if (manager.isActive)
                Roster.RemoveEmployee(manager);
        }
    }

    /// <summary>
    /// Colleague has 10 in every ability, so 20 makes 技术 the strong point, and a move to 运营 then
    /// causes confusion. The roll is 50 in each case, which leaves ability and target to decide.
    /// </summary>
    [Theory]
    [InlineData(Department.产品, 10, "Accept")]
    [InlineData(Department.设计, 10, "Accept")]
    [InlineData(Department.运营, 20, "Confused")]
    public void A_move_to_another_department_is_welcome_or_not_but_happens(Department target, int engineering, string reaction)
    {
        Employee employee = Colleague(it => it.abilityInfo[AbilityType.技术].realValue = engineering);

        AssertSaid("Transfer_ChangeDepartment_Reaction_" + reaction, Play(employee, "转岗", roll: 50, "转至其他部门", $"{target}部"));
        Assert.Equal(target, employee.department);
    }

    /// <summary>
    /// The first two rows differ only in management skill, and even the diffident one takes the
    /// post. The third has the skill of the first but is still in the cooldown of a demotion, and
    /// so refuses.
    /// </summary>
    [Theory]
    [InlineData(20, "Accept", EmployeeRank.主管)]
    [InlineData(0, "Diffident", EmployeeRank.主管)]
    [InlineData(20, "Refuse", EmployeeRank.员工)]
    public void A_vacant_post_is_offered_in_a_talk(int management, string reaction, EmployeeRank rank)
    {
        Colleague();
        Employee employee = Colleague(it => it.abilityInfo[AbilityType.管理].realValue = management);
        Roster.RemoveEmployee(ManagerOf(Department.开发));
        if (reaction == "Refuse")
            employee.StartCooldown(EventType.降职, months: 1);

        AssertSaid("Transfer_Promotion_Reaction_" + reaction, Play(employee, "转岗", roll: 50, "晋升主管", "正式提出任命"));
        Assert.Equal(rank, employee.rank);
    }

    [Fact]
    public void A_probationer_who_is_talked_into_staying_gets_one_staff_number()
    {
        Employee probationer = ProbationerUnderReview();
        // Hired after the probationer, this colleague holds the latest number given out so far.
        int lastNumber = Colleague().displayID;
        ConfigManager.Dismissal.GetConfigByReason(DismissalReason.AbilityLow)!.reactionWeights =
            [new ReactionWeight { reaction = DismissalReaction.BegToStay, baseWeight = 1 }];
        _draws.Always = 0.99f;

        OpenMessage($"试用期评定: {probationer.Name}");
        // Looking into the file and closing it again must lead back to the review, where the next
        // tap cancels and opens the dismissal talk.
        Game.Tap("查看档案").Settle().Sees("近12个月绩效").Tap("close").Settle();
        Game.Tap("取消").Settle().Choose("能力达不到要求", "正式提出解雇", "心软了，收回决定").FinishTalk();

        // If the last number was 7, the probationer must now have 8 and the next request must
        // return 9. A number taken twice on the way would show as a gap.
        Assert.Equal((lastNumber + 1, lastNumber + 2), (probationer.displayID, IDGenerator.Instance.NewDisplayID()));
    }

    [Fact]
    public void The_open_review_of_a_dismissed_probationer_no_longer_acts()
    {
        Employee probationer = ProbationerUnderReview();
        // Fetched before the dismissal, because afterwards the message should no longer be listed.
        Message review = MessageSystem.Instance.GetCurrentMessages().Single(message => message.Type == MessageType.ProbationEnd);

        AssertDismissed(probationer, DismissalReason.PotentialLow, roll: 99, "Dismissal_Reaction_Dis_Newcomer");

        Assert.DoesNotContain(review, Game.FindAll<UIMessageItem>().Select(item => item.Message));
        // Still 0, so the review gave out no staff number after the dismissal.
        Assert.Equal(0, probationer.displayID);
    }

    /// <summary>One of the key's texts was shown; names and other blanks in it may have been filled with anything.</summary>
    private static void AssertSaid(string key, string transcript) => Assert.True(
        DialogueDatabase.Instance.GenericTexts.VariantsOf(key)
            .Select(text => RichText.Strip(text).Split('{', '}', '\n').MaxBy(part => part.Length)!)
            .Any(part => transcript.Contains(part, StringComparison.Ordinal)),
        $"{key} is not in: {transcript}");

    private void AssertDismissed(Employee employee, DismissalReason reason, int roll, string reactionKey, params string[] answer)
    {
        string transcript = Play(employee, "解雇", roll, [Reasons[reason], "正式提出解雇", .. answer]);
        AssertSaid(reactionKey, transcript);
        Assert.Contains(employee, Roster.FormerEmployees);
    }

    /// <param name="roll">Where every draw of the talk lands, in percent of its range.</param>
    private string Play(Employee employee, string talk, int roll, params string[] choices)
    {
        Game.OpenFileOf(employee);
        // Pinned only once the file is open and let go after the last choice, so that hiring and
        // other rules outside the talk draw freely.
        _draws.Always = roll / 100f;
        List<string> pages = Game.StartTalk(talk).ReadOn();
        foreach (string choice in choices)
            pages.AddRange(Game.Choose(choice).ReadOn());
        _draws.Always = null;

        string transcript = string.Concat(pages);
        Assert.False(UIManager.Instance.HasOpenPanel, transcript);
        // A bracket or brace in the transcript would be a marker or blank that was never filled
        // in.
        Assert.DoesNotMatch(@"[\[{]", transcript);
        return transcript;
    }

    /// <summary>A middling developer of a year's standing.</summary>
    private Employee Colleague(Action<Employee>? adjust = null) => Game.Hire(Department.开发, it =>
    {
        foreach (AbilityData ability in it.abilityInfo.Values)
            ability.realValue = 10;
        foreach (PersonalityData trait in it.personalityInfo.Values)
            trait.realValue = 10;
        (it.joinDate, it.Salary, it.loyalty, it.moodValue) = (new GameDate(2, 10), 20, 20, 50);
        it.Performed(100, 100, 100, 100, 100, 100);
        // Runs last, so that a test can override each of the values set above.
        adjust?.Invoke(it);
    });

    /// <summary>
    /// Only two reasons need something to have happened first: a grievance for Dissatisfaction, and
    /// for PromiseNotMet a promise dated back to month 4 of year 3. The others can be given to a
    /// plain Colleague.
    /// </summary>
    private Employee Suspect(DismissalReason reason)
    {
        Employee employee = Colleague();
        if (reason == DismissalReason.Dissatisfaction)
            EventManager.Instance.ActivateNegativeEvent(employee, EventType.UnfairTreatment);
        if (reason == DismissalReason.PromiseNotMet)
        {
            PromiseSystem.Instance.AddPromise(employee, PromiseType.ImproveOrLeave, relatedData: 100);
            employee.ActivePromises[0].CreationDate = new GameDate(3, 4);
        }

        return employee;
    }

    /// <summary>
    /// The staff number is 0 until probation is passed, and the tests rely on that to tell whether
    /// one was given.
    /// </summary>
    private Employee ProbationerUnderReview()
    {
        Employee probationer = Colleague(it => (it.IsOnProbation, it.displayID, it.joinDate) = (true, 0, new GameDate(3, 7)));
        MessageSystem.Instance.ProbationReviewMessage(probationer, ProbationRating.Unqualified);
        return probationer;
    }
}
