/*
 * Draws the promises a candidate asks for and tracks which ones the player agrees to.
 * FillPromisePool loads the configured rows once; GeneratePromises then picks some by weight and
 * stores one intention range for each possible number of agreements. The request text and the
 * options both follow the order of _requestedPromises, so a clicked position leads straight back
 * to its row. Ticking only switches between stored ranges; the rate itself moves when the confirm
 * button reaches FinalizeHiring.
 */
namespace Quorvia.Game.Systems;

// What the candidate asks to be promised, and what the player agrees to.
public sealed partial class InterviewManager
{
    private const int FewestRequests = 3;
    private const int MostRequests = 5;

    private static readonly PromiseType[] interviewPromises =
    [
        PromiseType.HigherSalary, PromiseType.HigherIncrease, PromiseType.SigningBonus, PromiseType.PromoteCore,
        PromiseType.PromoteManager, PromiseType.Stability, PromiseType.TeamAward, PromiseType.FreeLeave,
        PromiseType.DelayedEntry, PromiseType.SkipProbation, PromiseType.ArrangeTrain,
    ];

    /// <summary>
    /// Shared by all interviews and never reduced: SelectPromises works on the new list that
    /// FindAll returns.
    /// </summary>
    private readonly List<PromiseInfo> _interviewPromisePool = [];
    private readonly HashSet<PromiseType> _acceptedPromises = [];
    /// <summary>The range for each number of agreed promises, drawn once so that ticking again gives nothing away.</summary>
    private readonly List<(int Low, int High)> promiseStageIntentions = [];
    private List<PromiseInfo> _requestedPromises = [];
    /// <summary>
    /// Holds two things in turn: InitializeData stores how many promises the rate is lowered by,
    /// then GeneratePromises replaces that with how many to ask for.
    /// </summary>
    private int _requiredPromiseCount;

    /// <summary>
    /// First throws if a type has no row, so _acceptedPromises may hold only types taken from
    /// _requestedPromises.
    /// </summary>
    private string PromiseSum =>
        string.Join('、', _acceptedPromises.Select(type => _requestedPromises.First(row => row.type == type).promiseName));

    private string ConfirmText => $"确定 {_acceptedPromises.Count} 项承诺";

    private void FillPromisePool()
    {
        foreach (PromiseType type in interviewPromises)
        {
            if (ConfigManager.Promise.GetPromiseInfo(type) is { } row)
                _interviewPromisePool.Add(row);
            else
                Logger.Log($"在全局承诺配置中找不到类型为 {type} 的承诺定义。", LogLevel.Warning);
        }
    }

    /// <summary>
    /// Only computes. After FinalizeHiring the field already contains the promises, so adding them
    /// again would count them twice.
    /// </summary>
    private float RateWith(int agreedPromises) => _hiringSuccessRate + agreedPromises * promiseEffectOnHiringRate;

    /// <summary>
    /// The ranges use the rate and familiarity of this moment; feedback or salary effects applied
    /// later would not show in them.
    /// </summary>
    private void GeneratePromises()
    {
        // A count of 0 to 2 becomes 3 requests, 3 becomes 4, and 4 or more becomes 5. The rate was
        // already lowered by the earlier count and does not change here.
        _requiredPromiseCount = Math.Clamp(_requiredPromiseCount + 1, FewestRequests, MostRequests);
        _acceptedPromises.Clear();
        CurrentStory.SetVariable("skip_promises", false);
        _requestedPromises = SelectPromises(_requiredPromiseCount);
        // Runs one past the count because entry 0 stands for no promise agreed; three requests
        // need four ranges.
        for (int agreed = 0; agreed <= _requiredPromiseCount; agreed++)
            promiseStageIntentions.Add(GetIntentionRange(_currentCandidate.familiarityLevel, RateWith(agreed)));
    }

