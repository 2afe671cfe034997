/*
 * Plays transfer talks, which can demote a manager, move an employee to another department or
 * promote someone to manager. MovesOf opens a talk and lists the moves available, which depend on
 * rank, head count and cooldown. AskToStepDown goes on to a demotion with a scripted roll that
 * decides whether the manager gives in. The tests then check the words, the new rank or
 * department, and the promises, thoughts and messages that follow.
 */
namespace Quorvia.Game.Tests;

public sealed class TransferTalkTests : TalkTest
{
    private const string Demote = "降职";
    private const string Move = "转至其他部门";
    private const string Promote = "晋升主管";
    private const string Appoint = "正式提出任命";
    private const string Leave = "暂时不作调整";
    private const string Personality = "性格不适合带团队";
    private const string Complaints = "下属对你的管理方式有意见";

    [Fact]
    public void The_moves_on_offer_follow_rank_and_head_count()
    {
        Employee probationer = Probationer();
        // A probationer does not count as a second formal employee, so the manager cannot step
        // down yet.
        Assert.Equal([Leave], MovesOf(Manager));
        Assert.Equal([Leave], MovesOf(probationer));
        Talk.Play(Leave);

        Employee employee = Hire();
        Assert.Equal([Demote, Leave], MovesOf(Manager));
        // Nobody has complained about the manager, so this reason is shown but closed.
        Assert.Equal(OptionState.Unavailable, Talk.Choose(Demote).StateOf(Complaints));
        Assert.Equal([Move, Leave], MovesOf(employee));
        Talk.Choose(Move);
        Assert.Equal(["开发部", "设计部", "运营部", "再想想"], OpenLabels());
        Talk.Play("再想想", Leave);
        AssertSaid("Transfer_Leave");
        // Leaving things as they are starts no cooldown, so the talk can be held again at once.
        Assert.Empty(employee.eventCooldowns);
    }

    [Theory]
    [InlineData("能力不足以服众", 40, "Ability")]
    [InlineData(Personality, 15, "Personality")]
    [InlineData(Complaints, 25, "Dissatisfaction")]
    public void A_manager_refuses_or_steps_down_by_the_odds_of_the_reason(string label, float chance, string reason)
    {
        // An abler subordinate with a grievance against the leader provides the grounds for the
        // ability and complaints reasons.
        Aggrieve(Hire(ability: 11), EventType.LeaderIncompetent);

        // A roll equal to the chance is already a refusal; the second attempt, 0.1 lower,
        // succeeds.
        AskToStepDown(label, chance).Play("让步，保留主管职位");
        AssertSaid("Transfer_Demote_Reaction_Refuse");
        Assert.True(Manager.rank == EmployeeRank.主管 && Manager.HasThought(ThoughtType.Demote_Canceled));
        // Giving way starts a cooldown too: month 3 is still closed, and month 4 is open again.
        SetMonth(3);
        Assert.Equal([Leave], MovesOf(Manager));

        SetMonth(4);
        AskToStepDown(label, chance - 0.1f).Play();
        AssertSaid($"Transfer_Demote_Reason_{reason}");
        AssertSaid("Transfer_Demote_Reaction_Accept");
        Assert.Equal((EmployeeRank.员工, 4), (Manager.rank, Manager.loyalty));
        Assert.True(Manager.HasThought(ThoughtType.Demoted));
        Assert.Single(Inbox(MessageType.AppointManager));
    }

