/*
 * Finds a career level's row by scanning the list, and gives null when none matches.
 */
namespace Quorvia.Game.Config;

/// <summary>The HR career ladder.</summary>
public sealed class CareerConfig
{
    public List<CareerLevelData> levels = [];

    public CareerLevelData? GetConfigByLevel(CareerLevel level) => levels.Find(row => row.level == level);
}
