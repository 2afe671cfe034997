namespace Quorvia.Game.Config;

/// <summary>One potential's number for each stage.</summary>
public sealed class SalaryRow
{
    public int newbieValue;
    public int matureValue;
    public int veteranValue;
}
