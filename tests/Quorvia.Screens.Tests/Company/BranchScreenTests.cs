/*
 * Plays the branch company's screens by tapping through a seeded game, then checks both the
 * visible text and what BranchManager holds. xUnit builds a new instance for each test, so each
 * gets its own game at the branch's unlock level and Dispose ends it. Only the first test lets the
 * game produce a plan at the month's end. The others put plans, candidates or employees straight
 * into the singletons before opening the screen, because a list already on show need not notice
 * such a change.
 */
namespace Quorvia.Screens.Tests;

public sealed class BranchScreenTests : IDisposable
{
    private readonly TestGame _game = TestGame.NewGame(seed: 7);

    /// <summary>
    /// The field initializer has already started the game when this body runs, so the level is set
    /// on that game's CareerSystem. Without it the branch would still be locked.
    /// </summary>
    public BranchScreenTests() => CareerSystem.Instance.CurrentCareerLevel = BranchManager.UnlockLevel;

    private static BranchManager Branch => BranchManager.Instance;

    private static UIReqAssignPanel AssignPanel => UIManager.Instance.reqAssignPanel;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_plan_is_marked_until_the_plan_tab_is_opened()
    {
        int RedDots() => _game.FindAll<Box>().Count(box => box.Name == "RedDot");
        Assert.Equal(0, RedDots());

        // Two waits are needed: the plan exists in the data before the month-end screens have
        // cleared enough for the recruitment button to take a tap.
        _game.Tap("结束本月").Until(() => Branch.ActivePlans.Count > 0).Until(() => _game.CanTap("招聘")).Settle();
        _game.Sees("分公司业务解锁").Tap("招聘").Settle();
        Assert.Equal(2, RedDots());

        // The requirement's text carries markup that the screen doesn't show as text, so it is
        // stripped before the comparison.
        _game.Tap("招聘计划").Settle().Sees("来自分公司老板：").Sees(RichText.Strip(Branch.ActivePlans[0].requirements[0].descriptionText));
        Assert.Equal(0, RedDots());
    }

    [Fact]
    public void A_negotiating_candidate_is_assigned_scored_and_found_at_the_branch()
    {
        // Both candidates have the ambition the plan asks for, but only the first one's is known
        // to the player. That alone makes the difference between the check and the question mark
        // below. The three made afterwards each miss on one point, namely state, stage or
        // department, and so must not be listed.
        BranchRecruitmentPlan plan = Post();
        (Candidate known, Candidate stranger) = (Branching.NegotiatingFor(plan), Branching.NegotiatingFor(plan));
        known.personalityInfo[PersonalityType.野心] = new PersonalityData { realValue = 15, level = KnowledgeLevel.Full };
        stranger.personalityInfo[PersonalityType.野心].realValue = 15;
        Branching.NegotiatingFor(plan).ChangeState(candidateState.待回复);
        Branching.NegotiatingFor(new BranchRecruitmentPlan(plan) { targetStage = StageLevel.新手 });
        Branching.NegotiatingFor(new BranchRecruitmentPlan(plan) { targetDepartment = Department.运营 });
        MessageSystem.Instance.ContractAcceptMessage(known, (int)known.salary, "", delay: 0);

        _game.Settle().Sees("合同已接受").OpenPlans().Sees("◦开发岗成熟员工").Tap("指派人选").Settle();
        // Comparing the whole sequence proves that the three unsuitable candidates are absent as
        // well as that these two are present.
        Assert.Equal([known, stranger], _game.FindAll<UICandidateEntry>().Select(row => row.CurrentCandidate));
        _game.Tap(stranger.Name);
        Assert.Equal(Icon.SpriteOf("question_mark"), Mark());
        _game.Tap(known.Name);
        Assert.Equal(Icon.SpriteOf("check"), Mark());

        // Two seconds in, the result is still being revealed: the employee already exists in the
        // data, but no button may respond yet. The score and the finish button are checked only
        // after Settle.
        _game.Tap("确认指派").Advance(2).DoesNotSee(stranger.Name);
        Assert.False(AssignPanel.CloseButton.IsResponsive || _game.CanTap("完成") || _game.CanTap("确认指派"));
        BranchEmployee hired = Assert.Single(Branch.BranchEmployees);
        _game.Settle().Sees($"候选人{known.Name}正式加入分公司成为001号员工");
        Assert.Contains(AssignPanel.Subtree().OfType<Heading>(), text => text.Text == $"{hired.initialScore}");

        _game.Tap("完成").Settle().DoesNotSee("合同已接受").Sees("分公司暂时没有招聘计划").Tap("前往分公司").Settle();
        _game.Sees("集团暂未进入世界排名").Tap(known.Name).Sees("001号成熟员工");

        // Both Single calls rely on Post adding exactly one requirement; a second one would make
        // this throw.
        Sprite? Mark() => _game.FindAll<UIIconTextEntry>().Single().Subtree().OfType<Icon>().Single().Sprite;
    }