    private List<PromiseInfo> SelectPromises(int count)
    {
        List<PromiseInfo> remaining = _interviewPromisePool.FindAll(row =>
            !_currentCandidate.stage.Pick(row.notForNewbie, row.notForMature, row.notForVeteran));
        if (remaining.Count == 0)
            Logger.Log("没有可用的承诺可以被选择", LogLevel.Error);

        List<PromiseInfo> selected = [];
        // May end with fewer rows than asked for when the stage rules out too many.
        while (selected.Count < count && remaining.Count > 0)
        {
            selected.Add(DrawPromise(remaining));
            // Keeps a promise from being drawn twice; the next draw weighs only what is left.
            remaining.Remove(selected[^1]);
        }

        return selected;
    }

    /// <summary>
    /// Needs at least one row, which the loop in SelectPromises ensures. Weights and rows share
    /// positions, so the drawn index fits both.
    /// </summary>
    private PromiseInfo DrawPromise(List<PromiseInfo> rows)
    {
        List<float> weights = rows.ConvertAll(GetPromiseWeight);
        // With every weight at zero there is nothing to weigh, so all rows get an equal chance.
        if (weights.Sum() <= 0)
            return Rng.Rules.Pick(rows);
        if (Rng.Rules.DrawByWeight(weights) is { } drawn)
            return rows[drawn];

        Logger.Log("加权随机选择失败，没有选中任何承诺。", LogLevel.Error);
        return rows[0];
    }

    /// <summary>
    /// The floor keeps a negative sum from eating into the other weights: a base of 10 with an
    /// ambition factor of -2 and ambition 8 gives -6, which counts as 0.
    /// </summary>
    private float GetPromiseWeight(PromiseInfo row) => Math.Max(0, row.baseProbability
        + row.ambitionFactor * _currentCandidate.ValueOf(PersonalityType.野心)
        + row.stabilityFactor * _currentCandidate.ValueOf(PersonalityType.稳定)
        + row.argumentFactor * _currentCandidate.ValueOf(PersonalityType.争论)
        + row.managementFactor * _currentCandidate.ValueOf(AbilityType.管理)
        + row.aptitudeFactor * _currentCandidate.ValueOf(AbilityType.悟性));

    private string ShowPromiseRequest()
    {
        if (_requestedPromises.Count == 0)
        {
            Logger.Log("要求承诺列表为空", LogLevel.Error);
            return "我没有什么特别的要求。";
        }

        IEnumerable<string> lines = _requestedPromises.Select((row, i) => $"{i + 1}. {row.promiseName}: {row.description}");
        return "谢谢你们对我有进一步的意向，我希望在入职前可以得到以下承诺：\n" + string.Join('\n', lines);
    }

    private void ShowPromiseOptions() =>
        View.Dialogue.DisplayMultiOptions(_requestedPromises.ConvertAll(row => "答应承诺：" + row.promiseName), ConfirmText);

    /// <summary>The position after the last promise is the confirm button.</summary>
    private void HandlePromiseMultiSelection(int index)
    {
        // Clicks arrive a moment after they are made, so some may still follow the one that confirmed.
        if (_isDecided)
            return;

        // With four requests, 0 to 3 toggle, 4 confirms, and 5 is an error.
        if (IsProcessing || index < 0 || index > _requestedPromises.Count)
        {
            Logger.Log("点击选项错误", LogLevel.Error);
        }
        else if (index < _requestedPromises.Count)
        {
            TogglePromise(index);
        }
        else
        {
            // Decides before the story moves on, so the lines that follow can read the settled
            // rate.
            FinalizeHiring();
            CurrentStory.ChoosePathString("ConfirmContract");
            ContinueStory();
        }
    }

    private void TogglePromise(int index)
    {
        PromiseType type = _requestedPromises[index].type;
        // Remove returns false when the type was not in the set, so the same click agrees to a
        // promise or withdraws it.
        if (!_acceptedPromises.Remove(type))
            _acceptedPromises.Add(type);

        (int Low, int High) range = promiseStageIntentions[_acceptedPromises.Count];
        View.InterviewRecord.UpdateIntentionBar(range);
        Logger.Log($"更新意向条（承诺阶段）：意向范围{range}");
        View.Dialogue.UpdateMultiOptions(index, ConfirmText);
    }
}
