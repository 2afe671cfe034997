/*
 * Rolls monthly growth and decline for active employees and applies changes to abilities and
 * traits. AbilityGrow collects the names from both rolls and sends them in one message. Successful
 * rolls go through ChangeEmployeeAbility, which also writes the experience log, moves the arrow
 * and may add a thought. ChangeEmployeePersonality does the like for traits and then works out the
 * character anew. The class holds no changing state of its own; it alters the employees and
 * AbilityArrowSystem.
 */
namespace Quorvia.Game.Systems;

/// <summary>The monthly growth and decline of abilities, and the only way to change an ability or a trait.</summary>
public static class AbilityGrowthSystem
{
    /// <summary>
    /// Percentage points added to every growth chance, with or without a manager.
    /// </summary>
    private const int BaseGrowthChance = 10;
    /// <summary>
    /// Taken off growth only where there is no manager, but off the momentum in every decline roll.
    /// </summary>
    private const int Inertia = 50;
    private const int ArrowsThatFeelLikeProgress = 3;

    private static readonly AbilityType[] BasicAbilities = [AbilityType.逻辑, AbilityType.技术, AbilityType.美术, AbilityType.社交];

    public static void AbilityGrow()
    {
        List<string> employeesGrow = [];
        List<string> employeesDecline = [];
        foreach (Employee employee in EmployeeManager.Instance.ActiveEmployees)
        {
            // Only this stage rolls for decline. The growth roll follows regardless, so one
            // employee can be named in both lists.
            if (employee.stage == StageLevel.老手 && HandleDecline(employee))
                employeesDecline.Add(employee.Name);
            if (HandleGrowth(employee))
                employeesGrow.Add(employee.Name);
        }

        if (employeesGrow.Count + employeesDecline.Count > 0)
            MessageSystem.Instance.AbilityChangeMessage(string.Join('、', employeesGrow), string.Join('、', employeesDecline));
    }

    /// <summary>Rolls one month's growth. Under a manager the stage plays no part; without one hardly anybody grows.</summary>
    public static bool HandleGrowth(Employee employee)
    {
        // Drive 40 under a manager with 15 gives 55, or 65% with the base chance. Without a
        // manager drive is ignored: a growth rate of 45 gives -5, or 5% with the base.
        float chance = ManagementOver(employee) is { } management
            ? Drive(employee) + management
            : GetGrowthRate(employee.stage) - Inertia;
        bool grows = 100 * Rng.Rules.Value < chance + BaseGrowthChance;
        if (grows)
            ChangeEmployeeAbility(employee, GetGrowthTargetType(employee), 1);
        return grows;
    }

    /// <summary>Rolls one month's decline, which enough drive or a good manager rules out.</summary>
    public static bool HandleDecline(Employee employee)
    {
        // A missing manager counts as 0 here. Growth rate 20, no manager and drive 10 make 20 - 50
        // + 10 = -20, a 10% chance of decline; a momentum of zero or more rules it out.
        float momentum = GetGrowthRate(employee.stage) + ((ManagementOver(employee) ?? 0) - Inertia) + Drive(employee);
        bool declines = -0.5f * momentum > 100 * Rng.Rules.Value;
        if (declines)
            ChangeEmployeeAbility(employee, GetDeclineTargetType(), -1);
        return declines;
    }

    public static float GetGrowthRate(StageLevel stage) => ConfigManager.Stage.GetStageConfigData(stage).growthRate;

    public static AbilityType GetGrowthTargetType(Employee employee)
    {
        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(employee.department);
        // One draw is cut at running totals: 40% main, 20% sub, 20% 管理, and the last 20% a basic
        // ability that is neither main nor sub.
        return Rng.Rules.Value switch
        {
            < 0.4f => main,
            < 0.6f => sub,
            < 0.8f => AbilityType.管理,
            _ => GetRandomBasicAbility(main, sub),
        };
    }

    /// <summary>
    /// 管理 is not among the basic abilities, so it can grow by the monthly roll but not decline by
    /// it.
    /// </summary>
    public static AbilityType GetDeclineTargetType() => Rng.Rules.Pick(BasicAbilities);

    /// <summary>A basic ability other than the two given.</summary>
    public static AbilityType GetRandomBasicAbility(AbilityType main, AbilityType sub) =>
        Rng.Rules.Pick(Array.FindAll(BasicAbilities, type => type != main && type != sub));

    public static void ChangeEmployeeAbility(Employee employee, AbilityType type, int change)
    {
        if (change == 0)
            return;

        AbilityData ability = employee.abilityInfo[type];
        // Taken before ChangeValue, since the log entry needs the old wording to compare with the
        // new.
        Description before = ability.description;
        ability.ChangeValue(change);
        // Only a fully known ability gets an entry, and only when its wording changes; a shift
        // within the same wording leaves none.
        if (ability.level == KnowledgeLevel.Full && ability.description != before)
        {
            string from = AbilityData.ConvertDescriptionToString(before);
            string to = AbilityData.ConvertDescriptionToString(ability.description);
            if (change > 0)
                employee.AddExperience(ExperienceType.AbilityGrow, $"{type}能力从【{from}】成长到【{to}】");
            else
                employee.AddExperience(ExperienceType.AbilityDecline, $"{type}能力从【{from}】下降到【{to}】");
        }

        AbilityArrowSystem.Instance.UpdateArrow(employee, type, change);
        // Read after UpdateArrow so that this change counts. Declines pass here too, and the
        // thought is added whenever the total is still 3 or more.
        if (AbilityArrowSystem.Instance.GetTotalArrowStateValue(employee.internalID) >= ArrowsThatFeelLikeProgress)
            employee.AddThought(ThoughtType.Improve);
        Logger.Log($"员工{employee.Name}的{type}能力变动{change}");
    }

    public static void ChangeEmployeePersonality(Employee employee, PersonalityType type, int change)
    {
        PersonalityData personality = employee.personalityInfo[type];
        Description before = personality.description;
        personality.ChangeValue(change);
        if (personality.level == KnowledgeLevel.Full && personality.description != before)
            employee.AddExperience(ExperienceType.PersonalityChange, $"{type}个性从【{before}】变为【{personality.description}】了");

        string oldCharacter = employee.character;
        // The character depends on the whole set of traits, so it is worked out after the change,
        // whatever the trait's knowledge level.
        employee.character = TraitMapper.CalculateTrait(employee.personalityInfo);
        if (employee.character != oldCharacter)
            employee.AddExperience(ExperienceType.PersonalityChange, $"性格从【{oldCharacter}】变为【{employee.character}】了");
        Logger.Log($"员工{employee.Name}的{type}个性变动{change}");
    }

    /// <summary>
    /// Doubles the sum, so 10 in each gives 40.
    /// </summary>
    private static int Drive(Employee employee) => 2 * (employee.ValueOf(AbilityType.悟性) + employee.ValueOf(PersonalityType.野心));

    /// <summary>
    /// Null means the department has no manager, which growth treats as a separate case and decline
    /// as zero.
    /// </summary>
    private static int? ManagementOver(Employee employee) =>
        EmployeeManager.Instance.GetManagerOfDepartment(employee.department)?.ValueOf(AbilityType.管理);
}
