/*
 * Carries the company through its award year. AwardNomination picks from the awards open at the
 * current tier and records the picks in thisYearNominatedAwards; ConductAnnualAwards judges just
 * those, passing rankings to JudgeRanking and the rest to JudgeRequirement, and a win from either
 * ends in GrantAward. GrantAward raises the award's entry in awardRaiseRates, which makes the next
 * win harder. The rival names have to be loaded before rankings can be built, which OnCreate sees
 * to.
 */
namespace Quorvia.Game.Systems;

/// <summary>The industry's yearly awards: nominations in July, the ceremony in December, rankings and forecasts.</summary>
public sealed partial class AwardSystem : SceneObject, ISaveable
{
    /// <summary>
    /// Measured against the plain requirement, without the raise for earlier wins: an award of 1000
    /// that was won once before asks for 350 at nomination but for 1100 at the ceremony.
    /// </summary>
    private const float NominationShare = 0.35f;
    /// <summary>
    /// Matters for department awards only, whose performance is summed over this many months.
    /// </summary>
    private const int MonthsBeforeNomination = 6;
    /// <summary>
    /// Adds up per win: a requirement of 1000 becomes 1100 after one win and 1200 after two.
    /// JudgeRequirement leaves the rate standing, while UpdateRankings spends a ranking's rate on
    /// the leading rival and sets it back to 0.
    /// </summary>
    private const float RaisePerWin = 0.1f;
    private const float FameProgressDelay = 1;

    public HashSet<AwardType> achievedAwards = [];
    public AwardTier currentAwardTier;
    public Dictionary<AwardType, int> awardWinCounts = [];
    /// <summary>The best place ever reached in each ranking; absent or 0 before the first.</summary>
    public Dictionary<AwardType, int> bestRankings = [];
    /// <summary>
    /// The company's own place in the latest final ranking, from which GetFinalRanking works out
    /// the places gained. It starts at 100, and this one figure serves both rankings.
    /// </summary>
    public int lastYearRank;
    /// <summary>This month's media forecasts.</summary>
    public Dictionary<AwardType, string> awardExpectations = [];
    public int famePoint;
    /// <summary>How much harder earlier wins have made each award, as a fraction.</summary>
    public Dictionary<AwardType, float> awardRaiseRates = [];
    /// <summary>The rivals of the two rankings, best first.</summary>
    public Dictionary<AwardType, List<CompetitorData>> competitorRankings = [];
    /// <summary>The rivals that the forecasts name; the first takes an award that the company loses.</summary>
    public Dictionary<AwardType, List<string>> expectationCompetitors = [];
    /// <summary>Kept from one ceremony to the next.</summary>
    public List<AwardType> thisYearNewAwards = [];
    /// <summary>Kept from one July to the next.</summary>
    public List<AwardType> thisYearNominatedAwards = [];

    public static AwardSystem Instance => Scene.Get<AwardSystem>();

    /// <summary>The year's performance so far, as the juries count it.</summary>
    private static float AwardPerformance =>
        (1 + BranchManager.Instance.GetBranchPerformanceBonus()) * PerformanceSystem.Instance.currentYearlyPerformance;

    private static string CompanyName => GameManager.Instance.CurrentGlobalData.CompanyName;

    /// <summary>
    /// Evaluated afresh on each enumeration, so a change of tier or a new win shows at once. A
    /// one-time award drops out as soon as achievedAwards holds it.
    /// </summary>
    private IEnumerable<AwardInfo> OpenAwards => ConfigManager.Award.awards
        .Where(award => award.awardTier == currentAwardTier)
        .Where(award => !(award.canWinOnlyOnce && achievedAwards.Contains(award.awardType)));

    /// <summary>
    /// Not filtered by tier, so an award nominated before a promotion is still judged after it. The
    /// order is that of the configuration, not of the nominations.
    /// </summary>
    private IEnumerable<AwardInfo> NominatedAwards =>
        ConfigManager.Award.awards.Where(award => thisYearNominatedAwards.Contains(award.awardType));

    /// <summary>
    /// A further ranking has to be named here and in RankingOf; missing here, it would be judged by
    /// its required performance instead of by place.
    /// </summary>
    public static bool IsRanking(AwardType type) => type is AwardType.National_Ranking or AwardType.International_Ranking;

