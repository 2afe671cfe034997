namespace Quorvia.Game.Core;

/// <summary>Staff, core member or department manager.</summary>
public enum EmployeeRank
{
    员工,
    骨干,
    主管,
}
