/*
 * Fills in the visible side of a new candidate: age, experience, education, location and expected
 * salary. GenerateResumeInfo needs stage, potential, department and abilities to be set, and hands
 * its random draws to one experience method per stage. Abilities shift the thresholds that those
 * draws are compared with. Along the way it sets flag_unqualified, which the screening of a junior
 * HR's picks relies on.
 */
namespace Quorvia.Game.Core;

// What a resume says. It hints at the true abilities, but only just.
public sealed partial class RecruitmentManager
{
    public const float ExperienceProbs_Newbie_Probation = 0.5f;
    public const float ExperienceProbs_Newbie_Work = 0.2f;
    public const float ExperienceProbs_Mature_Core = 0.4f;
    /// <summary>
    /// ManagerChance adds a whole-number division to this: 管理 of 20 gives 100 / 100 = 1 and a
    /// chance of 0.75, while 19 gives 0 and leaves it at -0.25.
    /// </summary>
    public const float ExperienceProbs_Manager = -0.25f;
    /// <summary>
    /// With an ability of 13, 104 / 100 adds 1 and the chance is 0.4; with 12 nothing is added.
    /// </summary>
    public const float ExperienceProbs_Veteran_Famous = -0.6f;

    /// <summary>Above this, candidates name a wider salary range.</summary>
    private const int ModestSalary = 30;

    public void GenerateResumeInfo(Candidate candidate)
    {
        float firstDraw = Rng.Rules.Value;
        float secondDraw = Rng.Rules.Value;
        // Whole-number ranges exclude their upper end, so the ages are 22 to 27, 28 to 33 and 34
        // to 45, with no overlap between stages.
        candidate.age = candidate.stage switch
        {
            StageLevel.新手 => Rng.Rules.Range(22, 28),
            StageLevel.成熟 => Rng.Rules.Range(28, 34),
            _ => Rng.Rules.Range(34, 46),
        };
        candidate.workExperience = candidate.stage switch
        {
            StageLevel.新手 => DrawNewbieExperience(candidate, firstDraw),
            StageLevel.成熟 => DrawMatureExperience(candidate, firstDraw, secondDraw),
            _ => DrawVeteranExperience(candidate, firstDraw),
        };

        EducationProbabilities schools = ConfigManager.Education.GetEducationProbabilities(candidate.potential);
        candidate.education = (EducationLevel)Rng.Rules.DrawBand(schools.college, schools.bachelor, schools.master211);
        candidate.location = (Location)Rng.Rules.DrawBand(IsJuniorHR ? LocationProbs_Local_1 : LocationProbs_Local_2);
        // The "or" keeps a mark already set by DrawNewbieExperience; a plain assignment would wipe
        // it.
        candidate.flag_unqualified |= candidate.education == EducationLevel.专科 || candidate.location == Location.外地;
        DrawExpectedSalary(candidate);
    }

    private static string DrawNewbieExperience(Candidate candidate, float draw)
    {
        Department department = candidate.department;
        // This division keeps its fraction. An ability of 10 adds 0.15, so draws below 0.65 give
        // an internship, those from there up to 0.7 give work experience, and the rest mark the
        // candidate unqualified.
        if (GetProfessionAbility(candidate) * 1.5f / 100 + ExperienceProbs_Newbie_Probation > draw)
            return $"{DrawShortSpell()}{department}实习经验";
        if (draw < ExperienceProbs_Newbie_Probation + ExperienceProbs_Newbie_Work)
            return $"{Rng.Rules.Range(1, 3)}年{department}工作经验\n{Rng.Rules.Range(1, 3)}段基础项目经历";

        candidate.flag_unqualified = true;
        return Rng.Rules.TossCoin() ? $"无{department}工作经验" : $"{DrawShortSpell()}其他行业工作经验";
    }

    private static string DrawMatureExperience(Candidate candidate, float coreDraw, float managerDraw)
    {
        string years = $"{Rng.Rules.Range(3, 7)}年{candidate.department}工作经验";
        if (coreDraw >= ExperienceProbs_Mature_Core)
            return $"{years}\n{Rng.Rules.Range(1, 4)}段基础项目经历";

        return managerDraw < ManagerChance(candidate)
            ? $"{years}\n{Rng.Rules.Range(1, 3)}段核心项目经历，{Rng.Rules.Range(1, 3)}段主管项目经历"
            : $"{years}\n{Rng.Rules.Range(1, 5)}段核心项目经历";
    }

    private static string DrawVeteranExperience(Candidate candidate, float draw)
    {
        string years = $"{Rng.Rules.Range(7, 16)}年{candidate.department}工作经验";
        // Both counts are drawn before the wording is chosen, so the famous projects below can be
        // kept under their sum.
        int core = Rng.Rules.Range(1, 5);
        int led = Rng.Rules.Range(1, 5);
        // The same draw decides the famous projects too, so a low one can bring both.
        string projects = draw < ManagerChance(candidate) ? $"{core}段核心项目经历，{led}段主管项目经历" : $"{core + led}段核心项目经历";

        // The whole-number division makes this a threshold: only an ability of 13 or more has any chance.
        if (draw >= ExperienceProbs_Veteran_Famous + GetProfessionAbility(candidate) * 8 / 100)
            return $"{years}\n{projects}";

        string kind = Rng.Rules.TossCoin() ? "知名" : "成功";
        return $"{years}\n{projects}，其中有{Rng.Rules.Range(1, core + led)}个{kind}项目";
    }

    /// <summary>Below zero for all but those with the highest possible 管理.</summary>
    private static float ManagerChance(Candidate candidate) =>
        ExperienceProbs_Manager + candidate.ValueOf(AbilityType.管理) * 5 / 100;

    private static string DrawShortSpell() => Rng.Rules.TossCoin() ? "半年" : "1年";

    private static void DrawExpectedSalary(Candidate candidate)
    {
        int usual = ConfigManager.Salary.GetValue(candidate.potential, candidate.stage);
        int low = (int)Rng.Rules.Range(usual * 0.8f, usual * 1.2f);
        candidate.expectedSalaryLow = low;
        // The gap is 2 to 5 up to a low end of 30 and 5 to 10 beyond: 30 leads to 32 to 35, and 31
        // to 36 to 41.
        candidate.expectedSalaryHigh = low + (low <= ModestSalary ? Rng.Rules.Range(2, 6) : Rng.Rules.Range(5, 11));
    }
}