    public void InitializeNewGame()
    {
        achievedAwards.Clear();
        currentAwardTier = AwardTier.Local;
        famePoint = 0;
        thisYearNewAwards.Clear();
        awardWinCounts = Enum.GetValues<AwardType>().ToDictionary(type => type, _ => 0);
        awardRaiseRates = Enum.GetValues<AwardType>().ToDictionary(type => type, _ => 0f);
        bestRankings.Clear();
        // Also puts lastYearRank back to the bottom place, so it needs no line of its own above.
        InitializeRankings();
    }

    public void AwardNomination()
    {
        thisYearNominatedAwards.Clear();
        foreach (AwardInfo award in OpenAwards)
        {
            if (JudgedPerformance(award, MonthsBeforeNomination) >= NominationShare * award.requiredPerformance)
                Nominate(award);
            else
                MessageSystem.Instance.AwardNotNominatedMessage(award.awardName);
        }
    }

    public void ConductAnnualAwards()
    {
        thisYearNewAwards.Clear();
        foreach (AwardInfo award in NominatedAwards)
        {
            if (IsRanking(award.awardType))
                JudgeRanking(award);
            else
                JudgeRequirement(award);
        }
    }

    public void GrantAward(AwardInfo award)
    {
        AwardType type = award.awardType;
        // Add is false for a type already held, so a repeated win counts below but does not unlock
        // the achievement again.
        if (achievedAwards.Add(type))
            UnlockAchievement(type);

        thisYearNewAwards.Add(type);
        awardWinCounts[type] = awardWinCounts.GetValueOrDefault(type) + 1;
        awardRaiseRates[type] = awardRaiseRates.GetValueOrDefault(type) + RaisePerWin;
        // For a ranking, this comes on top of the fame that JudgeRanking has already added for the
        // place.
        famePoint += award.fameBonus;
        PerformanceSystem.Instance.coreMedalCount++;
        // The fame itself counts at once; only the career progress waits for the delay.
        Tween.Delay(FameProgressDelay, () => CareerSystem.Instance.AddProgress(CareerProgressSource.FamePoint, award.fameBonus));

        foreach (Employee employee in EmployeeManager.Instance.ActiveEmployees)
        {
            employee.AddThought(ThoughtType.AwardGained);
            employee.AddExperience(ExperienceType.CompanyAwardReceived, $"公司荣获【{award.awardName}】");
        }
    }

    /// <summary>The fraction that this year's first-time wins add to next year's salary cap.</summary>
    public float GetThisYearSalaryCapBonus() => thisYearNewAwards
        .Where(type => awardWinCounts.GetValueOrDefault(type) == 1)
        .Sum(type => ConfigManager.Award.GetAwardByType(type)?.salaryCapBonus ?? 0);

    /// <summary>
    /// Takes over the given list itself, not a copy, so the next AwardNomination clears the
    /// caller's list too. Awards set this way skip Nominate, hence the call that gives them rivals.
    /// </summary>
    public void SetDebugNominatedAwards(List<AwardType> awards)
    {
        thisYearNominatedAwards = awards;
        NameMissingRivals();
    }

    public void SetDebugWinnedAwards(List<AwardType> awards) => thisYearNewAwards = awards;

    /// <summary>
    /// Each collection is copied, so play that goes on after the snapshot cannot alter the saved
    /// data. A new field has to be added both here and in LoadFromSaveData.
    /// </summary>
    public void PopulateSaveData(SaveData data) => data.awardData = new AwardData
    {
        achievedAwards = [.. achievedAwards],
        currentAwardTier = currentAwardTier,
        famePoint = famePoint,
        thisYearNewAwards = [.. thisYearNewAwards],
        thisYearNominatedAwards = [.. thisYearNominatedAwards],
        awardWinCounts = new(awardWinCounts),
        bestRankings = new(bestRankings),
        awardExpectations = new(awardExpectations),
        expectationCompetitors = CopyLists(expectationCompetitors, name => name),
        competitorRankings = CopyLists(competitorRankings, rival => new CompetitorData(rival)),
        lastYearRank = lastYearRank,
        awardRaiseRates = new(awardRaiseRates),
    };

