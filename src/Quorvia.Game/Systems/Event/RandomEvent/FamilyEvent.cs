namespace Quorvia.Game.Systems;

/// <summary>A step in family life, which makes a person steadier and less ambitious.</summary>
public abstract class FamilyEvent : RandomEvent
{
    public const int PersonalityChangeValue = 3;

    public override string GetMessageTitle(Employee employee) => $"员工{employee.Name}进入人生新阶段";

    protected void SettleDown(Employee employee)
    {
        AbilityGrowthSystem.ChangeEmployeePersonality(employee, PersonalityType.野心, -PersonalityChangeValue);
        AbilityGrowthSystem.ChangeEmployeePersonality(employee, PersonalityType.稳定, PersonalityChangeValue);
        MarkAsHad(employee);
    }
}
