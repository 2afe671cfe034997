/*
 * Keeps the player's progress and level, and decides when the level may rise. Results feed
 * AddProgress, which only adds to the total and shows it; nobody is promoted until TryPromote is
 * called and CanPromote finds both the progress and the award in place. The level also matters
 * elsewhere: BranchManager reads it to unlock the branch and to set how many staff it holds before
 * people resign.
 */
namespace Quorvia.Game.Systems;

/// <summary>The player's own career: the progress that results earn, and the promotions that it opens.</summary>
public sealed class CareerSystem : SceneObject, ISaveable
{
    // Reaching the target is worth 600 in January and 50 in December.
    private const int TargetReward = 650;
    private const int TargetRewardLostPerMonth = 50;

    /// <summary>A running total: promotion doesn't spend it, and penalties can take it below 0.</summary>
    public int CurrentCareerProgress;
    public CareerLevel CurrentCareerLevel;

    public static CareerSystem Instance => Scene.Get<CareerSystem>();

    public void InitializeNewGame()
    {
        CurrentCareerProgress = 0;
        CurrentCareerLevel = CareerLevel.初级HR;
    }

    /// <summary>
    /// Null when the level has no configuration; CanPromote and IsAwardMet then both answer false.
    /// </summary>
    public CareerLevelData? GetCurrentLevelData() => ConfigManager.Career.GetConfigByLevel(CurrentCareerLevel);

    /// <param name="givenAmount">Counts only for <see cref="CareerProgressSource.FamePoint"/>, which needs it.</param>
    public void AddProgress(CareerProgressSource source, int? givenAmount = null)
    {
        // Only logs: the method carries on with a value of 0, so the total stays as it is but the
        // progress display still appears.
        if (source == CareerProgressSource.FamePoint && givenAmount is null)
            Logger.Log("传入职业进度值为空", LogLevel.Error);

        // The month is the current one, so a target reached in March gives 650 - 150 = 500.
        int value = source switch
        {
            CareerProgressSource.FamePoint => givenAmount ?? 0,
            CareerProgressSource.Performance_TargetAchieved =>
                TargetReward - TargetRewardLostPerMonth * GameDate.Today.Month,
            _ => ConfigManager.Progress.GetProgressValue(source),
        };
        CurrentCareerProgress += value;
        Logger.Log($"职业进度因“{source}”增加了 {value}，当前总进度: {CurrentCareerProgress}");
        View.Main.ShowCareerProgressInfo(source, value);
    }

    /// <summary>
    /// The first test stops the climb at HR主管. If the level data is missing, the comparison with
    /// null is false, so promotion stays closed.
    /// </summary>
    public bool CanPromote() => CurrentCareerLevel < CareerLevel.HR主管
        && CurrentCareerProgress >= GetCurrentLevelData()?.requiredCareerProgress
        && IsAwardMet();

    /// <summary>
    /// Null, for missing level data, blocks promotion, whereas AwardType.None means that no award
    /// is asked for. A ranking that was never earned reads as 0 and fails.
    /// </summary>
    public bool IsAwardMet() => GetCurrentLevelData()?.requiredAward switch
    {
        null => false,
        AwardType.None => true,
        // Any place on the national list will do.
        AwardType.National_Ranking => AwardSystem.Instance.bestRankings.GetValueOrDefault(AwardType.National_Ranking) > 0,
        { } award => AwardSystem.Instance.achievedAwards.Contains(award),
    };

    public bool TryPromote()
    {
        if (!CanPromote())
        {
            NotificationController.Instance.Show(NotificationType.Career_CannotPromote);
            return false;
        }

        // Raised before the calls below, so the promotion message gets the new level. Each call
        // climbs one level, and as progress isn't spent, another call may succeed at once.
        CurrentCareerLevel++;
        Logger.Log($"职业等级已晋升为: {CurrentCareerLevel}");
        AudioManager.Instance.PlaySFX(SoundType.Promotion);
        GameManager.Instance.OnCareerLevelUp();
        MessageSystem.Instance.PromotionMessage(CurrentCareerLevel);
        return true;
    }

    public void PopulateSaveData(SaveData data) =>
        data.careerData = new CareerData { careerProgress = CurrentCareerProgress, careerLevel = CurrentCareerLevel };

    public void LoadFromSaveData(SaveData data)
    {
        // Sets the fields directly, so loading a game sets off none of the promotion's sound or
        // messages.
        CurrentCareerProgress = data.careerData.careerProgress;
        CurrentCareerLevel = data.careerData.careerLevel;
    }
}
