namespace Quorvia.Game.Config;

/// <summary>A number for each potential and stage. Serves for base salaries and for expected performance.</summary>
public sealed class BaseSalaryConfig
{
    public SalaryRow averageRow = new();
    public SalaryRow goodRow = new();
    public SalaryRow excellentRow = new();

    public int GetValue(Potential potential, StageLevel stage)
    {
        SalaryRow row = potential.Pick(averageRow, goodRow, excellentRow);
        return stage.Pick(row.newbieValue, row.matureValue, row.veteranValue);
    }
}
