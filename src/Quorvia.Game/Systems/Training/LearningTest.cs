namespace Quorvia.Game.Systems;

/// <summary>One of the two rolls that decide what an employee takes home from a training.</summary>
internal readonly record struct LearningTest(int Value, float Chance, int Roll)
{
    private const int ChancePerPoint = 3;

    /// <summary>The ability points won: 1 or 0.</summary>
    public int Gain => Chance > Roll ? 1 : 0;

    public static (LearningTest insight, LearningTest ambition) RollBoth(Employee employee, float baseChance) =>
        (RollOn(employee.ValueOf(AbilityType.悟性), baseChance), RollOn(employee.ValueOf(PersonalityType.野心), baseChance));

    public override string ToString() => $"随机数{Roll}%<>成功概率{Chance}%";

    private static LearningTest RollOn(int value, float baseChance) =>
        new(value, ChancePerPoint * value + baseChance, Rng.Rules.Range(0, 100));
}
