namespace Quorvia.Engine;

/// <summary>Drives one effect with eased progress. The effect is made at the start, from the values of that moment.</summary>
internal sealed class ProgressTween(float duration, Func<Action<float>> createEffect) : Tween
{
    private Action<float>? _effect;

    private protected override float CycleDuration { get; } = Math.Max(0, duration);

    private protected override void Begin() => _effect = createEffect();

    private protected override void Show(float position, bool backwards) =>
        _effect?.Invoke(CycleDuration > 0 ? Curve.Evaluate(position / CycleDuration, Overshoot) : backwards ? 0 : 1);

    private protected override void Reset() => _effect?.Invoke(0);
}
