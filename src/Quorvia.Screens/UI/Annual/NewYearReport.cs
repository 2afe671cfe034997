/*
 * Builds the new year's messages from random templates in DialogueDatabase, filling in figures
 * from the performance, salary and time systems. The public methods pick a topic and its values,
 * and Line does the lookup and the replacing. Nothing is stored, so asking twice may give
 * different wording.
 */
namespace Quorvia.Screens;

/// <summary>Words the turn of the year: the target, the salary cap and what has changed among the staff.</summary>
public static class NewYearReport
{
    public static string Target()
    {
        // The ratio is last year's result against its target, less 1: 1.25 reads as 25%. Only the
        // achieved verdict is given it, while {num} is filled in for both.
        PerformanceSystem performance = PerformanceSystem.Instance;
        string verdict = performance.IsTargetAchieved
            ? Line("PerfTarget_Achieved", ("{ratio}", $"{performance.thisYearPerfRatio - 1:0%}"))
            : Line("PerfTarget_Unachieved");
        return TextFormatter.Replace(verdict, "{num}", $"{performance.currentYearlyTarget}");
    }

    public static string SalaryCap() => Line("SalaryCap", ("{num}", $"{SalarySystem.Instance.SalaryCap}"));

    /// <summary>
    /// Runs lazily: the name lists are read while the result is enumerated, so go through it before
    /// TimeManager changes them. New core staff share one line, the others get one each. The salary
    /// line comes last whatever happened, so the result is never empty.
    /// </summary>
    public static IEnumerable<string> StaffNews()
    {
        TimeManager time = TimeManager.Instance;
        foreach ((string name, string attribute) in time.newRevealedEmpNames)
            yield return Line("NewEmpState_Reveal", ("{name}", name), ("{attribute}", attribute));
        if (time.newCoreEmpNames.Count > 0)
            yield return Line("NewEmpState_Core", ("{names}", string.Join('、', time.newCoreEmpNames)));
        foreach ((string name, PersonalityType? trait) in time.newMatureEmpNames)
            yield return StageChange(name, StageLevel.成熟, trait);
        foreach ((string name, PersonalityType? trait) in time.newVeteranEmpNames)
            yield return StageChange(name, StageLevel.老手, trait);
        yield return Line("SalaryRaise");
    }

    private static string StageChange(string name, StageLevel stage, PersonalityType? changedTrait)
    {
        // No changed trait, or one other than these two, gets the neutral wording.
        string topic = changedTrait switch
        {
            PersonalityType.稳定 => "NewEmpState_Stability",
            PersonalityType.野心 => "NewEmpState_Ambition",
            _ => "NewEmpState_None",
        };
        return Line(topic, ("{name}", name), ("{stage}", $"{stage}"));
    }

    /// <summary>
    /// Fills the placeholders in the order given, each on the result of the one before; without
    /// fillings the template comes back as it is.
    /// </summary>
    private static string Line(string topic, params (string Placeholder, string Text)[] fillings) => fillings.Aggregate(
        DialogueDatabase.Instance.GetRandomGenericText("NewYear_" + topic),
        (line, filling) => TextFormatter.Replace(line, filling.Placeholder, filling.Text));
}
