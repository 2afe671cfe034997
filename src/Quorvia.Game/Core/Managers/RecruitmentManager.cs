namespace Quorvia.Game.Core;

/// <summary>Recruitment, and the measure of how good someone is at a department's work.</summary>
public sealed class RecruitmentManager : SceneObject
{
    public bool canCampusRecruit;

    public static RecruitmentManager Instance => Scene.Get<RecruitmentManager>();

    public static int GetProfessionAbility(Employee employee) => GetProfessionAbility(employee, employee.department);

    public static int GetProfessionAbility(Employee employee, Department targetDepartment) =>
        GetProfessionAbility(employee.abilityInfo, targetDepartment);

    public static int GetProfessionAbility(Candidate candidate) => GetProfessionAbility(candidate.abilityInfo, candidate.department);

    /// <summary>The department's main ability counts twice as much as its sub ability.</summary>
    public static int GetProfessionAbility(Dictionary<AbilityType, AbilityData> abilities, Department department)
    {
        var (main, sub) = Employee.GetRequiredAbilities(department);
        return (2 * abilities[main].realValue + abilities[sub].realValue) / 3;
    }
}