    [Fact]
    public void Without_a_choice_nobody_is_assigned()
    {
        // The plan is posted without any candidate, so confirming has nothing to assign. The plan
        // must survive both the confirmation and the closing, still open to assignment.
        Post();

        _game.OpenPlans().Tap("指派人选").Advance(0.6f).Sees("还没有可以指派的候选人").Settle();
        _game.Tap("确认指派").Settle().Tap(AssignPanel.CloseButton).Settle();

        Assert.True(_game.CanTap("指派人选"));
        Assert.Empty(Branch.BranchEmployees);
    }

    [Fact]
    public void The_branch_tab_lists_managers_first_and_leavers_last_and_switches_between_the_logs()
    {
        // The initial score is fixed at 80, so the bracketed change on a tile is the score less
        // 80: 92 gives +12, 78 gives -2, and 80 shows no bracket.
        BranchEmployee Person(int number, string name, int score, bool isActive = true) => new()
        {
            displayID = number,
            Name = name,
            isActive = isActive,
            initialScore = 80,
            currentScore = score,
            joinDate = GameDate.Today,
            eventLogs = [name + "的往事"],
        };
        // The manager-to-be stands last here, so seeing that tile first proves the sorting. The
        // other two keep this order although 78 is below 80, so score doesn't decide it.
        Branch.BranchEmployees = [Person(2, "苏念", 78), Person(3, "周景行", 80), Person(4, "许安然", 92)];
        Branch.BranchEmployees[2].professionTitle = ProfessionTitle.主管;
        Branch.FormerBranchEmployees = [Person(1, "郑海峰", 85, isActive: false)];
        Branch.CurrentWorldRank = 500;
        Branch.AddLog("乔迁新址");

        _game.OpenPlans().Tap("前往分公司").Settle().Sees("绩效增益+3.5%").Sees("位列第500名").Sees("乔迁新址");
        Assert.Equal(
            ["许安然92(+12)", "苏念78(-2)", "周景行80", "郑海峰85"],
            _game.FindAll<UIBranchEmployeeEntry>()
                .Select(tile => string.Concat(tile.Subtree().OfType<Label>().Select(text => text.Text))));

        // Choosing a person replaces the branch's log and figures with that person's log; a tap on
        // the middle of the stage, away from the tiles, brings the branch's back.
        _game.Tap("郑海峰").Sees("已离职").Sees("郑海峰的往事").DoesNotSee("乔迁新址").DoesNotSee("绩效增益");
        _game.Tap(_game.Stage.Bounds.Center).Sees("乔迁新址").DoesNotSee("已离职");
    }

    private static BranchRecruitmentPlan Post()
    {
        // Department, stage and the single requirement decide who counts as suitable, so the
        // candidates in the tests are built from this same plan.
        var plan = new BranchRecruitmentPlan(PlanCategory.Special, Department.开发, StageLevel.成熟, "陈一鸣");
        plan.requirements.Add(new RecruitmentRequirement { id = ReqID.Ambition_High, conditionText = "野心高或极高" });
        Branch.ActivePlans.Add(plan);
        return plan;
    }
}
