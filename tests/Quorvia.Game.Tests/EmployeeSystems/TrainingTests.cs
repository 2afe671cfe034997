/*
 * Tests training from the first offer to its result: courses for one person, quotas, department
 * conferences and the conversation that arranges them. StartTraining charges or uses a quota at
 * once, and ProcessTrainingCompletions later rolls for the gains and sends the result. ResultsBy
 * moves the date and settles in one step, so months must be passed in ascending order. The
 * constructor gives one action point, which is what a training arranged in the conversation costs.
 */
namespace Quorvia.Game.Tests;

public sealed class TrainingTests : EvenCompanyTest
{
    public TrainingTests()
    {
        ConfigManager.Stage.newbie.growthRate = 5;
        ActionPoints = 1;
    }

    private static TrainingSystem Training => TrainingSystem.Instance;

    private static int ActionPoints
    {
        get => GameManager.Instance.CurrentGlobalData.actionPoint;
        set => GameManager.Instance.CurrentGlobalData.actionPoint = value;
    }

    /// <summary>
    /// Each roll decides one ability: 44 succeeds and 45 fails. Two gains leave the progressive
    /// thought, none leaves the meaningless one, and a single gain leaves no thought.
    /// </summary>
    [Theory]
    [InlineData(44, 44, 11, 11, "Train_Progressive")]
    [InlineData(45, 44, 10, 11, "")]
    [InlineData(45, 45, 10, 10, "Train_Meaningless")]
    public void A_course_is_paid_at_once_and_settled_once_when_it_ends(
        int insightRoll, int ambitionRoll, int main, int sub, string thought)
    {
        Training.StartTraining(Manager, TrainingType.CompanyPay, 2);
        // The repeated call must be ignored while the first course runs; the single expense below
        // proves that it was not charged again.
        Training.StartTraining(Manager, TrainingType.CompanyPay, 2);
        Assert.Equal(2.4f, Assert.Single(Salaries.extraExpenseHistory).Value);
        Draws.Script(insightRoll, ambitionRoll);

        // The course started in month 1 ends in month 3. The 1 for month 4 is still the same
        // message, so nothing was settled a second time.
        Assert.Equal([0, 1, 1], Enumerable.Range(2, 3).Select(ResultsBy));

        (AbilityType main, AbilityType sub) abilities = Employee.GetRequiredAbilities(Manager.department);
        Assert.Equal((main, sub), (Manager.ValueOf(abilities.main), Manager.ValueOf(abilities.sub)));
        Assert.Equal(thought, string.Join(' ', Manager.thoughts.Select(held => held.type)));
    }

    [Fact]
    public void A_leadership_course_has_its_own_price_and_length_and_loses_its_appeal()
    {
        Manager.With(AbilityType.管理, 7);
        Training.StartTraining(Manager, TrainingType.Leadership, 2);
        Draws.Script(49, 49);

        // The length of 2 passed in is not used as it is for a paid course: the result comes in
        // month 5, not month 3.
        Assert.Equal([0, 1], Enumerable.Range(4, 2).Select(ResultsBy));
        Assert.Equal((1.8f, 9), (Salaries.extraExpenseHistory[0].Value, Manager.ValueOf(AbilityType.管理)));
        // One finished course already brings the chance of acceptance down to 75.
        Assert.Equal(75, Training.CalculateAcceptLeadershipLessonProb(Manager));
    }

    [Fact]
    public void Quotas_pay_for_arranged_courses_for_two_months()
    {
        Career.CurrentCareerLevel = CareerLevel.中级HR;
        Training.GrantFreeTrainingQuotas();
        Training.StartTraining(Manager, TrainingType.CompanyArranged, 2);

        // One of the three quotas is used up at once, so month 2 still shows 2. In month 3 the
        // unused ones lapse.
        Assert.Equal([2, 0], Enumerable.Range(2, 2).Select(QuotasIn));
        ExpectError("无培训名额", () => Training.StartTraining(Staff[1], TrainingType.CompanyArranged, 2));
        Assert.False(Staff[1].IsInTraining);
        Assert.Empty(Salaries.extraExpenseHistory);

        static int QuotasIn(int month)
        {
            SetMonth(month);
            Training.CheckTrainingExpirations();
            return Training.freeTrainingQuotas;
        }
    }

