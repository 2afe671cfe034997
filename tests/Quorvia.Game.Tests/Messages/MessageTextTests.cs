/*
 * Checks the wording of messages and the interaction they ask for. Each test sends messages about
 * a shared candidate or employee and reads the text back, mostly through Newest, the last entry in
 * the inbox. Texts with several variants are chosen by a draw, which the first test steers across
 * its range.
 */
namespace Quorvia.Game.Tests;

public sealed class MessageTextTests : IDisposable
{
    private readonly TestCompany _company = TestCompany.NewGame();
    private readonly Candidate _candidate = new() { internalID = "candidate", Name = "林晓", salary = 12.5f };
    private readonly Employee _employee;

    public MessageTextTests() => _employee = _company.Hire(adjust: hire => (hire.Name, hire.gender) = ("周舟", Gender.女));

    private static MessageSystem Inbox => MessageSystem.Instance;

    private Message Newest => _company.Inbox[^1];

    public void Dispose() => _company.Dispose();

    [Fact]
    public void No_variant_of_a_drawn_text_is_missing_or_leaves_a_placeholder()
    {
        // 0.125 is exact in binary, so the loop reaches 1 precisely and makes nine passes,
        // including both ends of the draw range.
        for (float variant = 0; variant <= 1; variant += 0.125f)
        {
            _company.Draws.Always = variant;
            Inbox.RenegotiationMessage(_candidate, hasDemand: false);
            Inbox.RenegotiationMessage(_candidate, hasDemand: true);
            Inbox.RejectInterviewMessage(_candidate);
            Inbox.AwardNominationMessage("新锐奖");
            Inbox.AwardNotNominatedMessage("新锐奖");
            Inbox.RetirementMessage(_employee);
            foreach (ProbationRating rating in Enum.GetValues<ProbationRating>())
                Inbox.ProbationReviewMessage(_employee, rating);
        }

        // Braces and brackets reveal an unfilled placeholder; a doubled full stop, or one followed
        // by a comma, reveals badly joined pieces of text.
        Assert.All(_company.Inbox, message => Assert.DoesNotMatch(@"[{}\[\]]|。，|。。", message.Content));
        Assert.Empty(_company.Errors);
    }

    [Fact]
    public void A_contract_names_its_promises_only_when_there_are_any()
    {
        Inbox.RenegotiationMessage(_candidate, hasDemand: false);
        // The line break right after the amount proves that no empty promise clause was left
        // behind.
        Assert.Contains("年薪12.5万\n", Newest.Content);

        _candidate.promises = [PromiseType.SigningBonus, PromiseType.SkipProbation];
        Inbox.RenegotiationMessage(_candidate, hasDemand: true);
        Assert.Matches(@"年薪12\.5万，承诺【\w+、\w+】\n", Newest.Content);
    }

    [Theory]
    [InlineData(EmployeeStatus.Worry, "员工周舟看起来有些心事")]
    [InlineData(EmployeeStatus.Unhappy, "员工周舟想找你谈谈")]
    public void A_grievance_is_worded_by_the_worse_status(EmployeeStatus status, string title)
    {
        Inbox.NegativeEventMessage(_employee, "加班");
        Assert.Empty(_company.Inbox);

        // Worry stands first in the list in both cases, so Unhappy must win by severity and not by
        // position.
        _employee.activeStatus = [EmployeeStatus.Worry, status];
        Inbox.NegativeEventMessage(_employee, "加班");
        Assert.Equal((title, MessageInteractionType.ConfirmCancel), (Newest.Title, Newest.InteractionType));
        Assert.Same(_employee, MessageSystem.ParseAssociatedEntity<Employee>(Newest));
    }

    [Theory]
    [InlineData(false, MessageInteractionType.ConfirmCancel)]
    [InlineData(true, MessageInteractionType.InfoOnly)]
    public void A_probation_review_asks_for_a_decision_unless_the_employee_is_gone(
        bool isFired, MessageInteractionType interaction)
    {
        Inbox.ProbationReviewMessage(_employee, ProbationRating.Unqualified, isFired);

        // Once the employee is fired there is nothing to decide, so the review becomes mere
        // information and need not be handled.
        Assert.Equal((interaction, !isFired), (Newest.InteractionType, Newest.IsForceHandled));
    }

    [Theory]
    [InlineData("甲", "", "员工甲觉得受益匪浅，能力得到极大提升。")]
    [InlineData("", "乙", "员工乙获得了一些启发，算是不虚此行。")]
    [InlineData("", "", "不过这次部门培训似乎对大家没有什么帮助。")]
    public void A_department_training_mentions_only_what_happened(string improvedMuch, string improvedALittle, string results)
    {
        Inbox.DeptTrainingResultMessage(Department.开发, improvedMuch, improvedALittle, delay: 0);

        // Comparing the whole text shows that an empty name list drops its clause completely, and
        // that the line about no help appears when both are empty.
        Assert.Equal($"开发部门参加的行业大会已经顺利结束了，{results}", Newest.Content);
    }
}
