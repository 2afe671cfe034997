/*
 * Finds the icon for an enumeration value in one of four tables. Load fills the lists from the
 * resource folders, and each list is indexed into a dictionary, either by Initialize for all four
 * or by the first lookup in that table. Lookups read the dictionary, so a list changed afterwards
 * has no effect until Initialize runs again.
 */
namespace Quorvia.Game.Config;

/// <summary>The small icons of the employee screens, looked up by enumeration value.</summary>
public sealed class SpriteCollectionSO
{
    public List<EnumSprite<Description>> descriptionSpritesList = [];
    public List<EnumSprite<AbilityType>> abilityTypeSpritesList = [];
    public List<EnumSprite<EmployeeStatus>> statusTagSpritesList = [];
    public List<EnumSprite<ArrowStatus>> abilityArrowSpritesList = [];

    private Dictionary<Description, Sprite>? _descriptionSpritesDict;
    private Dictionary<AbilityType, Sprite>? _abilityTypeSpritesDict;
    private Dictionary<EmployeeStatus, Sprite>? _statusTagSpritesDict;
    private Dictionary<ArrowStatus, Sprite>? _abilityArrowSpritesDict;

    /// <summary>Collects the shipped icons, each of which is named after its value.</summary>
    public static SpriteCollectionSO Load() => new()
    {
        descriptionSpritesList = Collect<Description>("Icons/Grades"),
        abilityTypeSpritesList = Collect<AbilityType>("Icons/Abilities"),
        statusTagSpritesList = Collect<EmployeeStatus>("Icons/Status"),
        abilityArrowSpritesList = Collect<ArrowStatus>("Icons/Arrows"),
    };

    public void Initialize()
    {
        _descriptionSpritesDict = Index(descriptionSpritesList);
        _abilityTypeSpritesDict = Index(abilityTypeSpritesList);
        _statusTagSpritesDict = Index(statusTagSpritesList);
        _abilityArrowSpritesDict = Index(abilityArrowSpritesList);
    }

    public Sprite? GetLevelSprite(Description levelKey) =>
        (_descriptionSpritesDict ??= Index(descriptionSpritesList)).GetValueOrDefault(levelKey);

    public Sprite? GetAbilityTypeSprite(AbilityType typeKey) =>
        (_abilityTypeSpritesDict ??= Index(abilityTypeSpritesList)).GetValueOrDefault(typeKey);

    public Sprite? GetStatusTagSprite(EmployeeStatus statusKey) =>
        (_statusTagSpritesDict ??= Index(statusTagSpritesList)).GetValueOrDefault(statusKey);

    public Sprite? GetAbilityArrowSprite(ArrowStatus arrowKey)
    {
        // Asking for the Normal arrow is logged as a mistake, but the lookup still runs and gives
        // null if no icon is held.
        if (arrowKey == ArrowStatus.Normal)
            Logger.Log("错误引用normal箭头资源", LogLevel.Error);
        return (_abilityArrowSpritesDict ??= Index(abilityArrowSpritesList)).GetValueOrDefault(arrowKey);
    }

    /// <summary>
    /// The path is the folder plus the member's name, such as Icons/Arrows/SmallUp, so renaming a
    /// member means renaming its icon too.
    /// </summary>
    private static List<EnumSprite<T>> Collect<T>(string folder)
        where T : struct, Enum =>
        [.. Enum.GetValues<T>().Select(key => new EnumSprite<T>(key, Resources.LoadSprite($"{folder}/{key}")))];

    /// <summary>
    /// Entries without a sprite go first, so that one can't hide a later entry of the same key that
    /// has an icon. DistinctBy then keeps the first of each key, because ToDictionary throws on a
    /// repeat.
    /// </summary>
    private static Dictionary<T, Sprite> Index<T>(List<EnumSprite<T>> entries)
        where T : struct, Enum =>
        entries.Where(entry => entry.sprite is not null)
            .DistinctBy(entry => entry.key)
            .ToDictionary(entry => entry.key, entry => entry.sprite!);
}
