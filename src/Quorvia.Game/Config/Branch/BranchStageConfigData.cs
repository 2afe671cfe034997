namespace Quorvia.Game.Config;

/// <summary>The branch's salary and expected grades for one career stage.</summary>
public sealed class BranchStageConfigData
{
    public StageLevel stage;
    public int baseSalary;
    public Description expectedMainAbility;
    public Description expectedSubAbility;
    public Description expectedManagement;
}
