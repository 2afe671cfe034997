namespace Quorvia.Game.Systems;

/// <summary>The saved sound switches and the employee list's view; each has its own writer.</summary>
public sealed class SettingData
{
    public bool bgmOn;
    public bool sfxOn;
    public SortType currentSort;
    public HashSet<FilterType>? activeFilters;
}
