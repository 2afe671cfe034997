/*
 * Carries employees and promotion settings to and from the save file; SaveCheck examines every
 * employee in it.
 */
namespace Quorvia.Game.Systems;

/// <summary>The saved roster and its tuning.</summary>
public sealed class EmployeeData
{
    public List<Employee>? activeEmployees;
    public List<Employee>? formerEmployees;
    public float RevealEmpProb;
    public float PromoteCore_SalaryRaise;
    public int PromoteCore_LoyaltyRaise;
    public float PromoteManager_SalaryRaise;
    public int PromoteManager_LoyaltyRaise;
    public int consecutiveDismissCore;
    /// <summary>
    /// A null entry is skipped by SaveCheck, unlike one in the two lists above.
    /// </summary>
    public Dictionary<Department, Employee?>? previousManagers;
}
