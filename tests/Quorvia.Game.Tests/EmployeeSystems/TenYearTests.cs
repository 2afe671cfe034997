/*
 * Runs a whole company for 120 months with a fixed seed and checks that its systems stay active,
 * raise no errors and come through a save unchanged. Each round lets Manage act, ends the month,
 * gathers messages and moods, and then lets Answer empty the inbox. The bounds are loose on
 * purpose: they show that mood, targets and caps keep moving, not what they should be exactly.
 */
namespace Quorvia.Game.Tests;

public sealed class TenYearTests
{
    [Fact]
    public void Every_system_keeps_moving_for_a_decade_and_survives_saving()
    {
        using var company = TestCompany.NewGame(seed: 11);
        company.HoldBackEvents();
        HashSet<MessageType> news = [];
        HashSet<int> moods = [];
        int firstTarget = PerformanceSystem.Instance.currentYearlyTarget;
        int firstCap = SalarySystem.Instance.SalaryCap;

        for (int month = 0; month < 120; month++)
        {
            Manage(company, month);
            company.EndMonths();
            company.Wait(1.1f);
            // Messages are gathered before Answer handles them, since answering takes them out of
            // the inbox.
            news.UnionWith(company.Inbox.Select(message => message.Type));
            moods.UnionWith(company.Staff.Select(employee => employee.moodValue));
            company.Inbox.ForEach(Answer);
        }

        Assert.Empty(company.Errors);
        Assert.Superset(
            new HashSet<MessageType>
            {
                MessageType.AbilityChange, MessageType.ProbationReveal, MessageType.ProbationEnd, MessageType.PerfTargetAchieved,
                MessageType.PromiseNotice, MessageType.PromiseExpired, MessageType.TrainingResult, MessageType.AwardNomination,
            },
            news);
        Assert.True(moods.Min() is >= 0 and < 40 && moods.Max() is > 70 and <= 100, $"Moods: {moods.Min()}..{moods.Max()}");
        Assert.True(PerformanceSystem.Instance.currentYearlyTarget > 2 * firstTarget);
        Assert.True(SalarySystem.Instance.SalaryCap > 2 * firstCap);
        Assert.NotEmpty(AwardSystem.Instance.achievedAwards);
        Assert.True(CareerSystem.Instance.CurrentCareerLevel > CareerLevel.初级HR);

        company.EndMonths(7);
        // Quotas, booked expenses and department buffs are short-lived, so they are set after the
        // last month has ended. Otherwise they could be empty in the save and their loading would
        // go untested.
        TrainingSystem.Instance.GrantFreeTrainingQuotas();
        SalarySystem.Instance.BookExpense(ExtraExpenseType.预支工资, company.Staff[0].Name, 3);
        PerformanceSystem.Instance.deptPerfBuff[Department.设计] = 12;
        string saved = company.SavedText();
        company.SaveAndReload();
        // Two saves are compared, so a value that is written but not restored shows up as a
        // difference.
        Assert.Equal(saved, company.SavedText());
    }

    // A dutiful player: fills every post, trains and promises now and then, and takes each promotion.
    private static void Manage(TestCompany company, int month)
    {
        if (!EmployeeManager.Instance.IsCompanyFull())
        {
            // The remainder of the head count spreads newcomers over the four departments. Their
            // three-month probation leads to the probation messages expected at the end.
            company.Hire((Department)(company.Staff.Count % 4), adjust: newcomer =>
                (newcomer.IsOnProbation, newcomer.ProbationLength, newcomer.ProbationMonthsLeft) = (true, 3, 3));
        }

        Employee someone = company.Staff[month % company.Staff.Count];
        if (month % 5 == 0)
            TrainingSystem.Instance.StartTraining(someone, TrainingType.CompanyPay, 2);
        // Months 0, 28, 56 and so on promise a bonus, months 14, 42, 70 a transfer. Nothing here
        // carries out a transfer, so those can expire. Skipping anyone who already holds a promise
        // avoids the duplicate error, which would fail the check on Errors.
        if (month % 14 == 0 && someone.ActivePromises.Count == 0)
            PromiseSystem.Instance.AddPromise(someone, month % 28 == 0 ? PromiseType.YearEndBonus : PromiseType.Transfer);
        if (CareerSystem.Instance.CanPromote())
            CareerSystem.Instance.TryPromote();
    }

    private static void Answer(Message message)
    {
        // Confirming this message turns the newcomer into a regular employee; removing it like the
        // others would leave the probation unfinished.
        if (message.Type == MessageType.ProbationEnd)
            MessageSystem.Instance.HandleMessageAction(message, isConfirmed: true);
        else
            MessageSystem.Instance.RemoveMessage(message.ID);
    }
}
