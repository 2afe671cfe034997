/*
 * Keeps one pool per portrait group, with the full list of ids and a queue of those still to be
 * dealt. AssignPortrait takes from the front of the queue and refills it when it runs dry;
 * RecyclePortrait puts an id back at the end. Only the queues are saved, since the full lists are
 * read from the resources each time. The pools must be built, by InitializePortraitPools or a
 * load, before any id can be dealt.
 */
namespace Quorvia.Game.Core;

/// <summary>Deals out portraits so that faces repeat only once a whole group has been used.</summary>
public sealed class PortraitManager : SceneObject, ISaveable
{
    private readonly Dictionary<PortraitGroup, PortraitPool> _portraitPools = [];

    public static PortraitManager Instance => Scene.Get<PortraitManager>();

    public static PortraitGroup GetPortraitGroup(Candidate candidate) => GetPortraitGroup(candidate.gender, candidate.stage);

    public static PortraitGroup GetPortraitGroup(Employee employee) => GetPortraitGroup(employee.gender, employee.stage);

    /// <summary>
    /// Turns two yes-or-no answers into a number: 女 adds 2 and 老手 adds 1, so a 女 of stage 老手 gives
    /// 3 and neither gives 0. The enum's numeric values must keep to this scheme.
    /// </summary>
    public static PortraitGroup GetPortraitGroup(Gender gender, StageLevel stage) =>
        (PortraitGroup)((gender == Gender.女 ? 2 : 0) + (stage == StageLevel.老手 ? 1 : 0));

    /// <summary>
    /// The enum member's name is part of the path, so renaming one means renaming its folder.
    /// </summary>
    public static string GetPathForGroup(PortraitGroup group) => $"Portraits/{group}";

    public static void Shuffle<T>(IList<T> list) => Rng.Rules.Shuffle(list);

    public void InitializePortraitPools()
    {
        Logger.Log("Initializing Portrait Pools...", LogLevel.Debug);
        _portraitPools.Clear();
        foreach (PortraitGroup group in Enum.GetValues<PortraitGroup>())
        {
            var pool = new PortraitPool(FindPortraitIds(group));
            // AvailableIds is a list of its own, so shuffling and dealing leave AllIds untouched.
            Shuffle(pool.AvailableIds);
            _portraitPools[group] = pool;
        }
    }

    /// <returns>The group's next id, or an empty text when it has no portraits.</returns>
    public string AssignPortrait(PortraitGroup group)
    {
        // An empty group must stop here, because refilling it would still leave nothing to take
        // from the front.
        if (!_portraitPools.TryGetValue(group, out PortraitPool? pool) || pool.AllIds.Count == 0)
        {
            Log.Error($"无法分配头像：分组 {group} 不存在或为空！");
            return "";
        }

        // The refill takes all ids, including those still worn by someone, so faces can repeat
        // from here on.
        if (pool.AvailableIds.Count == 0)
        {
            Log.Info($"分组 {group} 的所有头像已分配完毕，正在重新洗牌...");
            pool.AvailableIds.AddRange(pool.AllIds);
            Shuffle(pool.AvailableIds);
        }

        string id = pool.AvailableIds[0];
        pool.AvailableIds.RemoveAt(0);
        return id;
    }

    /// <summary>
    /// The check for an id already waiting matters after a refill: two people may share a face, and
    /// the second return must not queue it twice.
    /// </summary>
    public void RecyclePortrait(PortraitGroup group, string id)
    {
        if (!_portraitPools.TryGetValue(group, out PortraitPool? pool))
            Log.Error($"无法回收头像：分组 {group} 不存在！");
        else if (!pool.AllIds.Contains(id))
            Log.Error($"无法回收头像：ID {id} 在分组 {group} 中无效！");
        else if (pool.AvailableIds.Contains(id))
            Log.Warning($"头像ID {id} 已经在分组 {group} 的可用列表中，无需回收！");
        else
            pool.AvailableIds.Add(id);
    }

    public void PopulateSaveData(SaveData data) => data.portraitData = new PortraitData
    {
        availablePortraitIds = _portraitPools.ToDictionary(entry => entry.Key, entry => entry.Value.AvailableIds.ToList()),
    };

    public void LoadFromSaveData(SaveData data)
    {
        // Comes first to fill AllIds, which the save lacks. Groups missing from the save keep
        // their full, shuffled queue.
        InitializePortraitPools();
        foreach ((PortraitGroup group, List<string> ids) in data.portraitData?.availablePortraitIds ?? [])
        {
            if (_portraitPools.TryGetValue(group, out PortraitPool? pool))
                pool.AvailableIds = [.. ids];
        }
    }

    private static List<string> FindPortraitIds(PortraitGroup group)
    {
        string folder = GetPathForGroup(group);
        List<string> ids = ResourceManager.GetPortraitIds(folder);
        if (ids.Count == 0)
            Log.Warning($"在路径 'Resources/{folder}'下没有找到任何头像资源！");
        return ids;
    }
}
