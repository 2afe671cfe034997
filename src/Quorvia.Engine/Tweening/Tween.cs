namespace Quorvia.Engine;

/// <summary>
/// A change over time. It starts by itself on the next frame, in game time, and reads its start value when its delay is over.
/// The fluent settings are in <see cref="TweenSettings"/>.
/// </summary>
public abstract partial class Tween
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Forever = -1;

    private const float Tolerance = 1e-5f;

    private double _elapsed;
    private int _cycle;
    private bool _hasStarted;
    private bool _isAtEnd;
    private bool _isKilled;

    private protected Tween() => Scene.Current.Start(this);

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsActive => !_isKilled && Target is not SceneObject { IsDestroyed: true };

    public bool IsPlaying => IsActive && !IsNested;

    /// <summary>Holds it where it stands, to go on from there later.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The whole length in seconds, with the delay and every loop.</summary>
    public float Duration => Loops == Forever ? float.PositiveInfinity : StartDelay + CycleDuration * Loops;

    internal bool IsNested { get; set; }

    internal object? Target { get; set; }

    internal string? Channel { get; set; }

    internal Ease Curve { get; set; } = Ease.OutQuad;

    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;

    internal float StartDelay { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal bool IsUnscaled { get; set; }

    internal Action? Started { get; set; }

    internal Action? Completed { get; set; }

    private protected abstract float CycleDuration { get; }

    private bool RunsBackwards => IsYoyo && _cycle % 2 == 1;

    /// <summary>Stops where it stands, without its completion action.</summary>
    public void Kill() => _isKilled = true;

    /// <summary>Jumps to the end and runs every action on the way. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (IsActive && Loops != Forever)
            Seek(Duration);
    }

    internal void Advance(Clock clock)
    {
        if (!IsPlaying || IsPaused)
            return;

        _elapsed += IsUnscaled ? clock.UnscaledDelta : clock.Delta;
        if (!Log.Guard(this, static tween => tween.Seek(tween._elapsed)))
            Kill();
    }

    internal void Seek(double time)
    {
        bool atEnd = time >= Duration - Tolerance;
        if (!IsActive || (atEnd && _isAtEnd) || (!atEnd && time < StartDelay))
            return;

        if (!_hasStarted)
        {
            _hasStarted = true;
            Run(Started);
            Begin();
        }

        _isAtEnd = atEnd;
        time -= StartDelay;
        EnterCycle(atEnd ? Loops - 1 : CycleDuration > 0 ? (int)(time / CycleDuration) : 0);
        ShowInCycle(atEnd ? CycleDuration : (float)(time - (double)_cycle * CycleDuration));

        if (!atEnd || !IsActive)
            return;
        if (!IsNested)
            Kill();
        Run(Completed);
    }

    /// <summary>Puts back the start values, for an enclosing sequence that loops.</summary>
    internal void Rewind()
    {
        if (!_hasStarted)
            return;

        _cycle = 0;
        _isAtEnd = false;
        Reset();
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float position, bool backwards);

    private protected abstract void Reset();

    private static void Run(Action? action)
    {
        if (action is not null)
            Log.Guard(action);
    }

    private void EnterCycle(int cycle)
    {
        while (_cycle < cycle && IsActive)
        {
            ShowInCycle(CycleDuration);
            _cycle++;
            if (!IsYoyo)
                Reset();
        }

        _cycle = cycle;
    }

    private void ShowInCycle(float position)
    {
        if (IsActive)
            Show(RunsBackwards ? CycleDuration - position : position, RunsBackwards);
    }
}
