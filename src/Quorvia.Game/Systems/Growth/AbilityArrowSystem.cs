/*
 * Keeps a list of arrows for each employee ID, with one arrow per ability. UpdateArrow creates or
 * shifts an arrow and restarts its countdown, and ExpireTimeUpdate, meant to run once a month,
 * counts down and removes. Readers see only visible arrows, so one that has moved back to Normal
 * can stay in the table unseen. Saving and loading both go through Copy.
 */
namespace Quorvia.Game.Systems;

/// <summary>The arrows that show, for half a year, which way each of an employee's abilities has been moving.</summary>
public sealed class AbilityArrowSystem : SceneObject, ISaveable
{
    public const int ExpireDurationMonths = 6;

    private Dictionary<string, List<AbilityArrowState>> _arrowStates = [];

    public static AbilityArrowSystem Instance => Scene.Get<AbilityArrowSystem>();

    public void UpdateArrow(Employee employee, AbilityType type, int change)
    {
        if (change == 0 || string.IsNullOrEmpty(employee.internalID))
        {
            Logger.Log("无效的箭头更新请求", LogLevel.Warning);
            return;
        }

        _arrowStates.TryAdd(employee.internalID, []);
        List<AbilityArrowState> arrows = _arrowStates[employee.internalID];
        // A new arrow starts at Normal, so the change below is applied from neutral.
        if (arrows.Find(held => held.type == type) is not { } arrow)
            arrows.Add(arrow = new AbilityArrowState { type = type, status = ArrowStatus.Normal });

        // The change is added to the status number and stops at Down or BigUp, however large it
        // is.
        arrow.status = (ArrowStatus)Math.Clamp((int)arrow.status + change, (int)ArrowStatus.Down, (int)ArrowStatus.BigUp);
        // Every accepted change restarts the full term, even if the status was already at its
        // limit.
        arrow.expireTime = ExpireDurationMonths;
        Logger.Log($"更新箭头状态：{employee.Name} {type} {arrow.status}");
    }

    /// <summary>The arrows that are there to be seen.</summary>
    public List<AbilityArrowState> GetArrowStates(string internalID) =>
        _arrowStates.GetValueOrDefault(internalID)?.FindAll(IsVisible) ?? [];

    public int GetTotalArrowStateValue(string internalID) => GetArrowStates(internalID).Sum(arrow => (int)arrow.status);

    public void ExpireTimeUpdate()
    {
        foreach ((string id, List<AbilityArrowState> arrows) in _arrowStates)
        {
            // Walking backwards keeps RemoveAt from shifting entries not yet visited.
            for (int i = arrows.Count - 1; i >= 0; i--)
            {
                // An arrow set to 6 drops to 5 on the first call and is removed on the sixth.
                if (--arrows[i].expireTime > 0)
                    continue;

                Logger.Log($"箭头状态过期: EmpID {id}, Ability {arrows[i].type}");
                arrows.RemoveAt(i);
            }
        }

        // Drops employees with nothing left to show; a Normal arrow survives only beside a visible
        // one.
        _arrowStates = _arrowStates.Where(pair => pair.Value.Exists(IsVisible)).ToDictionary();
    }

    public void PopulateSaveData(SaveData data) =>
        data.abilityArrowData = new AbilityArrowData { arrowStates = Copy(_arrowStates) };

    public void LoadFromSaveData(SaveData data) => _arrowStates = Copy(data.abilityArrowData.arrowStates ?? []);

    private static bool IsVisible(AbilityArrowState arrow) => arrow.status != ArrowStatus.Normal && arrow.expireTime > 0;

    /// <summary>
    /// Lists and arrows are cloned as well as the table, so later play cannot alter the save data.
    /// </summary>
    private static Dictionary<string, List<AbilityArrowState>> Copy(Dictionary<string, List<AbilityArrowState>> table) =>
        table.ToDictionary(pair => pair.Key, pair => pair.Value.ConvertAll(arrow => new AbilityArrowState(arrow)));
}
