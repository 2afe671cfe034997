/*
 * Makes a concrete requirement from a template in two stages. BuildRequirementInstance first picks
 * the texts with their placeholders, then SetTargets chooses by requirement id what to ask for,
 * measured against the configured expectations for the stage. The Ask methods store each target as
 * a number and write the same value into the texts, so what the player reads matches what is
 * stored.
 */
namespace Quorvia.Game.Systems;

// Turns a template into a requirement: its targets, and the texts that name them.
public sealed partial class BranchManager
{
    public RecruitmentRequirement BuildRequirementInstance(
        RequirementTemplate template, Department dept, StageLevel? stage, PlanCategory planCategory)
    {
        var requirement = new RecruitmentRequirement
        {
            id = template.id,
            descriptionText = GetRandomText($"Branch_ReqDescription_{template.id}"),
            conditionText = GetRandomText($"Branch_ReqCondition_{template.id}"),
        };
        // Without a fixed stage, a reserve plan is measured by 新手 and the other categories by 成熟.
        // The texts must be set by now, since the targets are written into them.
        SetTargets(requirement, dept, RowOf(stage ?? (planCategory == PlanCategory.Reserve ? StageLevel.新手 : StageLevel.成熟)));
        FillDescription(requirement, "{dept}", $"{dept}部");
        return requirement;
    }

    /// <summary>
    /// An id without a case needs no target and keeps its texts, apart from the department name.
    /// What targetValue1 means depends on the id: a salary, an ability or a grade.
    /// </summary>
    private void SetTargets(RecruitmentRequirement requirement, Department department, BranchStageConfigData expected)
    {
        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(department);
        switch (requirement.id)
        {
            case ReqID.Gender_SameAsManager:
                // With no manager in the department, the requirement asks for 女.
                AskGender(requirement, GetManagerOfBranchDept(department)?.gender ?? Gender.女);
                break;
            case ReqID.Salary_Limit:
                // A base salary of 20 gives a limit between 16 and 22; the low variant below gives
                // 12 to 16.
                AskSalary(requirement, Rng.Rules.Range(0.8f, 1.1f) * expected.baseSalary);
                break;
            case ReqID.Salary_Low:
                AskSalary(requirement, Rng.Rules.Range(0.6f, 0.8f) * expected.baseSalary);
                break;
            case ReqID.MainAbility_Match or ReqID.Combo_MainAbility_Stability:
                AskAbility(requirement, "{main}", main, "{main_level}", expected.expectedMainAbility + Rng.Rules.Range(-1, 2));
                break;
            case ReqID.SubAbility_Match:
                // The text also names the main ability, but only the sub ability becomes a target,
                // so AskAbility does not fill this one in.
                FillDescription(requirement, "{main}", $"{main}能力");
                AskAbility(requirement, "{sub}", sub, "{sub_level}", expected.expectedSubAbility + Rng.Rules.Range(-1, 2));
                break;
            case ReqID.Management_Match:
                AskGrade(requirement, "{management_level}", expected.expectedManagement + Rng.Rules.Range(-1, 2));
                break;
            case ReqID.Combo_Management_Stability or ReqID.Combo_Management_Ambition:
                // The draw starts at 0, so unlike the plain management requirement this never asks
                // for less than the stage's expected grade.
                AskGrade(requirement, "{management_level}", expected.expectedManagement + Rng.Rules.Range(0, 3));
                break;
            case ReqID.Aptitude_Match:
                AskGrade(requirement, "{aptitude_level}", Description.A + Rng.Rules.Range(-2, 3));
                break;
            case ReqID.Combo_Aptitude_Ambition:
                AskGrade(requirement, "{aptitude_level}", Description.B + Rng.Rules.Range(0, 3));
                break;
        }
    }

    private static void AskGender(RecruitmentRequirement requirement, Gender gender)
    {
        requirement.targetGender = gender;
        FillBoth(requirement, "{gender}", gender.ToString());
        FillDescription(requirement, "{pronoun}", TextFormatter.PronounOf(gender));
    }

    private static void AskSalary(RecruitmentRequirement requirement, float limit)
    {
        // Rounded before the text is made, so that the salary shown is exactly the stored limit.
        requirement.targetValue1 = (int)MathF.Round(limit);
        FillBoth(requirement, "{salary}", $"{requirement.targetValue1}万");
    }

    private static void AskAbility(
        RecruitmentRequirement requirement, string abilityKey, AbilityType ability, string gradeKey, Description grade)
    {
        (requirement.targetValue1, requirement.targetValue2) = ((int)ability, (int)grade);
        FillBoth(requirement, abilityKey, $"{ability}能力");
        FillCondition(requirement, gradeKey, AbilityData.ConvertDescriptionToString(grade));
    }

    /// <summary>
    /// Here the grade goes into targetValue1, while AskAbility keeps that for the ability and puts
    /// the grade into targetValue2.
    /// </summary>
    private static void AskGrade(RecruitmentRequirement requirement, string gradeKey, Description grade)
    {
        requirement.targetValue1 = (int)grade;
        FillCondition(requirement, gradeKey, AbilityData.ConvertDescriptionToString(grade));
    }

    private static void FillBoth(RecruitmentRequirement requirement, string key, string text)
    {
        FillCondition(requirement, key, text);
        FillDescription(requirement, key, text);
    }

    /// <summary>
    /// Replaces each occurrence of the key; a text without it stays as it is, so a wording may
    /// leave placeholders out.
    /// </summary>
    private static void FillCondition(RecruitmentRequirement requirement, string key, string text) =>
        requirement.conditionText = requirement.conditionText.Replace(key, text);

    private static void FillDescription(RecruitmentRequirement requirement, string key, string text) =>
        requirement.descriptionText = requirement.descriptionText.Replace(key, text);

    /// <summary>
    /// Chosen over the method of the same name for plan categories by its argument type. A stage
    /// without a row stops the building with an exception.
    /// </summary>
    private static BranchStageConfigData RowOf(StageLevel stage) =>
        ConfigManager.Branch.GetStageConfig(stage) ?? throw new ConfigException($"找不到分公司阶段 '{stage}' 的配置");
}
