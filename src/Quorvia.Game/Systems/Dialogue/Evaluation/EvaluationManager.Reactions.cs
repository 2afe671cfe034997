/*
 * Settles how an employee takes praise, criticism or encouragement, and applies the effects on
 * thoughts, records, abilities, loyalty and bonds. Each verdict clears the streaks of the other
 * two kinds, raises its own, turns the chosen reason into grounds and weighs these against
 * personality. Random rolls then pick the reaction, which is left in _currentReaction for the
 * story and the reply text. Some reactions also set resultStr for the ending. The settlement is
 * logged last because the log includes the reaction.
 */
namespace Quorvia.Game.Systems;

// How each kind of verdict is taken. The better its grounds the better it goes down, and any kind wears thin when repeated.
public sealed partial class EvaluationManager
{
    private const int DisputesUntilGrievance = 2;
    private const int LowMoodBelow = 30;

    private void ApplyPraise(Employee employee)
    {
        employee.ResetConsecutiveCount(TalkType.Criticize);
        employee.ResetConsecutiveCount(TalkType.Encourage);
        // Raised before the odds are worked out, so even a first praise counts as a streak of 1
        // and costs 20 points.
        int streak = ++employee.consecutivePraiseCount;
        // A performance ratio of 1.1 is a change of 0.1 and gives grounds of 0.1 * 450 + 30 = 75.
        // No change gives 30, and an unsuitable reason is logged and gives 0.
        float grounds = _currentReason switch
        {
            TalkReason.Praise_Progress => GroundsOfTrend(employee.GetRecentPerformanceRatio() - 1),
            TalkReason.Praise_Performance => TalkOdds.AmongTheBest(employee),
            _ => TalkOdds.NoGrounds("表扬理由错误，使用默认合理参数0"),
        };
        int argument = employee.ValueOf(PersonalityType.争论);
        // Grounds 50, 争论 10 and a streak of 1 give 60 for thanks and 5 for disagreement, which
        // leaves 35 for a plain reply. At a streak of 3, thanks drops to 20.
        float thank = grounds + 50 - 2 * argument - 20 * streak;
        float disagree = 10 - 0.5f * grounds + 2 * argument;

        // One roll is compared with bands laid end to end, so the reactions exclude each other. A
        // negative first band eats into the second: -10 and 25 leave disagreement only the rolls
        // below 15.
        float roll = TalkOdds.Roll();
        if (roll < thank)
        {
            _currentReaction = TalkReaction.Praise_Thank;
            employee.AddThought(ThoughtType.Praise_Happy);
            employee.AddExperience(ExperienceType.Praised, "因近期突出表现得到表扬，员工深受鼓舞");
        }
        else if (roll < thank + disagree)
        {
            _currentReaction = TalkReaction.Praise_Disagree;
            employee.AddThought(ThoughtType.Praise_Complacent);
            employee.AddExperience(ExperienceType.Praised, "因近期表现得到表扬，员工反应微妙");
            resultStr = $"{employee.GetPronounByGender()}看起来有点自满";
        }
        else
        {
            _currentReaction = TalkReaction.Praise_Plain;
            employee.AddExperience(ExperienceType.Praised, "因近期表现得到表扬，员工反应平淡");
        }

        LogSettlement("表扬", $"感谢概率：{thank}% 不认同概率：{disagree}%", grounds, streak);
    }

    private void ApplyCriticize(Employee employee)
    {
        employee.ResetConsecutiveCount(TalkType.Praise);
        employee.ResetConsecutiveCount(TalkType.Encourage);
        // Does not enter the odds of this method; it weighs in AcceptCriticism, where repeated
        // criticism upsets more easily.
        int streak = ++employee.consecutiveCriticismCount;
        int ambition = employee.ValueOf(PersonalityType.野心);
        // The trend is reversed compared with praise, so a ratio of 0.9 gives 75. For
        // Criticize_Growth, 野心 10 gives 90 with an arrow total of 0, but 30 with a total of 1.
        float grounds = _currentReason switch
        {
            TalkReason.Criticize_Decline => GroundsOfTrend(1 - employee.GetRecentPerformanceRatio()),
            TalkReason.Criticize_Ranking => TalkOdds.AmongTheWeakest(employee),
            TalkReason.Criticize_Growth =>
                3 * ambition - 60 * AbilityArrowSystem.Instance.GetTotalArrowStateValue(employee.internalID) + 60,
            _ => TalkOdds.NoGrounds("批评理由错误，使用默认合理参数0"),
        };
        // Grounds 50, with 野心 and 争论 both 10, give 50 for a dispute and 2.5 for reflection. The
        // remaining 47.5 is acceptance.
        float disagree = 100 - grounds - 2 * ambition + 2 * employee.ValueOf(PersonalityType.争论);
        float reflect = 0.25f * grounds - 30 + 2 * ambition;

        float roll = TalkOdds.Roll();
        if (roll < disagree)
            DisputeCriticism(employee);
        else if (roll < disagree + reflect)
            Reflect(employee);
        else
            AcceptCriticism(employee);

        LogSettlement("批评", $"不认同概率：{disagree}% 反省概率：{reflect}%", grounds, streak);
    }

