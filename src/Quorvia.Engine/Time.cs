namespace Quorvia.Engine;

/// <summary>The current runtime's clocks.</summary>
public static class Time
{
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static double Scaled => Clock.Scaled;

    public static double Unscaled => Clock.Unscaled;

    /// <summary>The local date and time of day.</summary>
    public static DateTime Now => Runtime.Now;

    private static Clock Clock => Runtime.Current.Clock;
}
