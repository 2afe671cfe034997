/*
 * Brings a loaded document up to the current data version by setting the values that each later
 * version introduced. Upgrade runs the steps in ascending order, starting from the document's own
 * version. It works on the object in memory before any saveable reads it, and leaves
 * saveVersionCode alone, since the next save builds a new SaveData with the current number.
 */
namespace Quorvia.Game.Systems;

/// <summary>Fills in what documents of older data versions lack.</summary>
internal static class SaveMigration
{
    public static void Upgrade(SaveData data)
    {
        int version = data.saveVersionCode;
        if (version >= SaveData.CURRENT_DATA_VERSION)
            return;

        Logger.Log($"检测到旧版本存档 (v{data.saveVersion})，将升级到 v{App.Version}");
        // Each test uses the version as loaded, so a document at 2 skips the first step and runs
        // 3, 4 and 5.
        if (version < 2)
            ToVersion2(data);
        if (version < 3)
            ToVersion3(data);
        if (version < 4)
            ToVersion4(data);
        // Needs no test, because the early return leaves only versions below 5 here.
        ToVersion5(data);
    }

    private static void ToVersion2(SaveData data)
    {
        data.performanceData.trainingDebuff = -50;
        data.performanceData.coreBuff = 20;
        data.performanceData.deptPerfBuff = ForEach((Department _) => 0f);
    }

    private static void ToVersion3(SaveData data)
    {
        data.eventData.leadershipLessonDuration = 4;
        data.employeeData.RevealEmpProb = 0.15f;
        data.recruitData.HeadHunterCommission = 0.2f;
    }

    private static void ToVersion4(SaveData data)
    {
        AwardData awards = data.awardData;
        // Earlier wins are known only as achieved or not, so an achieved award counts as 1; a null
        // list gives 0 throughout.
        awards.awardWinCounts = ForEach((AwardType award) => awards.achievedAwards?.Contains(award) == true ? 1 : 0);
        awards.lastYearRank = 100;

        // Rankings tell the company from its rivals by name.
        if (data.gameData.currentGlobalData is { } company && AwardSystem.Instance.HasSameCompanyName(company.CompanyName))
        {
            NotificationController.Instance.Show(NotificationType.Setting_NameDuplicate);
            company.CompanyName += "_1";
        }

        data.interviewData.promiseEffectOnHiringRate = 30;
        data.branchData ??= new BranchData
        {
            BranchEmployees = [],
            FormerBranchEmployees = [],
            ActivePlans = [],
            BranchEventLogs = [],
            LastResignationGlobalDate = GameDate.First,
        };
    }

    private static void ToVersion5(SaveData data)
    {
        data.awardData.awardRaiseRates = ForEach((AwardType _) => 0f);
        data.settingData.currentSort = SortType.Default;
        data.settingData.activeFilters = [];
        data.isNewGame = false;
    }

    /// <summary>
    /// Gives every enum member an entry. Two members sharing one value would make ToDictionary
    /// throw on the duplicate key.
    /// </summary>
    private static Dictionary<TKey, TValue> ForEach<TKey, TValue>(Func<TKey, TValue> valueOf) where TKey : struct, Enum =>
        Enum.GetValues<TKey>().ToDictionary(key => key, valueOf);
}
