/*
 * Carries company-wide values to and from the save file; SaveCheck requires currentGlobalData and
 * a maxEmpCount from 1 to 1000.
 */
namespace Quorvia.Game.Systems;

/// <summary>The saved company-wide values.</summary>
public sealed class GameData
{
    public GlobalData? currentGlobalData;
    public int maxEmpCount;
    public int actionPointPerMonth;
    public int maxAskCount;
    public List<float>? pressureHistory;
    public bool isInGuide;
}
