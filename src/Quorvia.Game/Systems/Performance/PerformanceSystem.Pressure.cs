/*
 * Turns the unmet part of the yearly target and the salary space ratio into one pressure figure.
 * UpdatePressure adds the two parts, clamps the sum and records it with GameManager;
 * CalculatePerformancePressure supplies the first part, already clamped.
 */
namespace Quorvia.Game.Systems;

// How hard the target and the budget weigh on the company, from -100 to 100.
public sealed partial class PerformanceSystem
{
    private const float MaxPressure = 100;
    private const float ComfortableDifficulty = 0.8f;
    private const float PressurePerDifficulty = 150;
    private const int LastCalmMonth = 6;
    private const float UrgencyPerMonth = 0.1f;
    private const float OverCapPressure = 20;

    public float CalculatePerformancePressure()
    {
        int month = GameDate.Today.Month;
        // Counts the current month too, so December leaves 1; with expectedMonth at least 1, the
        // divisor below cannot be zero.
        int monthsLeft = GameDate.MonthsInYear + 1 - month;
        int expectedMonth = Math.Max(GetTotalExpectedMonthlyPerformance(), 1);

        // At 1, the rest of the year has to go exactly as expected.
        float difficulty = (float)(currentYearlyTarget - currentYearlyPerformance) / (expectedMonth * monthsLeft);
        // Urgency grows only above a difficulty of 0.8. At difficulty 1 in September it is 1.3, so
        // the pressure is 0.2 * 150 * 1.3 = 39, against 30 in June. Below 0.8 the pressure turns
        // negative.
        float urgency = difficulty > ComfortableDifficulty ? 1 + UrgencyPerMonth * Math.Max(0, month - LastCalmMonth) : 1;
        float pressure = ClampPressure((difficulty - ComfortableDifficulty) * PressurePerDifficulty * urgency);
        Logger.Log($"计算业绩压力: {pressure}(绩效目标难度指数{difficulty},紧迫指数{urgency})");
        return pressure;
    }

    public void UpdatePressure()
    {
        float performancePressure = CalculatePerformancePressure();
        float spaceRatio = SalarySystem.Instance.GetSalarySpaceRatio();
        float salaryPressure = 100 * salaryPressureCurve.Evaluate(spaceRatio) + (spaceRatio > 1 ? OverCapPressure : 0);
        GameManager.Instance.AddPressureRecord(ClampPressure(performancePressure + salaryPressure));
        Logger.Log($"计算薪资压力={salaryPressure}(薪资空间占比{spaceRatio})");
    }

    private static float ClampPressure(float pressure) => Math.Clamp(pressure, -MaxPressure, MaxPressure);
}
