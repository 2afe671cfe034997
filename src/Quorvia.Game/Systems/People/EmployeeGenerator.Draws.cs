/*
 * Rolls the department, gender, abilities and personality of a new person. Abilities start from a
 * stage value and traits from a bell curve; modifiers for potential, stage or luck are added, and
 * only the finished sum is clamped to the attribute scale. Probability tables from ConfigManager
 * are checked at each draw and throw when they do not add up.
 */
namespace Quorvia.Game.Systems;

// The single draws that a person is made of.
public static partial class EmployeeGenerator
{
    private const int MaxDeviation = 3;

    // Running sums of the chances of the deviations -3 to +2; what is left is +3.
    private static readonly float[] DeviationThresholds = [0.08f, 0.2f, 0.38f, 0.62f, 0.8f, 0.92f];

    /// <summary>
    /// The weights are plain flags: departments marked true take part in the pick, the others do
    /// not. An empty table and one with no true flag both throw.
    /// </summary>
    public static Department ChooseDepartment(IReadOnlyDictionary<Department, bool> departmentWeights)
    {
        if (departmentWeights.Count == 0)
            throw new ArgumentException("部门权重不能为空");

        List<Department> open = [.. departmentWeights.Where(entry => entry.Value).Select(entry => entry.Key)];
        return open.Count > 0 ? Rng.Rules.Pick(open) : throw new InvalidOperationException("部门权重配置错误：至少需要1个有效部门");
    }

    public static Gender GenerateGenderByDept(Department department)
    {
        float shareOfMen = department switch
        {
            Department.产品 => 0.6f,
            Department.开发 => 0.8f,
            Department.设计 => 0.2f,
            Department.运营 => 0.4f,
            _ => throw new ArgumentException("部门类型错误"),
        };
        return Rng.Rules.Value < shareOfMen ? Gender.男 : Gender.女;
    }

    public static Dictionary<AbilityType, AbilityData> GenerateAbilities(
        StageLevel stage, Potential potential, Department department) =>
        LogIfFails("能力生成失败: ", () => Enum.GetValues<AbilityType>().ToDictionary(
            type => type,
            type => new AbilityData { realValue = AttributeScale.Clamp(DrawAbility(type, stage, potential, department)) }));

    public static Dictionary<PersonalityType, PersonalityData> GeneratePersonality(Potential potential, StageLevel stage) =>
        LogIfFails("个性生成失败: ", () =>
        {
            var traits = Enum.GetValues<PersonalityType>().ToDictionary(type => type, _ => new PersonalityData());
            // One modifier moves two traits in opposite directions: a value of 2 takes 2 from 稳定
            // and adds 2 to 野心.
            int restlessness = GetStageModifier(stage);
            Set(PersonalityType.稳定, GenerateNormalDistribution() + GetPotentialModifier(potential) - restlessness);
            Set(PersonalityType.野心, GenerateNormalDistribution() + restlessness);
            Set(PersonalityType.争论, GenerateNormalDistribution());
            Set(PersonalityType.意志, GenerateNormalDistribution() + GetPotentialModifier(potential));
            return traits;

            void Set(PersonalityType type, int value) => traits[type].realValue = AttributeScale.Clamp(value);
        });

    /// <summary>A value of 0..20 from the configured bell curve.</summary>
    public static int GenerateNormalDistribution()
    {
        float[] probabilities = ConfigManager.Distribution.personalityDistribution.probabilities;
        if (probabilities.Length != AttributeScale.Max + 1)
            throw new ArgumentException("概率数组长度必须为21");
        if (probabilities.Sum() != 1)
            throw new ArgumentException("概率总和必须为1");

        float roll = Rng.Rules.Value;
        float sum = 0;
        // Walks the running sum until it reaches the roll: with 0.1 and 0.2 as the first entries,
        // a roll of 0.25 passes 0 and stops at 1. The last value stays outside the loop and takes
        // what remains, so rounding cannot leave a roll without a result.
        for (int value = 0; value < AttributeScale.Max; value++)
        {
            sum += probabilities[value];
            if (sum >= roll)
                return value;
        }
        return AttributeScale.Max;
    }

    public static int GetPotentialModifier(Potential potential)
    {
        PotentialModifierConfig table = ConfigManager.Potential;
        if (table.r1 + table.r2 + table.r3 != 100)
            throw new ArgumentException("概率总和必须为100");

        TalentLevelModifier modifier = potential.Pick(table.poor, table.good, table.excellent);
        int roll = Rng.Rules.Range(0, 101);
        // With r1 = 20, r2 = 50 and r3 = 30, a roll of 15 gives v1, 45 gives v2 and 70 gives v3.
        return roll < table.r1 ? modifier.v1 : roll < table.r1 + table.r2 ? modifier.v2 : modifier.v3;
    }

    /// <summary>A value of -3..3, most often 0.</summary>
    public static int GetRandomDeviation()
    {
        float roll = Rng.Rules.Value;
        // A roll of 0.5 has passed 0.08, 0.2 and 0.38, so the count is 3 and the deviation 0. Six
        // thresholds give counts from 0 to 6, hence -3 to 3.
        return DeviationThresholds.Count(threshold => roll >= threshold) - MaxDeviation;
    }

    public static int GetStageBaseValue(StageLevel stage) => ConfigManager.Stage.GetStageConfigData(stage).baseValue;

    public static int GetStageModifier(StageLevel stage) => ConfigManager.Stage.GetStageConfigData(stage).personalityModifier;

    /// <summary>
    /// For a stage base of 5, trained is 7 because the half is cut off, so the main ability starts
    /// at 9, the sub ability at 8 and 管理 at 10. The main and sub arms stand first, so they also win
    /// when the job requires 悟性 or 管理.
    /// </summary>
    private static int DrawAbility(AbilityType type, StageLevel stage, Potential potential, Department department)
    {
        int basis = GetStageBaseValue(stage);
        int trained = (int)(1.5f * basis);
        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(department);

        // The more an ability matters to the job, the more of it is talent and the less is luck.
        (int value, int talentDraws, int luckDraws) = type switch
        {
            _ when type == main => (trained + 2, 2, 1),
            _ when type == sub => (trained + 1, 1, 1),
            AbilityType.悟性 => (4, 3, 2),
            AbilityType.管理 => (2 * basis, 1, 2),
            _ => (basis, 1, 3),
        };
        for (int i = 0; i < talentDraws; i++)
            value += GetPotentialModifier(potential);
        for (int i = 0; i < luckDraws; i++)
            value += GetRandomDeviation();
        // Not clamped yet and possibly outside the scale; GenerateAbilities does that.
        return value;
    }
}