    /// <summary>
    /// Collections missing from the save become empty ones. The order counts at the end:
    /// InitializeRankings sets lastYearRank as well, so it must run after the saved value is
    /// assigned, and NameMissingRivals needs the nominations and the known rivals in place.
    /// </summary>
    public void LoadFromSaveData(SaveData data)
    {
        AwardData saved = data.awardData;
        achievedAwards = [.. saved.achievedAwards ?? []];
        currentAwardTier = saved.currentAwardTier;
        famePoint = saved.famePoint;
        thisYearNewAwards = [.. saved.thisYearNewAwards ?? []];
        thisYearNominatedAwards = [.. saved.thisYearNominatedAwards ?? []];
        awardWinCounts = new(saved.awardWinCounts ?? []);
        bestRankings = new(saved.bestRankings ?? []);
        awardExpectations = new(saved.awardExpectations ?? []);
        expectationCompetitors = CopyLists(saved.expectationCompetitors ?? [], name => name);
        competitorRankings = CopyLists(saved.competitorRankings ?? [], rival => new CompetitorData(rival));
        lastYearRank = saved.lastYearRank;
        awardRaiseRates = new(saved.awardRaiseRates ?? []);

        // Older save files know no rivals.
        if (competitorRankings.Count == 0)
            InitializeRankings();
        NameMissingRivals();
    }

    protected override void OnCreate()
    {
        // Must come first: without names GenerateRanking only logs an error and leaves the ranking
        // out.
        LoadCompetitorNames();

        // An old save file's company name is checked against the rivals before anything is loaded.
        InitializeRankings();
    }

    private void Nominate(AwardInfo award)
    {
        thisYearNominatedAwards.Add(award.awardType);
        MessageSystem.Instance.AwardNominationMessage(award.awardName);
        // Gives the rivals the yearly figures that JudgeRanking will compare with. The forecast
        // rivals are generated afterwards, when the list has been sorted anew.
        if (IsRanking(award.awardType))
            UpdateRankings(award.awardType);
        GenerateExpectationCompetitors(award);
    }

    // The forecasts and the ceremony count on every nominated award having its rivals.
    private void NameMissingRivals()
    {
        // An award that already has an entry keeps it, even if the list is empty.
        foreach (AwardInfo award in NominatedAwards.Where(award => !expectationCompetitors.ContainsKey(award.awardType)))
            GenerateExpectationCompetitors(award);
    }

    private void JudgeRequirement(AwardInfo award)
    {
        // A loaded save may lack this type, and the indexer below would throw on a missing key.
        awardRaiseRates.TryAdd(award.awardType, 0);
        if (JudgedPerformance(award, GameDate.MonthsInYear) >= award.requiredPerformance * (1 + awardRaiseRates[award.awardType]))
            GrantAward(award);
    }

    /// <summary>
    /// A department's figure covers the given number of months. A company-wide award ignores the
    /// months and takes the year so far, with the branch bonus, which is not added to a
    /// department's figure here.
    /// </summary>
    private static float JudgedPerformance(AwardInfo award, int months) =>
        award.isForDepartment ? PerformanceSystem.Instance.GetDeptTotalPerf(award.requiredDepartment, months) : AwardPerformance;

    /// <summary>
    /// The two enums are matched by name, so a new award type needs an achievement of exactly the
    /// same name; without one, the win stands and just the error is logged.
    /// </summary>
    private static void UnlockAchievement(AwardType type)
    {
        if (Enum.TryParse(type.ToString(), out AchievementType achievement))
            PlatformSdkManager.Instance.UnlockAchievement(achievement);
        else
            Logger.Log($"奖项名称{type}转换失败，无法触发成就", LogLevel.Error);
    }

    /// <summary>
    /// The converter decides how deep the copy goes: strings can be shared as they are, but ranking
    /// rows change in play and need their copy constructor.
    /// </summary>
    private static Dictionary<AwardType, List<T>> CopyLists<T>(Dictionary<AwardType, List<T>> lists, Converter<T, T> copy) =>
        lists.ToDictionary(pair => pair.Key, pair => pair.Value.ConvertAll(copy));
}
