/*
 * Runs the conversation in which an employee's pay or yearly raise rate changes. StartSalaryTalk
 * picks the employee and starts the story, which calls back through the functions bound in
 * BindExternalFunctions. A raise takes its reason from an earlier RecordReason call, while a cut
 * or a rate reset records its own. The Apply methods settle the outcome and leave reason, reaction
 * and raise percentage in fields, from which the two text methods choose their words.
 * FinalizeSalaryTalk belongs after those texts, because it clears the percentage.
 */
using Quorvia.Ink;

namespace Quorvia.Game.Systems;

// The salary talk: a raise, a cut, or taking back a special yearly raise rate.
public sealed partial class SalarySystem
{
    public const string Option_ResetRaiseRate = "回调年度涨幅";

    private const string StoryPath = "SalaryTalk";
    private const string RatePlaceholder = "{rate}";
    private const int TalkCooldownMonths = 3;
    private const int RaiseThoughtMonths = 6;
    private const int RaiseThatKeepsYearEndPromise = 20;
    private const int CutLoyalty = -3;

    /// <summary>
    /// Null until the first StartSalaryTalk; every bound function that touches an employee works on
    /// this one.
    /// </summary>
    private Employee _currentEmployee = null!;
    private TalkReason _currentReason;
    private TalkReaction _currentReaction;
    /// <summary>
    /// In whole percent, set by ApplySalaryRaise and back to 0 after FinalizeSalaryTalk. Cuts don't
    /// use it, as their size comes from SalaryCutRate.
    /// </summary>
    private float _raisePercentage;

    private static float StandardRaiseRate => GameManager.Instance.CurrentGlobalData.salaryIncreaseRate;

    /// <summary>
    /// Turns the negative rate into a positive figure for texts: a SalaryCutRate of -0.2 reads as
    /// 20.
    /// </summary>
    private float CutPercentage => -100 * SalaryCutRate;

    /// <summary>
    /// Asks about the cooldown that FinalizeSalaryTalk starts, so an employee who has finished a
    /// talk is unavailable for the next three months.
    /// </summary>
    public bool CanSalaryTalk(Employee employee) => !employee.IsOnCooldown(EventType.调薪);

    public void StartSalaryTalk(Employee employee)
    {
        // Leaves before _currentEmployee is touched, so a second request can't switch the employee
        // under a running talk.
        if (IsProcessing)
            return;

        // Must precede StartConversation, since the refusal test and the bound functions read this
        // field.
        _currentEmployee = employee;
        StartConversation(StoryPath, employee);
    }

    /// <summary>
    /// Only the reset option can be refused here, and only a rate strictly above the standard lets
    /// it through. After an accepted reset the two rates are equal, so the option is refused until
    /// the employee's rate is higher again.
    /// </summary>
    protected override string? FindRefusal(Choice choice) =>
        choice.Text == Option_ResetRaiseRate && _currentEmployee.increaseRate <= StandardRaiseRate ? "涨幅没有高于标准" : null;

    /// <summary>
    /// The quoted names are the contract with the Ink story: each must match the external function
    /// that the story declares, so a rename has to happen on both sides.
    /// </summary>
    protected override void BindExternalFunctions(Story story)
    {
        story.BindExternalFunction("RecordReason", RecordReason);
        story.BindExternalFunction("ApplySalaryRaise", ApplySalaryRaise);
        story.BindExternalFunction("ApplySalaryCut", ApplySalaryCut);
        story.BindExternalFunction("ApplyResetRaiseRate", ApplyResetRaiseRate);
        story.BindExternalFunction("GetReasonText", GetReasonText);
        story.BindExternalFunction("GetEmployeeReactionText", GetEmployeeReactionText);
        story.BindExternalFunction("FinalizeSalaryTalk", FinalizeSalaryTalk);
        story.BindExternalFunction("GetEndingText", () => TalkEnding.Draw(_currentEmployee, "（调薪谈话结束）"));
    }

    private void RecordReason(string reasonKey)
    {
        // A misspelt key leaves a reason of no salary kind, which every later step reports and survives.
        if (!Enum.TryParse(reasonKey, out _currentReason))
            Logger.Log($"未知的调薪理由: {reasonKey}", LogLevel.Error);
    }

