/*
 * Checks the advice that a manager sends about the team. A calm team is set up first and must
 * bring no advice; then one trouble is caused, and the same call must bring exactly one message.
 * The inbox is never emptied, so the later counts are totals.
 */
namespace Quorvia.Game.Tests;

public sealed class ManagerAdviceTests : EventTest
{
    [Theory]
    [InlineData("Reinforce")]
    [InlineData("Reserve")]
    [InlineData("Dismissal")]
    [InlineData("Conflict")]
    public void Each_trouble_has_its_advice_which_is_given_twice_a_year_at_most(string kind)
    {
        GameManager.Instance.maxEmpCount = 20;
        List<Employee> team = [Worker, Hire(), Hire()];
        Staff.ForEach(employee => employee.WithPerformance(200));
        team.ForEach(employee => employee.With(AbilityType.悟性, 20));
        // Proves that the starting state is quiet, so that the advice below can only come from the
        // trouble caused.
        Assert.Empty(AdviceAfter(months: 0));

        Cause(kind, team);

        Message advice = Assert.Single(AdviceAfter(months: 0));
        Assert.Equal($"主管{Manager.Name}的建议", advice.Title);
        // The text is drawn from several variants, so the message has to equal one of them after
        // filling in.
        Assert.Contains(advice.Content, DialogueDatabase.Instance.GenericTexts.VariantsOf($"ManagerAdvice_{kind}").Select(Fill));
        // Five months later the total is still one, and with the sixth month it becomes two.
        Assert.Single(AdviceAfter(months: 5));
        Assert.Equal(2, AdviceAfter(months: 1).Count);
    }

    private void Cause(string kind, List<Employee> team)
    {
        switch (kind)
        {
            case "Reinforce":
                team.ForEach(employee => employee.WithPerformance(10));
                break;
            case "Reserve":
                team.ForEach(employee => employee.With(AbilityType.悟性, 0).With(PersonalityType.野心, 0));
                break;
            case "Dismissal":
                // Only the worker is weak here and the rest stay at 200, which separates this case
                // from Reinforce, where the whole team drops.
                Worker.WithPerformance(50).With(AbilityType.悟性, 0).With(PersonalityType.野心, 0);
                break;
            default:
                Manager.With(PersonalityType.争论, 20).With(PersonalityType.意志, 0);
                Worker.With(PersonalityType.争论, 20).With(PersonalityType.意志, 11);
                break;
        }
    }

    private List<Message> AdviceAfter(int months)
    {
        Skip(months);
        Events.TryTriggerManagerRequest();
        return Inbox(MessageType.ManagerAdvice);
    }

    /// <summary>
    /// Replaces the placeholders as the message should have them; a template without one of them
    /// passes unchanged.
    /// </summary>
    private string Fill(string template) => template
        .Replace("{dept}", "产品")
        .Replace("{manager}", Manager.Name)
        .Replace("{employee}", Worker.Name)
        .Replace("{pronoun}", Worker.GetPronounByGender());
}
