/*
 * Decides by chance whether the branch posts a recruitment plan, then composes it.
 * TryGenerateNewPlan turns open plans, head count and career level into a percentage and, on
 * success, calls GeneratePlan. That draws category, department and stage, picks requirement
 * templates, and has BuildRequirementInstance fill them before the plan joins ActivePlans. The set
 * of used tags travels through the template steps, keeping topics apart and revealing a stage that
 * a template has fixed.
 */
namespace Quorvia.Game.Systems;

// When the branch posts a plan, and what it asks for.
public sealed partial class BranchManager
{
    private const int MaxOpenPlans = 7;

    /// <summary>From this size on, a branch whose plans go unfilled posts fewer.</summary>
    private const int EstablishedStaff = 11;

    /// <summary>How far a department may be from the average head count and still be in balance.</summary>
    private const int StaffingTolerance = 2;

    /// <summary>Not saved: a loaded game starts without the mark.</summary>
    public bool HasUnreadPlans { get; private set; }

    public void TryGenerateNewPlan()
    {
        int open = ActivePlans.Count;
        if (!IsUnlocked || open >= MaxOpenPlans)
            return;

        int staff = BranchEmployees.Count;
        // Neutral at 6 recently completed plans: 2 give -60 and 8 give +30. Smaller branches are
        // not judged by it.
        float participation = staff >= EstablishedStaff ? 15 * RecentCompletedPlan - 90 : 0;
        // No open plan adds 40, one adds 20, two add nothing, and each further one takes off 20.
        float idle = 40 - 20 * open;
        // Grows with the career level and shrinks by 2 per employee, but never costs more than 30.
        float size = Math.Max(40 * (int)CareerSystem.Instance.CurrentCareerLevel - 2 * staff - 60, -30);
        // An idle branch keeps at least a 50% chance and one open plan at least 20%, however bad
        // the rest; from two on, nothing holds the chance up.
        float floor = open switch { 0 => 50, 1 => 20, _ => float.MinValue };
        float chance = Math.Max(participation + 40 + idle + size, floor);

        Logger.Log($"尝试生成分公司计划，概率: {chance}%(参与度修正{participation};空闲度修正{idle};规模修正{size})");
        if (Rng.Rules.RollPercent(chance))
            GeneratePlan();
    }

    public void GeneratePlan()
    {
        PlanCategory category = DetermineCategory();
        Department department = DetermineTargetDepartment();
        string sponsor = GetManagerOfBranchDept(department)?.Name ?? BranchRecruitmentPlan.Boss;
        StageLevel? stage = DetermineTargetStage(category);

        // Requirements may fix the stage, and their targets depend on it, so all are chosen before any is built.
        HashSet<RequirementTag> usedTags = stage is null ? [] : [RequirementTag.Stage];
        // Also adds the chosen templates' tags to usedTags, which the next line reads. A stage
        // already drawn was entered as used above, so no template can ask for another.
        List<RequirementTemplate> templates = ChooseTemplates(category, usedTags);
        stage ??= StageImpliedBy(usedTags);

        ActivePlans.Add(new BranchRecruitmentPlan(category, department, stage, sponsor)
        {
            requirements = templates.ConvertAll(template => BuildRequirementInstance(template, department, stage, category)),
        });
        MarkUnread(true);
        Logger.Log($"新分公司招聘计划已生成: {category} ({department}), 包含 {templates.Count} 条需求。");
    }

    /// <summary>Understaffed departments come first; overstaffed ones wait.</summary>
    public Department DetermineTargetDepartment()
    {
        Department[] all = Enum.GetValues<Department>();
        float average = (float)BranchEmployees.Count / all.Length;
        // With 12 people in four departments the average is 3, so only an empty department counts
        // as understaffed, and one with 6 has to wait. Up to an average of 2, none can be
        // understaffed.
        Department[] understaffed = Array.FindAll(all, each => StaffOf(each).Count < average - StaffingTolerance);

        // The smallest department is never above the average, so one of the two lists has a member.
        return Rng.Rules.Pick(understaffed.Length > 0
            ? understaffed
            : Array.FindAll(all, each => StaffOf(each).Count <= average + StaffingTolerance));
    }

    public static StageLevel? DetermineTargetStage(PlanCategory category)
    {
        RecruitmentPlanConfigData row = RowOf(category);
        // The drawn number is cast straight to StageLevel, so the three shares must follow the
        // order of its values. A number outside them means that the plan fixes no stage.
        var stage = (StageLevel)Rng.Rules.DrawBand(row.newbieProb, row.matureProb, row.veteranProb);
        return Enum.IsDefined(stage) ? stage : null;
    }

