namespace Quorvia.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public sealed class Wait
{
    // Frame times are rounded, so sixty sixtieths may fall just short of a second.
    private const double Tolerance = 1e-5;

    private Wait(Func<bool> isOver, bool costsAFrame, IEnumerable<Wait>? steps = null)
    {
        IsOver = isOver;
        CostsAFrame = costsAFrame;
        Steps = steps;
    }

    public static Wait NextFrame { get; } = new(() => true, costsAFrame: true);

    internal Func<bool> IsOver { get; }

    internal bool CostsAFrame { get; }

    internal IEnumerable<Wait>? Steps { get; }

    /// <summary>Waits in game time.</summary>
    public static Wait Seconds(float seconds)
    {
        double end = Time.Scaled + seconds - Tolerance;
        return new Wait(() => Time.Scaled >= end, costsAFrame: true);
    }

    public static Wait UnscaledSeconds(float seconds)
    {
        double end = Time.Unscaled + seconds - Tolerance;
        return new Wait(() => Time.Unscaled >= end, costsAFrame: true);
    }

    /// <summary>Tests the condition at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(condition, costsAFrame: false);

    /// <summary>Runs further steps as part of this routine, so that stopping it stops them too.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(() => true, costsAFrame: false, steps);
}
