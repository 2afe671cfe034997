/*
 * Reveals one attribute of an employee who still has secrets and names it in the message.
 */
namespace Quorvia.Game.Systems;

/// <summary>A chance encounter teaches the player something about an employee.</summary>
public sealed class DeepUnderstand : ReportedEvent
{
    public override RandomEventType Type => RandomEventType.DeepUnderstand;

    public override string Name => "深入了解";

    public override int Weight => 8;

    public override string GetMessageTitle(Employee employee) => $"深入了解员工{employee.Name}";

    protected override bool CanHappenTo(Employee employee) => !employee.IsOnVacation && employee.HasSecrets();

    protected override string HappenTo(Employee employee)
    {
        // The reveal has to come before the text, because the string it returns fills the
        // {attribute} slot.
        string attribute = EmployeeManager.Instance.RevealRandomAttribute(employee);
        return Describe(employee).Replace("{attribute}", attribute);
    }
}