    private void DisputeCriticism(Employee employee)
    {
        _currentReaction = TalkReaction.Criticize_Disagree;
        employee.AddExperience(ExperienceType.Criticized, "因近期表现被批评，员工态度悲观");
        employee.AddThought(ThoughtType.Criticize_Disagree);
        // The first dispute is only counted; the second brings the grievance and starts the count
        // again. Reflecting or being stimulated also sets it to 0, while being upset leaves it as
        // it is.
        if (++employee.consecutiveDisagreeCritism < DisputesUntilGrievance)
            return;

        EventManager.Instance.ActivateNegativeEvent(employee, EventType.UnfairTreatment);
        employee.consecutiveDisagreeCritism = 0;
    }

    private void Reflect(Employee employee)
    {
        _currentReaction = TalkReaction.Criticize_Reflection;
        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(employee.department);
        // The first toss chooses between a work ability and a trait. On the ability side a second
        // toss picks the department's main or sub ability; on the other side the reason decides
        // between 悟性 and 稳定.
        if (!Rng.Rules.TossCoin())
            AbilityGrowthSystem.ChangeEmployeeAbility(employee, Rng.Rules.TossCoin() ? main : sub, 1);
        else if (_currentReason == TalkReason.Criticize_Growth)
            AbilityGrowthSystem.ChangeEmployeeAbility(employee, AbilityType.悟性, 1);
        else
            AbilityGrowthSystem.ChangeEmployeePersonality(employee, PersonalityType.稳定, 1);

        employee.AddExperience(ExperienceType.Criticized, "因近期表现糟糕被批评，已深刻反省并决心改进");
        employee.AddThought(ThoughtType.Criticize_Reflection);
        employee.consecutiveDisagreeCritism = 0;
        resultStr = $"{employee.GetPronounByGender()}看起来好像不太一样了";
    }

    private void AcceptCriticism(Employee employee)
    {
        _currentReaction = TalkReaction.Criticize_Accept;
        employee.AddExperience(ExperienceType.Criticized, "因近期表现糟糕受到了批评");
        // 意志 10 gives a chance of 75 on the first criticism in a row and 35 on the third.
        if (TalkOdds.Succeeds(2 * employee.ValueOf(PersonalityType.意志) - 20 * employee.consecutiveCriticismCount + 75))
        {
            employee.AddThought(ThoughtType.Criticize_Stimulated);
            employee.consecutiveDisagreeCritism = 0;
        }
        else
        {
            employee.AddThought(ThoughtType.Criticize_Upset);
        }
    }

    private void ApplyEncourage(Employee employee)
    {
        employee.ResetConsecutiveCount(TalkType.Praise);
        employee.ResetConsecutiveCount(TalkType.Criticize);
        int streak = ++employee.consecutiveEncouragementCount;
        // Counts encouragements across streaks and includes the present one. It raises the chance
        // of a bond, while the streak lowers it.
        int total = ++employee.totalEncouragementCount;
        float grounds = _currentReason switch
        {
            TalkReason.Encourage_Decline => GroundsOfTrend(1 - employee.GetRecentPerformanceRatio()),
            TalkReason.Encourage_Ranking => TalkOdds.AmongTheWeakest(employee),
            _ => TalkOdds.NoGrounds("鼓励理由错误，使用默认合理参数0"),
        };
        // Grounds 50 and 争论 10 give 90, with no penalty for repetition.
        float thank = grounds + 60 - 2 * employee.ValueOf(PersonalityType.争论);
        // Grounds 50, a total of 4 and a streak of 1 give 25 - 30 + 20 - 10 = 5. Each further
        // encouragement in a row adds 5 and takes 10, a net loss of 5.
        float moved = 0.5f * grounds - 30 + 5 * total - 10 * streak;

        // The chance of being moved is tried only after this succeeds, so the two chances
        // multiply.
        if (TalkOdds.Succeeds(thank))
        {
            TakeHeart(employee, moved);
        }
        else
        {
            _currentReaction = TalkReaction.Encourage_Disagree;
            employee.AddExperience(ExperienceType.Encouraged, "因近期表现被谈话鼓励，员工反应微妙");
            employee.AddThought(ThoughtType.Encourage_Disagree);
        }

        LogSettlement("鼓励", $"感谢概率：{thank}% 烙印概率：{moved}%", grounds, streak);
    }

    private void TakeHeart(Employee employee, float movedChance)
    {
        employee.AddExperience(ExperienceType.Encouraged, "近期表现欠佳但得到鼓励，员工深受鼓舞");
        // The second roll happens only for an employee without a bond whose mood is below 30;
        // exactly 30 does not qualify. The log shows the chance even when that roll was not made.
        if (employee is { bondType: BondType.None, moodValue: < LowMoodBelow } && TalkOdds.Succeeds(movedChance))
        {
            _currentReaction = TalkReaction.Encourage_Moved;
            employee.FormBond(BondType.Encourage);
            employee.AddThought(ThoughtType.Encourage_Moved);
            resultStr = $"{employee.GetPronounByGender()}好像如释重负";
        }
        else
        {
            _currentReaction = TalkReaction.Encourage_Thank;
            employee.ChangeLoyalty(1);
            employee.AddThought(ThoughtType.Encourage_Stimulated);
        }
    }

    /// <param name="change">How far the last three months have moved the way that the player claims, as a fraction.</param>
    private static float GroundsOfTrend(float change) => change * 450 + 30;

    /// <summary>
    /// Must be called after the reaction is set, since it reads _currentReaction from the field.
    /// </summary>
    private void LogSettlement(string kind, string chances, float grounds, int streak) => Logger.Log(
        $"=== {kind}结算 ===\n理由：{_currentReason} 结果反应：{_currentReaction} {chances}(合理参数{grounds} 连续{kind}次数{streak})");
}