    [Fact]
    public void A_conference_takes_whoever_is_free_and_reports_a_month_later()
    {
        (Employee absent, Employee keen, Employee bored) = (Hire(), Hire(), Hire());
        StatusSystem.StartVacation(absent, 1);
        // Rolls are queued in the order of the staff, with nothing for the absentee. The manager
        // gains once with 0 and 99, the keen one succeeds twice and takes a third roll, and the
        // last gains nothing. A different number of rolls for one person would shift those of the
        // next.
        Draws.Script(0, 99).Script(0, 0, 0).Script(99, 99);

        Training.StartDepartmentTraining(Department.产品, 1);

        ExtraExpenseInfo expense = Assert.Single(Salaries.extraExpenseHistory);
        Assert.Equal(("产品部门", 3.6f), (expense.SourceName, expense.Value));
        Assert.Equal([Manager, keen, bored], Staff.Where(employee => employee.IsInTraining));
        Assert.Equal([0, 1, 1], Enumerable.Range(1, 3).Select(ResultsBy));
        // The report puts the biggest gain first, although the manager comes earlier in the staff.
        Assert.Contains($"员工{keen.Name}觉得受益匪浅，能力得到极大提升。员工{Manager.Name}获得", Inbox(MessageType.TrainingResult)[0].Content);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_promised_training_is_never_refused_but_counts_only_after_an_induction(bool hadInduction)
    {
        Promises.AddPromise(Manager, PromiseType.ArrangeTrain);
        if (hadInduction)
            Training.StartTraining(Manager, TrainingType.Induction, 2);
        // This finishes the induction if there was one, since a course still running would block
        // the next. Without one it just moves the date.
        ResultsBy(3);
        // So many earlier lessons would normally spoil the appeal, so the accepted training below
        // is owed to the promise.
        Manager.totalLeadershipLessonCount = 9;

        Start().Play(TrainingSystem.Option_Train_Leadership);

        Assert.True(Manager.IsInTraining);
        Assert.Equal(!hadInduction, Manager.HasPromise(PromiseType.ArrangeTrain));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_branch_plays_to_its_end_and_only_a_training_costs_an_action_point(float luck)
    {
        Career.CurrentCareerLevel = CareerLevel.中级HR;
        HashSet<string> labels = ConversationPlayer.WalkEveryBranch(
            () =>
            {
                (Draws.Always, ActionPoints, Manager.currentTraining, Manager.totalLeadershipLessonCount) = (luck, 1, default, 0);
                // Cooldowns, one-time events and quotas are used up by the branch before. Left as
                // they are, later walks would find options greyed out and miss whole branches.
                Manager.eventCooldowns.Clear();
                Manager.triggeredUniqueEvents.Clear();
                Training.GrantFreeTrainingQuotas();
                return Start();
            },
            talk =>
            {
                Assert.Equal(Manager.IsInTraining ? 0 : 1, ActionPoints);
                // Backing out at the first choice leaves the talk available; any other path closes
                // it for now, even if no training came of it.
                Assert.Equal(talk.Chosen[0] == "这次先不安排", Training.CanTrainDialogue(Manager));
            });

        Assert.Superset(new HashSet<string> { "入职培训", "安排培训名额", "领导力课程", "部门培训" }, labels);
    }

    [Fact]
    public void Each_offer_is_greyed_for_its_own_reason_and_the_way_out_never()
    {
        // At the starting career level there are no quotas and no right to arrange a conference,
        // which leaves two offers.
        Assert.Equal("入职培训 领导力课程 这次先不安排", OpenOptions());
        Assert.Contains("暂时没有权限安排部门培训", Talk.Transcript);

        // By month 5 the induction is no longer offered, and six lessons have put the employee off
        // leadership courses. The higher career level opens the other two offers.
        SetMonth(5);
        (Career.CurrentCareerLevel, Manager.totalLeadershipLessonCount) = (CareerLevel.中级HR, 6);
        Training.GrantFreeTrainingQuotas();
        Assert.Equal("安排培训名额 部门培训 这次先不安排", OpenOptions());
        Assert.Contains("3个免费培训名额，员工似乎对领导力课程不太感兴趣了\n（培训机会", Talk.Transcript);

        // Without an action point no training can be paid for, so the way out is what remains.
        ActionPoints = 0;
        Assert.Equal("这次先不安排", OpenOptions());

        string OpenOptions() => string.Join(' ', Start().Labels().Where(label => Talk.StateOf(label) == OptionState.Available));
    }

    /// <summary>
    /// The objections are checked in order: the first row also has the high target of the second,
    /// yet names the potential. Salaries of 80 are 90.9% of a cap of 88 and 89.9% of 89, so the
    /// financial objection ends at about 90%.
    /// </summary>
    [Theory]
    [InlineData(5, 20_000, 80, "Disagree_Potential")]
    [InlineData(10, 20_000, 80, "Disagree_Pressure")]
    [InlineData(10, 1000, 88, "Disagree_Financial")]
    [InlineData(10, 1000, 89, "Agree")]
    public void The_manager_voices_the_first_objection_to_a_conference(int insight, int target, int cap, string reaction)
    {
        Manager.With(AbilityType.悟性, insight);
        (Career.CurrentCareerLevel, Performance.currentYearlyTarget, Salaries.SalaryCap) = (CareerLevel.中级HR, target, cap);

        Start().Choose(TrainingSystem.Option_Train_Dept);

        TextTable texts = DialogueDatabase.Instance.GenericTexts;
        // The wording is picked from several variants, so the line is looked up among them instead
        // of compared with one text.
        Assert.Contains(Talk.Lines[^1].Text, texts.VariantsOf($"Train_Department_Reaction_{reaction}"));
    }

    [Fact]
    public void The_main_screen_is_redrawn_after_the_talk_has_spent_an_action_point()
    {
        Start().Play(TrainingSystem.Option_Train_Induction);
        // One recorded call each shows that the screen and the salary are refreshed once per talk,
        // not at every step.
        Assert.Single(Company.CallsOf<IMainView>(nameof(IMainView.UpdateMainInterfacePartially)));
        Assert.Single(Company.CallsOf<IMainView>(nameof(IMainView.UpdateSalary)));
    }

    private static int ResultsBy(int month)
    {
        SetMonth(month);
        Training.ProcessTrainingCompletions();
        // This is the running total in the inbox, not the month's own results, so a repeated
        // number means that nothing new arrived.
        return Inbox(MessageType.TrainingResult).Count;
    }

    private ConversationPlayer Start()
    {
        Training.StartTrainDialogue(Manager);
        return Talk;
    }
}
