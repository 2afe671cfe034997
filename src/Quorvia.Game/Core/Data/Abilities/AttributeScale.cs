namespace Quorvia.Game.Core;

/// <summary>The scale that abilities and personality traits share.</summary>
public static class AttributeScale
{
    public const int Max = 20;

    public static int Clamp(int value) => Math.Clamp(value, 0, Max);

    internal static void ReportIfOutside(int value)
    {
        if (value != Clamp(value))
            Logger.Log("AbilityData数值超出范围", LogLevel.Error);
    }
}