    [Theory]
    [InlineData(27.4f, "ControversialDismiss")]
    [InlineData(27.5f, "Dismiss")]
    public void A_refusal_can_end_in_a_dismissal_with_compensation(float roll, string reaction)
    {
        // Held in a local so that the checks still reach this person after the dismissal.
        Employee manager = Manager;
        Employee colleague = Hire();
        // Makes a reveal certain wherever one can happen, so the plain ending shows that there is
        // none here.
        EmployeeManager.Instance.RevealEmpProb = 1;
        // A roll of 99 is far above the chance of 15 for this reason, so the manager refuses and
        // the ultimatum comes up.
        AskToStepDown(Personality, 99);

        // The first draw picks the player's words.
        Draws.Script(0, roll);
        Talk.Play("不接受降职就解雇");

        AssertSaid($"Transfer_Demote_Reaction_{reaction}");
        Assert.False(manager.isActive);
        Assert.StartsWith("因拒绝降职被解雇", manager.ExperienceLog[^1].Content);
        Assert.Equal(1.7f, Assert.Single(Salaries.extraExpenseHistory).Value);
        Assert.Equal(reaction != "Dismiss", colleague.HasThought(ThoughtType.Dismissal_Controversial_All));
        Assert.Single(Inbox(MessageType.AppointManager));
        AssertEnding("（转岗谈话结束）");
    }

    /// <summary>
    /// A craft of 9 is a good fit for 开发 and 设计, and 8 is not enough for 设计. The move takes place
    /// in all rows; a poor fit costs a bad thought.
    /// </summary>
    [Theory]
    [InlineData(Department.开发, 9, "Accept")]
    [InlineData(Department.设计, 9, "Accept")]
    [InlineData(Department.设计, 8, "Confused")]
    [InlineData(Department.运营, 2, "Confused")]
    public void A_move_always_happens_but_only_a_good_fit_keeps_the_promise(Department target, int craft, string reaction)
    {
        Employee employee = Hire().With(AbilityType.技术, craft).With(AbilityType.美术, craft);
        Promises.AddPromise(employee, PromiseType.Transfer);
        TransferManager.Instance.StartTransfer(employee);
        Company.Forget();

        Talk.Play(Move, $"{target}部");

        AssertSaid("Transfer_ChangeDepartment_Decision", "{department_name}", $"{target}");
        AssertSaid($"Transfer_ChangeDepartment_Reaction_{reaction}", "{department_name}", $"{target}");
        Assert.Equal(target, employee.department);
        // A promise still held is one not yet kept: after a poor fit it stays open, after a good
        // one it is settled.
        Assert.Equal(reaction == "Confused", employee.HasPromise(PromiseType.Transfer));
        Assert.Equal(reaction == "Confused", employee.HasThought(ThoughtType.Transferred_Mismatch));
        Assert.Equal(reaction == "Accept", employee.HasThought(ThoughtType.Transferred_Match));
        // The move starts a cooldown, so leaving things as they are is the one choice left.
        Assert.Equal([Leave], MovesOf(employee));
    }

    /// <summary>
    /// Eleven months after stepping down is too early, and twelve is enough. A rival of ability 11
    /// makes the candidate diffident, but the appointment still goes through.
    /// </summary>
    [Theory]
    [InlineData(11, 10, "Refuse")]
    [InlineData(12, 10, "Accept")]
    [InlineData(12, 11, "Diffident")]
    public void A_former_manager_returns_only_after_a_year(int months, int rivalAbility, string reaction)
    {
        Hire(rivalAbility);
        // A roll of 0 makes sure that the manager steps down, which starts the year.
        AskToStepDown(Personality, 0).Play();
        Company.Date = Company.Date.AddMonths(months);

        TransferManager.Instance.StartTransfer(Manager);
        Talk.Play(Promote, Appoint);

        AssertSaid($"Transfer_Promotion_Reaction_{reaction}");
        Assert.Equal(reaction == "Refuse" ? EmployeeRank.员工 : EmployeeRank.主管, Manager.rank);
    }

    /// <summary>
    /// Leaves the talk open, so a caller can go on choosing from the same menu.
    /// </summary>
    private List<string> MovesOf(Employee employee)
    {
        TransferManager.Instance.StartTransfer(employee);
        return OpenLabels();
    }

    private ConversationPlayer AskToStepDown(string reason, float roll)
    {
        TransferManager.Instance.StartTransfer(Manager);
        Talk.Choose(Demote);
        // Set before the reason is chosen, because that choice brings the manager's answer at
        // once.
        Draws.Script(roll);
        return Talk.Choose(reason);
    }
}