    /// <summary>
    /// The raise is granted whatever the roll says; the roll only decides how the employee feels
    /// about it. It reads _currentReason for the log without setting it.
    /// </summary>
    private void ApplySalaryRaise(int percentage)
    {
        Employee employee = _currentEmployee;
        float fairSalary = GetExpectedMinSalary(employee);
        float salary = employee.Salary;
        // The further pay lies below the fair minimum and the larger the raise, the better the
        // chance. At 80% of the fair salary, a 10% raise gives 100 - 80 + 40 = 60; at exactly the
        // fair salary it gives 40.
        float chance = 100 - 100 * salary / fairSalary + 4 * percentage;
        _raisePercentage = percentage;

        if (TalkOdds.Succeeds(chance))
        {
            _currentReaction = TalkReaction.SalaryRaise_Inspired;
            employee.AddExperience(ExperienceType.SalaryRaised, $"加薪{percentage}%，员工深受鼓舞");
            // Whole-number arithmetic drops the fraction. A 15% raise gives a thought of 18 here
            // and of 12 in the other branch; 8% gives 9 and 6.
            employee.AddThought(Thought.Create(ThoughtType.SalaryRaise_Inspired, "", percentage * 12 / 10, RaiseThoughtMonths));
        }
        else
        {
            _currentReaction = TalkReaction.SalaryRaise_Thank;
            employee.AddExperience(ExperienceType.SalaryRaised, $"加薪{percentage}%");
            employee.AddThought(Thought.Create(ThoughtType.Salary_Raised, "", percentage * 8 / 10, RaiseThoughtMonths));
        }

        // The salary changes only now, after the chance was worked out from the old one. The extra
        // thought is turned off because the branch above has already added one.
        employee.RaiseSalary(percentage / 100f, addThought: false);
        // Exactly 20 fulfils the promise; 19 or 25 doesn't.
        if (percentage == RaiseThatKeepsYearEndPromise)
            PromiseSystem.Instance.FulfillIfHeld(employee, PromiseType.YearEndBonus);

        Logger.Log($"=== 涨薪结算 ===\n理由：{_currentReason} 结果反应：{_currentReaction} 涨幅：{percentage} "
            + $"激励概率：{chance}% (薪资{salary}, 期望下限{fairSalary:F2})");
    }

    /// <summary>
    /// Weighs loyalty, the stated reason and the current pay into one chance, then either cuts the
    /// salary or leaves it alone and adds a thought of refusal.
    /// </summary>
    private void ApplySalaryCut(string reasonKey)
    {
        RecordReason(reasonKey);
        Employee employee = _currentEmployee;
        float fairSalary = GetExpectedMinSalary(employee);
        // The company's reason grows with budget use: 300 * 0.8 = 240, so at 80% of the cap only
        // loyalty remains, and at 100% it adds 60. An unknown reason still gets a value, so the
        // talk can go on.
        float grounds = _currentReason switch
        {
            TalkReason.SalaryCut_Company => 2 * employee.loyalty + 300 * GetSalarySpaceRatio() - 240,
            TalkReason.SalaryCut_Performance => TalkOdds.AmongTheWeakest(employee),
            TalkReason.SalaryCut_HighSalary => TalkOdds.AmongTheDearest(employee),
            _ => TalkOdds.NoGrounds("降薪理由错误，使用默认合理参数0"),
        };
        // The grounds count half here. The pay term is 0 at 1.25 times the fair salary; at the
        // fair salary itself it takes off 12.5. Resisted then adds its base of 20 and subtracts
        // for personality.
        float chance = Resisted(employee, 2 * employee.loyalty + 0.5f * grounds + 50 * (employee.Salary / fairSalary - 1.25f));

        if (TalkOdds.Succeeds(chance))
        {
            _currentReaction = TalkReaction.SalaryCut_Accept;
            // With a rate of -0.2 a salary of 10 becomes 8. Even an accepted cut costs loyalty on
            // the next line.
            employee.Salary *= 1 + SalaryCutRate;
            employee.ChangeLoyalty(CutLoyalty);
            employee.AddExperience(ExperienceType.SalaryCut, $"谈话后接受降薪{(int)CutPercentage}%方案");
        }
        else
        {
            _currentReaction = TalkReaction.SalaryCut_Refuse;
            employee.AddThought(ThoughtType.SalaryCut_Refuse);
        }

        Logger.Log($"=== 降薪结算 ===\n理由：{_currentReason} 结果反应：{_currentReaction} "
            + $"接受概率：{chance}% (期望下限{fairSalary:F2}，合理参数{grounds})");
    }

