/*
 * Turns portrait ids into sprites and passes icon lookups on to one sprite collection. GetPortrait
 * answers from its cache and calls LoadPortrait on a miss, which asks ConvertIDToPath for the
 * picture's path and, if nothing is there, for the path of the group's default. The icon getters
 * read employeeUISprites, which OnCreate initializes, so they belong after creation.
 */
namespace Quorvia.Game.Core;

/// <summary>Finds the picture for a portrait id or an enumeration value.</summary>
public sealed class ResourceManager : SceneObject
{
    private const string DefaultPortrait = "001";

    /// <summary>
    /// No prefix here is the start of another, so the order of the rows doesn't matter. A new row
    /// must keep to that, because the first match wins.
    /// </summary>
    private static readonly (string Prefix, string Folder)[] PortraitFolders =
    [
        ("my_", "Portraits/Male_Young/"),
        ("mm_", "Portraits/Male_MiddleAged/"),
        ("fy_", "Portraits/Female_Young/"),
        ("fm_", "Portraits/Female_MiddleAged/"),
        ("o_", "Portraits/Other/"),
    ];

    public readonly SpriteCollectionSO employeeUISprites = SpriteCollectionSO.Load();

    /// <summary>
    /// Null results are kept as well, so an id without a picture is searched for and logged once,
    /// not at every request.
    /// </summary>
    private readonly Dictionary<string, Sprite?> _portraits = [];

    public static ResourceManager Instance => Scene.Get<ResourceManager>();

    /// <summary>The portrait, or the default one of its group when the picture is missing.</summary>
    public Sprite? GetPortrait(string? portraitID)
    {
        if (string.IsNullOrEmpty(portraitID))
            return null;

        if (!_portraits.TryGetValue(portraitID, out Sprite? portrait))
            _portraits[portraitID] = portrait = LoadPortrait(portraitID);
        return portrait;
    }

    /// <summary>The names of a folder's pictures that are portrait ids, which its default picture's name is not.</summary>
    public static List<string> GetPortraitIds(string folder) =>
    [
        .. from sprite in Resources.LoadSprites(folder)
           where PortraitFolders.Any(entry => sprite.Path.StartsWith(entry.Folder + entry.Prefix, StringComparison.Ordinal))
           select sprite.Name,
    ];

    /// <summary>
    /// For "my_012" this gives "Portraits/Male_Young/my_012", or "Portraits/Male_Young/001" with
    /// getDefault. An unknown prefix is logged and gives null.
    /// </summary>
    public string? ConvertIDToPath(string portraitID, bool getDefault = false)
    {
        foreach ((string prefix, string folder) in PortraitFolders)
        {
            if (portraitID.StartsWith(prefix, StringComparison.Ordinal))
                return folder + (getDefault ? DefaultPortrait : portraitID);
        }

        Logger.Log($"无法识别的头像ID前缀：{portraitID}", LogLevel.Error);
        return null;
    }

    public Sprite? GetLevelIcon(Description level) => employeeUISprites.GetLevelSprite(level);

    public Sprite? GetAbilityTypeIcon(AbilityType type) => employeeUISprites.GetAbilityTypeSprite(type);

    public Sprite? GetStatusTagIcon(EmployeeStatus status) => employeeUISprites.GetStatusTagSprite(status);

    public Sprite? GetArrowIcon(ArrowStatus arrow) => employeeUISprites.GetAbilityArrowSprite(arrow);

    protected override void OnCreate() => employeeUISprites.Initialize();

    private Sprite? LoadPortrait(string portraitID)
    {
        if (ConvertIDToPath(portraitID) is not { } path)
            return null;
        if (Resources.LoadSprite(path) is { } portrait)
            return portrait;

        Log.Warning($"无法在 Resources/{path} 找到头像资源！");
        // The same id was converted above, so its prefix is known and the path can't be null here.
        // The sprite still can be, if the default picture is missing too.
        return Resources.LoadSprite(ConvertIDToPath(portraitID, getDefault: true)!);
    }
}
