/*
 * Runs once a year over a copy of the active staff, while the calendar still shows December. For
 * each person UpdateEmployeeStatesAnnual advances the stage, may reveal an attribute, raises the
 * salary, fades talk streaks and, for veterans, moves retirement along. ChangeStage and
 * RevealByChance write their results into the public report dictionaries, which are cleared at the
 * start of the pass and so hold this year's results afterwards. Retirement notices are gathered in
 * a local list and sent as one message at the end.
 */
namespace Quorvia.Game.Core;

// December's pass over the staff: stage changes, reveals, yearly raises and retirements.
public sealed partial class TimeManager
{
    public const float StabilityChangeProb = 0.4f;
    public const float AmbitionChangeProb = 0.4f;
    public const int PersonalityChangeValue = 3;

    private const int YearsPerStage = 5;
    private const int MaxManagementGain = 2;
    private const int YearsForLoyalThought = 5;
    private const int YearsForGrowthBond = 4;
    /// <summary>
    /// Both limits count months from veteranDate: nine years to the notice, ten to retirement.
    /// </summary>
    private const int VeteranMonthsToNotice = 108;
    private const int VeteranMonthsToRetire = 120;

    // What the year-end screens report, by employee name. None of it is saved.
    public readonly List<string> newCoreEmpNames = [];
    /// <summary>
    /// A null value means that the stage changed but no trait did. The key is the name, so a second
    /// entry under the same name replaces the first.
    /// </summary>
    public readonly Dictionary<string, PersonalityType?> newMatureEmpNames = [];
    public readonly Dictionary<string, PersonalityType?> newVeteranEmpNames = [];
    public readonly Dictionary<string, string> newRevealedEmpNames = [];

    public void UpdateEmployeeStatesAnnual()
    {
        newMatureEmpNames.Clear();
        newVeteranEmpNames.Clear();
        newRevealedEmpNames.Clear();
        List<string> retiringNextYear = [];

        // Walks a copy, so that a step which alters the roster, as a resignation may, can't break
        // the enumeration.
        foreach (Employee employee in EmployeeManager.Instance.ActiveEmployees.ToList())
        {
            int years = employee.GetEmployLengthInYears();
            AdvanceStage(employee, years);
            RevealByChance(employee);
            // Raises compound: at a rate of 0.1, 1000 becomes 1100 this year and 1210 the next.
            employee.Salary *= 1 + employee.increaseRate;
            if (years >= YearsForLoyalThought)
                employee.AddThought(ThoughtType.LoyalEmployee);
            FadeTalkStreaks(employee);
            if (employee.wasBottomAtJoin && years >= YearsForGrowthBond)
                employee.FormBond(BondType.GrowthFromBottom);
            // Tested after AdvanceStage, so someone who became a veteran in this very pass has the
            // retirement clock started now.
            if (employee.stage == StageLevel.老手)
                ApproachRetirement(employee, retiringNextYear);
        }

        if (retiringNextYear.Count > 0)
            MessageSystem.Instance.RetirementNoticeMessage(retiringNextYear);
    }

    /// <returns>The trait that changed, if any.</returns>
    public PersonalityType? PersonalityChangeRandomly(Employee employee)
    {
        // One roll decides between exclusive outcomes: below 0.4 stability rises by 3, from 0.4 to
        // below 0.8 ambition falls by 3, and from 0.8 up nothing changes. The two probabilities
        // must not add up to more than 1, or the second would lose part of its share.
        float roll = Rng.Rules.Value;
        if (roll < StabilityChangeProb)
        {
            AbilityGrowthSystem.ChangeEmployeePersonality(employee, PersonalityType.稳定, PersonalityChangeValue);
            return PersonalityType.稳定;
        }
        if (roll < StabilityChangeProb + AmbitionChangeProb)
        {
            AbilityGrowthSystem.ChangeEmployeePersonality(employee, PersonalityType.野心, -PersonalityChangeValue);
            return PersonalityType.野心;
        }
        return null;
    }

    /// <summary>
    /// At most one stage is gained per pass. A newcomer who matures at year 5 fails the second test
    /// from year 6 to 9 and passes it at 10, while someone hired as mature passes it at exactly 5.
    /// </summary>
    private void AdvanceStage(Employee employee, int years)
    {
        // Someone hired as mature moves up after five years; someone who matured here, after ten in all.
        if (employee.stage == StageLevel.新手 && years >= YearsPerStage)
            ChangeStage(employee, StageLevel.成熟, newMatureEmpNames);
        else if (employee.stage == StageLevel.成熟 && years is YearsPerStage or >= 2 * YearsPerStage)
            ChangeStage(employee, StageLevel.老手, newVeteranEmpNames);
    }

    private void ChangeStage(Employee employee, StageLevel stage, Dictionary<string, PersonalityType?> report)
    {
        employee.stage = stage;
        report[employee.Name] = PersonalityChangeRandomly(employee);
        employee.AddExperience(ExperienceType.StageChanged, $"成长为{stage}员工");
        AbilityGrowthSystem.ChangeEmployeeAbility(employee, AbilityType.管理, Rng.Rules.Range(0, MaxManagementGain + 1));
        EmployeeManager.OfferBondTalk(employee, BondDialogueTrigger.StageChange);
    }

    /// <summary>
    /// The attribute is revealed only if the roll succeeds, since the second operand has the side
    /// effect. A null or empty answer means nothing was revealed and leaves no report entry.
    /// </summary>
    private void RevealByChance(Employee employee)
    {
        EmployeeManager roster = EmployeeManager.Instance;
        if (Rng.Rules.Value < roster.RevealEmpProb && roster.RevealRandomAttribute(employee) is { Length: > 0 } revealed)
            newRevealedEmpNames[employee.Name] = revealed;
    }

    /// <summary>
    /// Each streak loses one a year and stops at zero, so 3 becomes 2 and 0 stays 0.
    /// </summary>
    private static void FadeTalkStreaks(Employee employee)
    {
        Fade(ref employee.consecutiveCriticismCount);
        Fade(ref employee.consecutivePraiseCount);
        Fade(ref employee.consecutiveEncouragementCount);

        static void Fade(ref int streak)
        {
            if (streak > 0)
                streak--;
        }
    }

    private void ApproachRetirement(Employee veteran, List<string> retiringNextYear)
    {
        // Sets the date only when there is none, so later passes keep measuring from the same
        // start.
        veteran.veteranDate ??= CurrentDate;
        // An agreed end replaces the month limits altogether. With an end in year 10, the message
        // goes out in December of year 9, and again in later Decembers if the veteran is still
        // active.
        if (veteran.retireYear is { } agreedEnd)
        {
            if (CurrentDate.Year + 1 >= agreedEnd.Year)
                MessageSystem.Instance.RetirementMessage(veteran);
            return;
        }

        // A date set by this pass gives 108 months nine Decembers later, which adds the name to
        // the notice, and 120 at the tenth, which starts the retirement. The larger limit is
        // tested first because 120 also satisfies the smaller one.
        int months = GameDate.MonthsBetween(veteran.veteranDate.Value, CurrentDate);
        if (months >= VeteranMonthsToRetire)
            EventManager.Instance.ActivateResignation(veteran, ResignationType.Retirement);
        else if (months >= VeteranMonthsToNotice)
            retiringNextYear.Add(veteran.Name);
    }
}
