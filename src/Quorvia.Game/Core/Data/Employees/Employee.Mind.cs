/*
 * Applies events to an employee's inner state: thoughts, mood, loyalty, the bond and the counts of
 * repeated talks. AddThought keeps one thought per type and passes the impact of a new one to
 * ChangeMood. ChangeMood and ChangeLoyalty clamp their results, while FormBond adds its loyalty
 * without a clamp.
 */
namespace Quorvia.Game.Core;

// Mood, thoughts, loyalty and the streaks of talks.
public partial class Employee
{
    public const int NeutralMood = 50;
    public const int MaxMood = 100;

    private const int MaxLoyalty = 20;
    private const int BondLoyalty = 6;

    public void AddThought(ThoughtType newThoughtType) => AddThought(Thought.Create(newThoughtType));

    /// <summary>A new kind of thought moves the mood at once; one that is already held only starts over.</summary>
    public void AddThought(Thought? newThought)
    {
        if (newThought is null)
        {
            Logger.Log($"尝试为员工 {Name} 添加空想法，操作被忽略。", LogLevel.Error);
            return;
        }

        if (thoughts.Find(thought => thought.type == newThought.type) is { } held)
        {
            // The held thought is updated in place and the mood is left alone, even if the base
            // impact differs.
            held.description = newThought.description;
            held.baseImpact = newThought.baseImpact;
            held.maxDuration = newThought.maxDuration;
            held.currentDuration = 0;
            Logger.Log($"员工 {Name} 的想法 {held.type} 已更新/覆盖。");
            return;
        }

        // The thought joins the list first, so GetCurrentImpact is called on an employee who
        // already holds it.
        thoughts.Add(newThought);
        ChangeMood(newThought.GetCurrentImpact(this));
        Logger.Log($"员工 {Name} 产生了新想法: {newThought.description}");
    }

    public void RemoveThought(ThoughtType type)
    {
        if (thoughts.Find(thought => thought.type == type) is { } held)
            thoughts.Remove(held);
    }

    /// <summary>
    /// Rounding comes after adding, so a change of 0.4 on a mood of 50 is lost. MathF.Round takes
    /// exact halves to the even number: 50.5 becomes 50.
    /// </summary>
    public void ChangeMood(float change) => moodValue = Math.Clamp((int)MathF.Round(moodValue + change), 0, MaxMood);

    public void ChangeLoyalty(int change)
    {
        // Zero skips the clamp, so a loyalty of 26 after a bond stays, while another change brings
        // it back to 20 at most.
        if (change != 0)
            loyalty = Math.Clamp(loyalty + change, 0, MaxLoyalty);
    }

    /// <summary>Happens once in a career, and may take loyalty past its usual ceiling.</summary>
    public void FormBond(BondType type)
    {
        if (bondType != BondType.None)
            return;

        bondType = type;
        bondFormedDate = GameDate.Today;
        loyalty += BondLoyalty;
        Logger.Log($"员工 {Name} 与公司建立了羁绊：{type}！");
    }

    public bool IsInNegativeState() =>
        activeStatus.Contains(EmployeeStatus.Worry) || activeStatus.Contains(EmployeeStatus.Unhappy);

    public void ResetConsecutiveCount(TalkType type)
    {
        // Criticism clears two counts, and a talk type without a case changes nothing.
        switch (type)
        {
            case TalkType.Encourage:
                consecutiveEncouragementCount = 0;
                break;
            case TalkType.Criticize:
                consecutiveCriticismCount = 0;
                consecutiveDisagreeCritism = 0;
                break;
            case TalkType.Praise:
                consecutivePraiseCount = 0;
                break;
        }
    }
}
