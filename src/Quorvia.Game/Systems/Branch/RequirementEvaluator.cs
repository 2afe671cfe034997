/*
 * Decides whether a candidate meets a requirement and whether the player can know it. Both entry
 * points go through Examine, which returns the two answers as one Finding, so the rules for the
 * score and for the player's view can't drift apart. Evaluate reads only the true result, while
 * TryEvaluate withholds it until the facts are known. Abilities and traits depend on what has been
 * learned about the candidate; everything that ResumeMeets checks counts as known.
 */
using static Quorvia.Game.Core.AbilityType;
using static Quorvia.Game.Core.EducationLevel;
using static Quorvia.Game.Core.PersonalityType;

namespace Quorvia.Game.Systems;

/// <summary>Checks a candidate against a requirement: truly, for the score, or as far as the player can tell.</summary>
public static class RequirementEvaluator
{
    /// <summary>
    /// All three bounds are exclusive: 8 is not low, 12 is not high and 16 is not extreme. An
    /// extreme value, such as 17, also counts as high.
    /// </summary>
    private const int LowBelow = 8;
    private const int HighAbove = 12;
    private const int ExtremeAbove = 16;

    public static bool Evaluate(RecruitmentRequirement req, Candidate candidate) => Examine(req, candidate).IsMet;

    /// <summary>
    /// The unknown case has to come first; otherwise a match on a hidden value would be revealed as
    /// Matched.
    /// </summary>
    public static RequirementMatch TryEvaluate(RecruitmentRequirement req, Candidate candidate) => Examine(req, candidate) switch
    {
        { IsKnown: false } => RequirementMatch.Unknown,
        { IsMet: true } => RequirementMatch.Matched,
        _ => RequirementMatch.Unmatched,
    };

    private static Finding Examine(RecruitmentRequirement req, Candidate candidate)
    {
        // Whatever isn't listed falls through to ResumeMeets and is reported as known, so a new
        // requirement on an ability or trait needs its own arm here. Where the ability is fixed,
        // as with 管理 or 悟性, the grade sits in targetValue1; otherwise targetValue1 names the
        // ability and targetValue2 holds the grade.
        return req.id switch
        {
            ReqID.MainAbility_Match or ReqID.SubAbility_Match => Reaches((AbilityType)req.targetValue1, req.targetValue2),
            ReqID.Management_Match => Reaches(管理, req.targetValue1),
            ReqID.Aptitude_Match => Reaches(悟性, req.targetValue1),
            ReqID.Ambition_High => High(野心),
            ReqID.Ambition_Extreme => Extreme(野心),
            ReqID.Ambition_Low => Low(野心),
            ReqID.Stability_High => High(稳定),
            ReqID.Stability_Extreme => Extreme(稳定),
            ReqID.Stability_Low => Low(稳定),
            ReqID.Willpower_High => High(意志),
            ReqID.Willpower_Extreme => Extreme(意志),
            ReqID.Willpower_Low => Low(意志),
            ReqID.Argument_High => High(争论),
            ReqID.Argument_Extreme => Extreme(争论),
            ReqID.Argument_Low => Low(争论),
            ReqID.Combo_Aptitude_Ambition => Reaches(悟性, req.targetValue1) & High(野心),
            ReqID.Combo_MainAbility_Stability => Reaches((AbilityType)req.targetValue1, req.targetValue2) & High(稳定),
            ReqID.Combo_Willpower_Dispute => Low(意志) & Low(争论),
            ReqID.Combo_Management_Stability => Reaches(管理, req.targetValue1) & High(稳定),
            ReqID.Combo_Management_Ambition => Reaches(管理, req.targetValue1) & High(野心),
            ReqID.Combo_Willpower_Ambition => High(意志) & Low(野心),
            _ => new Finding(ResumeMeets(req, candidate), IsKnown: true),
        };

        // The raw value is first turned into its grade, and grades are compared as numbers, so a
        // higher grade than asked for also passes.
        Finding Reaches(AbilityType ability, int grade) => new(
            (int)AbilityData.GetPreciseDescription(candidate.ValueOf(ability)) >= grade,
            candidate.abilityInfo[ability].level == KnowledgeLevel.Full);

        Finding Low(PersonalityType trait) => new(candidate.ValueOf(trait) < LowBelow, IsKnown(trait));
        Finding High(PersonalityType trait) => new(candidate.ValueOf(trait) > HighAbove, IsKnown(trait));
        Finding Extreme(PersonalityType trait) => new(candidate.ValueOf(trait) > ExtremeAbove, IsKnown(trait));
        // Anything short of Full knowledge counts as unknown, even when part of the picture has
        // been uncovered.
        bool IsKnown(PersonalityType trait) => candidate.personalityInfo[trait].level == KnowledgeLevel.Full;
    }

    /// <summary>
    /// The age and salary limits are inclusive: 25 passes Age_Under25, 30 passes Age_Over30, and a
    /// salary equal to targetValue1 passes. Edu_Ordinary and Edu_Low compare by the order of
    /// EducationLevel, so reordering that enum changes their meaning. Age_Veteran looks at the
    /// stage, not the age, and Gender_SameAsManager uses the gender stored in the requirement.
    /// </summary>
    private static bool ResumeMeets(RecruitmentRequirement req, Candidate candidate) => req.id switch
    {
        ReqID.Age_Under25 => candidate.age <= 25,
        ReqID.Age_Under35 => candidate.age <= 35,
        ReqID.Age_Over30 => candidate.age >= 30,
        ReqID.Age_Veteran => candidate.stage == StageLevel.老手,
        ReqID.Edu_Ordinary => candidate.education > 专科,
        ReqID.Edu_211 => candidate.education is 本科211 or 本科985,
        ReqID.Edu_985 => candidate.education is 本科985,
        ReqID.Edu_Junior => candidate.education is 专科,
        ReqID.Edu_Low => candidate.education < 本科985,
        ReqID.Location_Local => candidate.location == Location.本地,
        ReqID.Location_Nonlocal => candidate.location == Location.外地,
        ReqID.Gender_SameAsManager => candidate.gender == req.targetGender,
        ReqID.Salary_Limit or ReqID.Salary_Low => candidate.salary <= req.targetValue1,
        ReqID.Combo_Local_985 => candidate is { location: Location.本地, education: 本科985 },
        ReqID.Combo_Graduate_211 => candidate is { age: 22 or 23, education: 本科211 or 本科985 },
        ReqID.Combo_Graduate_Ordinary => candidate is { age: 22 or 23, education: 专科 or 普通本科 },
        _ => FailUnknown(req.id),
    };

    /// <summary>
    /// An unhandled id counts as known and unmet: the player sees Unmatched, and the plan's matched
    /// share drops, as the requirement still counts in the total.
    /// </summary>
    private static bool FailUnknown(ReqID id)
    {
        Logger.Log($"未知的 ReqID: {id}，默认校验失败。", LogLevel.Error);
        return false;
    }

    /// <summary>Two findings together are only known once both are, even if the known one already fails.</summary>
    private readonly record struct Finding(bool IsMet, bool IsKnown)
    {
        /// <summary>
        /// The true results are joined without regard to what is known, so the score doesn't depend
        /// on how much the player has found out.
        /// </summary>
        public static Finding operator &(Finding a, Finding b) => new(a.IsMet && b.IsMet, a.IsKnown && b.IsKnown);
    }
}
