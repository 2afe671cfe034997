/*
 * An argumentative employee's proposal moves the department's output buff up or down. One roll
 * decides, and the change, the text and the thought all follow from it.
 */
namespace Quorvia.Game.Systems;

/// <summary>An outspoken employee changes the department's ways, for better or worse.</summary>
public sealed class ImproveIdea : ReportedEvent
{
    public override RandomEventType Type => RandomEventType.ImproveIdea;

    public override string Name => "工作改进想法";

    public override int Weight => 4;

    public override bool CheckGlobalCondition() => Pressure > -20;

    public override string GetMessageTitle(Employee employee) => $"{employee.Name}提出了优化工作的方案";

    protected override bool CanHappenTo(Employee employee) => IsAtWork(employee) && employee.ValueOf(PersonalityType.争论) > 8;

    protected override string HappenTo(Employee employee)
    {
        // An ability of 15 gives a chance of 80%, and 25 already gives 100%.
        bool works = Rng.Rules.RollPercent(2 * RecruitmentManager.GetProfessionAbility(employee) + 50);
        int boldness = employee.ValueOf(PersonalityType.争论);
        // Boldness 12 gives +22 on success and -11 on failure, so a failure costs half of what a
        // success brings.
        float change = works ? boldness + 10 : -(0.5f * boldness + 5);
        PerformanceSystem.Instance.deptPerfBuff[employee.department] += change;

        string text = works
            ? Describe(employee, "_Success").Replace("{rate}", RatePhrase(change))
            : Describe(employee, "_Failure");
        employee.AddThought(works ? ThoughtType.Event_ImproveIdeaSuccess : ThoughtType.Event_ImproveIdeaFailure);
        return text;
    }
}