    /// <summary>
    /// Tries to bring the yearly raise rate down to the standard; the present salary stays as it is
    /// either way.
    /// </summary>
    private void ApplyResetRaiseRate(string reasonKey)
    {
        RecordReason(reasonKey);
        Employee employee = _currentEmployee;
        // Each reason has its own scale. An expected potential of 8 gives 40 and one of 12 gives
        // 0, while pay at exactly the fair minimum gives 100 * (1 - 0.8) = 20.
        float grounds = _currentReason switch
        {
            TalkReason.ResetRaiseRate_Financial => 300 * (GetSalarySpaceRatio() - 0.8f) + 2 * employee.loyalty,
            TalkReason.ResetRaiseRate_Potential => 40 - 10 * (Roster.GetExpectedPotential(employee) - 8),
            TalkReason.ResetRaiseRate_HighSalary => 100 * (PayLevelOf(employee) - 0.8f),
            _ => TalkOdds.NoGrounds("重置涨薪幅度理由错误"),
        };
        // Unlike in a cut, the grounds count in full. Loyalty is added here for every reason, so
        // under the financial reason, which already contains it twice, it weighs four times.
        float chance = Resisted(employee, grounds) + 2 * employee.loyalty;

        if (TalkOdds.Succeeds(chance))
        {
            _currentReaction = TalkReaction.ResetRaiseRate_Accept;
            employee.increaseRate = StandardRaiseRate;
            employee.AddExperience(ExperienceType.ResetRaiseRate, $"谈话后回调涨薪幅度为{100 * StandardRaiseRate:0.##}%");
        }
        else
        {
            _currentReaction = TalkReaction.ResetRaiseRate_Refuse;
            employee.AddExperience(ExperienceType.ResetRaiseRate, "谈话后拒绝回调涨薪幅度");
            employee.AddThought(ThoughtType.SalaryCut_Refuse);
        }

        Logger.Log($"=== 重置涨薪幅度 ===\n理由：{_currentReason} 合理参数：{grounds} 接受概率：{chance}%");
    }

    /// <summary>
    /// For a raise this has to run between ApplySalaryRaise and FinalizeSalaryTalk, as outside that
    /// span the percentage is 0. The reset texts carry no rate.
    /// </summary>
    private string GetReasonText() => _currentReason switch
    {
        TalkReason.SalaryRaise_Performance => TextWithRate("Salary_Raise_Reason_Performance", _raisePercentage),
        TalkReason.SalaryRaise_Company => TextWithRate("Salary_Raise_Reason_Company", _raisePercentage),
        TalkReason.SalaryCut_HighSalary => TextWithRate("Salary_Cut_Reason_HighSalary", CutPercentage),
        TalkReason.SalaryCut_Performance => TextWithRate("Salary_Cut_Reason_Performance", CutPercentage),
        TalkReason.SalaryCut_Company => TextWithRate("Salary_Cut_Reason_Company", CutPercentage),
        TalkReason.ResetRaiseRate_HighSalary => GetText("Salary_ResetRaiseRate_Reason_HighSalary"),
        TalkReason.ResetRaiseRate_Potential => GetText("Salary_ResetRaiseRate_Reason_Potential"),
        TalkReason.ResetRaiseRate_Financial => GetText("Salary_ResetRaiseRate_Reason_Financial"),
        _ => MissingText("调薪理由错误", _currentReason),
    };

    /// <summary>
    /// Reads the reaction that the latest Apply method stored, so it has to follow that call.
    /// </summary>
    private string GetEmployeeReactionText() => _currentReaction switch
    {
        TalkReaction.SalaryRaise_Thank => GetText("Salary_Raise_Reaction_Thank"),
        TalkReaction.SalaryRaise_Inspired => GetText("Salary_Raise_Reaction_Inspired"),
        TalkReaction.SalaryCut_Accept => GetText("Salary_Cut_Reaction_Accept"),
        TalkReaction.SalaryCut_Refuse => GetText("Salary_Cut_Reaction_Refuse"),
        TalkReaction.ResetRaiseRate_Accept => GetText("Salary_ResetRaiseRate_Reaction_Accept"),
        TalkReaction.ResetRaiseRate_Refuse => GetText("Salary_ResetRaiseRate_Reaction_Refuse"),
        _ => MissingText("员工反应错误", _currentReaction),
    };

    private void FinalizeSalaryTalk()
    {
        _currentEmployee.StartCooldown(EventType.调薪, TalkCooldownMonths);
        _raisePercentage = 0;
    }

    // The argumentative and the ambitious are slow to give anything up, whatever the grounds.
    private static float Resisted(Employee employee, float appeal) =>
        appeal + 20 - 2 * employee.ValueOf(PersonalityType.争论) - 2 * employee.ValueOf(PersonalityType.野心);

    /// <summary>
    /// Shows at most two decimals and no trailing zeros: 20 stays "20" and 12.5 stays "12.5".
    /// </summary>
    private static string TextWithRate(string key, float percentage) =>
        TextFormatter.Replace(GetText(key), RatePlaceholder, $"{percentage:0.##}");
}
