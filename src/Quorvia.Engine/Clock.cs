namespace Quorvia.Engine;

/// <summary>Real time and game time, in seconds. Game time runs <see cref="Scale"/> times as fast.</summary>
public sealed class Clock
{
    public float Scale { get; set; } = 1;

    public double Scaled { get; private set; }

    public double Unscaled { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    internal void Advance(float seconds)
    {
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        Unscaled += UnscaledDelta;
        Scaled += Delta;
    }
}
