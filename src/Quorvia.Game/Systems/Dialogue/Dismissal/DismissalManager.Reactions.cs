/*
 * Settles how the employee answers the reason the player gives, and tells the story which branch
 * to take. GetEmployeeReaction stores the reason, looks for an objection, and draws from
 * configured weights only when there is none. The result goes into _currentReaction and
 * _isSatisfied, which the later texts and the final decision read. Judging a reason can also fill
 * teamTrait, so it must happen before the reason's text is requested.
 */
namespace Quorvia.Game.Systems;

// How an employee takes it: first whether the reason holds water, then what they make of a reason that does.
public sealed partial class DismissalManager
{
    private const int TooNewToJudgeMonths = 5;

    /// <returns>The branch that the story takes.</returns>
    private string GetEmployeeReaction(string reasonName)
    {
        // Stored first because both steps below read it. Enum.Parse throws on a name that
        // DismissalReason does not have.
        _currentReason = Enum.Parse<DismissalReason>(reasonName);
        _currentReaction = JustifyByReason(_employeeToDismiss) ?? DrawReaction(_employeeToDismiss);
        // Counts as satisfied whatever is not in DissatisfiedDismissal, including Promised and the
        // offers to stay.
        _isSatisfied = !DissatisfiedDismissal.Contains(_currentReaction);
        CurrentStory.SetVariable("reaction", $"{_currentReaction}");
        return _currentReaction switch
        {
            DismissalReaction.Promised => ReactionKey_PromiseDecision,
            DismissalReaction.Stay_Prove or DismissalReaction.Stay_Improve or DismissalReaction.Stay_Reduction
                or DismissalReaction.Stay_Concession or DismissalReaction.BegToStay => ReactionKey_Decision,
            _ => ReactionKey_Dismiss,
        };
    }

    /// <returns>The employee's objection, or null when they can't fault the reason.</returns>
    private DismissalReaction? JustifyByReason(Employee employee)
    {
        // The reason is spoken before the employee brings up a promise, so its wording is needed in either case.
        float grounds = GroundsOfReason(employee);
        // A stability promise overrides the reason given, even PromiseNotMet.
        if (employee.HasPromise(PromiseType.Stability))
            return DismissalReaction.Promised;

        switch (_currentReason)
        {
            // Five months still counts as new. This case stands first, so a 老手 with five months'
            // service objects as a newcomer.
            case DismissalReason.PotentialLow when employee.GetEmployLengthInMonths() <= TooNewToJudgeMonths:
                return DismissalReaction.Dis_Newcomer;
            case DismissalReason.PotentialLow when employee.stage == StageLevel.老手:
                return DismissalReaction.Dis_Old;
            // Skips the dispute roll and goes straight to the weighted draw. FindRefusal accepts
            // this reason only when a promise has been broken.
            case DismissalReason.PromiseNotMet:
                return null;
        }

        // Good grounds and loyalty lower the chance of a dispute, and a taste for argument raises
        // it. Grounds 50, 争论 10 and loyalty 15 give 80 - 50 + 20 - 30 = 20.
        bool disputes = TalkOdds.Succeeds(80 - grounds + 2 * employee.ValueOf(PersonalityType.争论) - 2 * employee.loyalty);
        Logger.Log($"=== 解雇合理性结算 ===\n理由：{_currentReason} 合理性：{!disputes} (合理参数{grounds})");
        return disputes ? DismissalReaction.Dis_Disagree : null;
    }

    /// <summary>
    /// Higher means better justified, and the formulas here are not clamped. For Dissatisfaction, 4
    /// months and a mood of 40 give 50 + 20 - 20 = 50.
    /// </summary>
    private float GroundsOfReason(Employee employee) => _currentReason switch
    {
        DismissalReason.AbilityLow => TalkOdds.AmongTheWeakest(employee),
        DismissalReason.PotentialLow => 80 - 50 * AbilityArrowSystem.Instance.GetTotalArrowStateValue(employee.internalID),
        DismissalReason.SalaryHigh => TalkOdds.AmongTheDearest(employee),
        DismissalReason.PersonalityMismatch => CompareWithTeam(employee),
        DismissalReason.Dissatisfaction => 50
            + 5 * GameDate.MonthsSince(employee.AllNegativeStateStartDate)
            - 0.0125f * (employee.moodValue * employee.moodValue),
        DismissalReason.PromiseNotMet => 0,
        _ => TalkOdds.NoGrounds("判断解雇理由合理性错误"),
    };

    /// <summary>Names the trait in which the employee stands out most, and gives the grounds that this makes.</summary>
    private float CompareWithTeam(Employee employee)
    {
        Dictionary<PersonalityType, float> team = EmployeeManager.Instance.GetTeamPersonality();
        // True sorts above false, so a conflicting trait beats any that does not conflict, however
        // distant. Distance decides only within the same group. The employee needs at least one
        // trait, and the team needs a value for each of them.
        PersonalityType named = employee.personalityInfo.Keys.MaxBy(trait => (Conflicts(trait), Distance(trait)));
        teamTrait = ConfigManager.Trait.GetTrait(named, team[named]);
        // A value of 5 against a team average of 14 conflicts and gives 90. Without a conflict the
        // distance plays no part, and 争论 10 gives 20.
        return Conflicts(named) ? 10 * Distance(named) : 40 - 2 * employee.ValueOf(PersonalityType.争论);

        float Distance(PersonalityType trait) => Math.Abs(employee.ValueOf(trait) - team[trait]);

        // The two must lie at opposite ends: 7 against 12.5 conflicts, 7 against 12 does not.
        bool Conflicts(PersonalityType trait) => (employee.ValueOf(trait), team[trait]) is ( <= 7, > 12) or ( >= 13, < 8);
    }

    private DismissalReaction DrawReaction(Employee employee)
    {
        if (ConfigManager.Dismissal.GetConfigByReason(_currentReason) is not { } config)
        {
            Logger.Log("查询解雇理由配置错误", LogLevel.Error);
            return DismissalReaction.Accept;
        }

        // Keeps the order of the rows, so the index drawn from the values also finds the matching
        // key. A reaction listed twice keeps its first position with its last weight.
        var weights = new OrderedDictionary<DismissalReaction, float>();
        foreach (ReactionWeight row in config.reactionWeights)
            weights[row.reaction] = WeightOf(row, employee);

        return Rng.Rules.DrawByWeight(weights.Values) is { } drawn ? Take(weights.GetAt(drawn).Key) : DismissalReaction.Accept;
    }

    /// <summary>
    /// Negative factors can push the sum below zero, and the floor turns that into no weight. A
    /// base of 10 with an ambition factor of -1 and 野心 15 gives 0 instead of -5.
    /// </summary>
    private static float WeightOf(ReactionWeight row, Employee employee) => Math.Max(
        0,
        row.baseWeight
        + row.ambitionFactor * employee.ValueOf(PersonalityType.野心)
        + row.argumentFactor * employee.ValueOf(PersonalityType.争论)
        + row.loyaltyFactor * employee.loyalty);

    private static DismissalReaction Take(DismissalReaction reaction)
    {
        Logger.Log($"选取到【{reaction}】类型反应");
        if (reaction != DismissalReaction.Promised)
            return reaction;

        // Only a promise that was really given can be held against the player.
        Logger.Log("反应key映射错误", LogLevel.Error);
        return DismissalReaction.Accept;
    }
}