    /// <summary>Draws templates by weight, never one that touches a topic already used.</summary>
    public static void ExtractTemplatesFromPool(
        int countNeeded,
        HashSet<RequirementTag> usedTags,
        PlanCategory currentCategory,
        bool isResumeReq,
        List<RequirementTemplate> resultTemplates)
    {
        RequirementConfig pools = ConfigManager.Requirement;
        List<RequirementTemplate> pool = isResumeReq ? pools.resumeRequirements : pools.attributeRequirements;
        for (int i = 0; i < countNeeded; i++)
        {
            // Filtered anew each round, because every pick adds its tags to the used ones.
            List<RequirementTemplate> eligible = pool.FindAll(template => !usedTags.Overlaps(template.requirementTags));
            // Running out of topics is no error: the plan simply gets fewer requirements than
            // asked for.
            if (eligible.Count == 0)
                return;

            if (Rng.Rules.PickByWeight(eligible, WeightOf) is { } chosen)
            {
                resultTemplates.Add(chosen);
                usedTags.UnionWith(chosen.requirementTags);
            }
        }

        // Templates made for this category count double, and at least 2: a weight of 3 becomes 6,
        // and 0 becomes 2. For other categories the weight stays as it is.
        int WeightOf(RequirementTemplate each) => each.targetPlan == currentCategory ? Math.Max(2 * each.weight, 2) : each.weight;
    }

    public void ClearUnreadPlansFlag()
    {
        if (HasUnreadPlans)
            MarkUnread(false);
    }

    /// <summary>A small branch mostly expands; a large one keeps a reserve.</summary>
    private PlanCategory DetermineCategory()
    {
        // The three figures are relative weights, not percentages. One level past the unlock, 5
        // people give 15 special, 0 reserve and 120 expansion; 40 people give 50, 60 and 15, so a
        // draw below 50 is special, below 110 reserve, and above that expansion.
        int staff = BranchEmployees.Count;
        float special = staff + 10;
        float reserve = Math.Max(3 * staff - 60 * LevelsPastUnlock, 0);
        float expansion = Math.Max(60 * LevelsPastUnlock + 75 - 3 * staff, 10);

        float draw = Rng.Rules.Range(0, special + reserve + expansion);
        if (draw < special)
            return PlanCategory.Special;
        return draw < special + reserve ? PlanCategory.Reserve : PlanCategory.Expansion;
    }

    private static List<RequirementTemplate> ChooseTemplates(PlanCategory category, HashSet<RequirementTag> usedTags)
    {
        int modifier = RowOf(category).countModifier;
        // One level past the unlock and without a modifier, a second resume requirement and a
        // second attribute requirement each have a 45% chance.
        int resumeCount = Rng.Rules.RollPercent(15 * LevelsPastUnlock + 30 + modifier) ? 2 : 1;
        int attributeCount = Rng.Rules.RollPercent(30 * LevelsPastUnlock + 15 + modifier) ? 2 : 1;

        List<RequirementTemplate> templates = [];
        // Both calls share usedTags, so topics taken by the resume requirements are closed to the
        // attribute ones.
        ExtractTemplatesFromPool(resumeCount, usedTags, category, isResumeReq: true, templates);
        ExtractTemplatesFromPool(attributeCount, usedTags, category, isResumeReq: false, templates);
        return templates;
    }

    /// <summary>
    /// Null means that no template touched the stage, or that one did without naming which.
    /// </summary>
    private static StageLevel? StageImpliedBy(HashSet<RequirementTag> tags)
    {
        if (!tags.Contains(RequirementTag.Stage))
            return null;
        if (tags.Contains(RequirementTag.Newbie))
            return StageLevel.新手;
        if (tags.Contains(RequirementTag.Mature))
            return StageLevel.成熟;
        return tags.Contains(RequirementTag.Veteran) ? StageLevel.老手 : null;
    }

    /// <summary>
    /// GeneratePlan gets here before it adds anything, so a missing row leaves the list of plans
    /// unchanged.
    /// </summary>
    private static RecruitmentPlanConfigData RowOf(PlanCategory category) =>
        ConfigManager.Branch.GetPlanConfig(category) ?? throw new ConfigException($"找不到招聘计划 '{category}' 的配置");

    /// <summary>
    /// The one place that sets the flag, which keeps it in step with the marks on both views.
    /// </summary>
    private void MarkUnread(bool isUnread)
    {
        HasUnreadPlans = isUnread;
        View.Main.UpdateRecruitCornerMark(isUnread);
        View.Recruitment.UpdateRecruitCornerMark(isUnread);
    }
}
