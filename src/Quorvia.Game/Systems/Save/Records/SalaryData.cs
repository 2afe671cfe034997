/*
 * Filled and read back by SalarySystem, which copies each expense; a null history loads as an
 * empty list.
 */
namespace Quorvia.Game.Systems;

/// <summary>The saved salary budget.</summary>
public sealed class SalaryData
{
    public int salaryCap;
    public List<ExtraExpenseInfo>? extraExpenseHistory;
    public float NaturalRaiseRate;
    public float SalaryCutRate;
    public int SalaryCapExceededDuration;
}
