using Newtonsoft.Json;

namespace Quorvia.Game.Core;

// The salary, and the two ways to change it.
public partial class Employee
{
    private const float MaxSalary = 999.9f;
    private const float RegulatedAbove = 100f;

    public event Action? OnSalaryChanged;

    /// <summary>In 10,000 yuan a year, cut to one decimal. The first salary set above 100 calls in the regulator.</summary>
    [JsonIgnore]
    public float Salary
    {
        get => _salary;
        set
        {
            _salary = ToStoredSalary(value);
            if (_salary > RegulatedAbove && !triggeredUniqueEvents.Contains(nameof(EventType.SalaryRegulation)))
                SalarySystem.Instance.TriggerSalaryRegulated(this);
            OnSalaryChanged?.Invoke();
        }
    }

    /// <summary>Raises the salary by a fraction. Unlike setting <see cref="Salary"/>, this is never regulated.</summary>
    public void RaiseSalary(float rate, bool addThought = true)
    {
        _salary = ToStoredSalary((1 + rate) * _salary);
        OnSalaryChanged?.Invoke();
        LastRaiseSalaryDate = GameDate.Today;
        AddExperience(ExperienceType.SalaryRaised, $"加薪{(int)(rate * 100)}%");
        if (addThought)
            AddThought(ThoughtType.Salary_Raised);
    }

    private static float ToStoredSalary(float value) => value <= 0 ? 0 : Math.Min(MathF.Truncate(value * 10) / 10, MaxSalary);
}
