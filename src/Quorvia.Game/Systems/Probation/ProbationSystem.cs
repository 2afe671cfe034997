/*
 * Runs the probation countdown on the employee records and turns its outcome into messages,
 * thoughts and career progress. Each UpdateProbation call takes one month off; while months remain
 * it reveals an ability, and at the end Review rates the employee against expected performance.
 * Review only rates and notifies: the employee stays on probation until ProbationToEmployment
 * clears the flag and status. FailProbation covers the other way out and reports a fixed rating
 * without measuring performance.
 */
namespace Quorvia.Game.Systems;

/// <summary>Counts probations down, lets the player get to know the newcomer meanwhile, and rates the result.</summary>
public sealed class ProbationSystem : SceneObject
{
    // Actual over expected performance; each rating holds below its threshold.
    public const float Rating_Threshold_Unqualified = 0.8f;
    public const float Rating_Threshold_Normal = 1.2f;
    public const float Rating_Threshold_Good = 1.6f;

    public static ProbationSystem Instance => Scene.Get<ProbationSystem>();

    public void UpdateProbation()
    {
        foreach (Employee employee in EmployeeManager.Instance.ActiveEmployees)
        {
            // Time on vacation doesn't count towards the probation, and nothing is revealed during
            // it.
            if (!employee.IsOnProbation || employee.IsOnVacation)
                continue;

            // The month is taken off before the test, so 3 months left means two reveals and then
            // the review on the third call.
            if (--employee.ProbationMonthsLeft > 0)
                RevealAbility(employee);
            else
                Review(employee);
        }
    }

    public void ProbationToEmployment(Employee employee)
    {
        // Makes a repeated call harmless: without it the employee would get a second display ID
        // and join message.
        if (!employee.IsOnProbation)
            return;

        // A dismissal talk can end the probation while its review still waits in the inbox.
        MessageSystem.Instance.RemoveMessageByEmployee(employee, MessageType.ProbationEnd);
        employee.IsOnProbation = false;
        StatusSystem.RemoveStatus(employee, EmployeeStatus.Probation);
        // The ID has to be assigned before the join message and the experience entry, whose text
        // quotes the employee's number.
        employee.displayID = IDGenerator.Instance.NewDisplayID();
        MessageSystem.Instance.FormalJoinMessage(employee);
        employee.AddExperience(ExperienceType.ProbationEnd, $"试用期结束成为{employee.GetDisplayID()}号员工");
    }

    /// <summary>Closes the probation of someone who is leaving before it has been passed.</summary>
    public void FailProbation(Employee employee)
    {
        // Drops a review still waiting in the inbox, so that it doesn't stand beside the dismissal
        // version sent next.
        MessageSystem.Instance.RemoveMessageByEmployee(employee, MessageType.ProbationEnd);
        MessageSystem.Instance.ProbationReviewMessage(employee, ProbationRating.Unqualified, isFired: true);
        CareerSystem.Instance.AddProgress(CareerProgressSource.ProbationReview_Unqualified);
    }

    private static void Review(Employee employee)
    {
        ProbationRating rating = Rate(employee);
        CareerSystem.Instance.AddProgress(rating switch
        {
            ProbationRating.Unqualified => CareerProgressSource.ProbationReview_Unqualified,
            ProbationRating.Normal => CareerProgressSource.ProbationReview_Normal,
            ProbationRating.Good => CareerProgressSource.ProbationReview_Good,
            _ => CareerProgressSource.ProbationReview_Excellent,
        });
        // Relies on the ratings being declared from worst to best. A Normal result leaves no
        // thought.
        if (rating < ProbationRating.Normal)
            employee.AddThought(ThoughtType.Probation_EndBad);
        else if (rating > ProbationRating.Normal)
            employee.AddThought(ThoughtType.Probation_EndGood);

        RevealPersonality(employee);
        MessageSystem.Instance.ProbationReviewMessage(employee, rating, isFired: false);
    }

    private static ProbationRating Rate(Employee employee)
    {
        PerformanceSystem performance = PerformanceSystem.Instance;
        // Averages over the full probation length, so one strong or weak month counts only for its
        // share.
        int actual = employee.GetAveragePerformance(employee.ProbationLength);
        int typical = ConfigManager.PerfExpect.GetValue(employee.potential, employee.stage);
        int managerShare = 10 * performance.GetManagerAddition(employee);
        // The expectation is scaled by the probation debuff. With typical 90, manager share 10 and
        // a debuff of -50 it is 100 * 50 / 100 = 50.
        int expected = (int)((typical + managerShare) * (performance.ProbationDebuff + 100) / 100f);

        // Where nothing is expected, any result is an ordinary one.
        float ratio = expected > 0 ? (float)actual / expected : 1;
        // A ratio exactly on a threshold gets the better rating: 60 against an expected 50 is 1.2,
        // which is Good, not Normal.
        ProbationRating rating = ratio switch
        {
            < Rating_Threshold_Unqualified => ProbationRating.Unqualified,
            < Rating_Threshold_Normal => ProbationRating.Normal,
            < Rating_Threshold_Good => ProbationRating.Good,
            _ => ProbationRating.Excellent,
        };
        Logger.Log($"评定结果: {rating} (实际绩效: {actual}, 预期绩效: {expected}({typical} + {managerShare}), 比率: {ratio:P1})");
        return rating;
    }

    private static void RevealAbility(Employee employee)
    {
        // Null means that every ability is already fully known; the month then passes without a
        // reveal or message.
        if (PickHidden<AbilityType>(type => employee.abilityInfo[type].level) is not { } ability)
            return;

        employee.abilityInfo[ability].UpgradeKnowledge();
        MessageSystem.Instance.ProbationRevealMessage(employee, ability);
    }

    private static void RevealPersonality(Employee employee)
    {
        if (PickHidden<PersonalityType>(type => employee.personalityInfo[type].level) is not { } personality)
            return;

        employee.personalityInfo[personality].UpgradeKnowledge();
        MessageSystem.Instance.ProbationRevealMessage(employee, personality);
    }

    /// <summary>
    /// Picks among the values whose knowledge isn't Full yet, so a partly known one can come up
    /// again in a later month. Returns null when none is left, and no random draw is made then.
    /// </summary>
    private static T? PickHidden<T>(Func<T, KnowledgeLevel> knowledgeOf) where T : struct, Enum
    {
        T[] hidden = Array.FindAll(Enum.GetValues<T>(), type => knowledgeOf(type) != KnowledgeLevel.Full);
        return hidden.Length > 0 ? Rng.Rules.Pick(hidden) : null;
    }
}
