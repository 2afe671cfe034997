using System.Numerics;

namespace Quorvia.Engine;

// The ways to start a tween, and to reach those of a target.
public abstract partial class Tween
{
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        Between(get, set, end, duration, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Between(get, set, end, duration, Vector2.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        Between(get, set, end, duration, Color.Lerp);

    /// <summary>Counts through whole numbers, rounding to the nearest.</summary>
    public static Tween Count(Func<int> get, Action<int> set, int end, float duration) =>
        Between(get, set, end, duration, (from, to, t) => (int)Math.Round(double.Lerp(from, to, t)));

    /// <summary>Hands its eased progress, from 0 to 1, to any effect.</summary>
    public static Tween Progress(float duration, Action<float> apply) => new ProgressTween(duration, () => apply);

    /// <summary>Calls an action after a delay in unscaled time.</summary>
    public static Tween Delay(float seconds, Action action) =>
        new Sequence().AppendInterval(seconds).OnComplete(action).Unscaled();

    /// <summary>Kills a target's tweens, or only those of one channel. Tweens inside a sequence belong to the sequence.</summary>
    public static void KillAll(object target, string? channel = null)
    {
        foreach (Tween tween in PlayingOn(target, channel))
            tween.Kill();
    }

    public static void CompleteAll(object target, string? channel = null)
    {
        foreach (Tween tween in PlayingOn(target, channel).ToList())
            tween.Complete();
    }

    public static bool IsTweening(object target, string? channel = null) => PlayingOn(target, channel).Any();

    private static IEnumerable<Tween> PlayingOn(object target, string? channel) =>
        Scene.Current.Tweens.Where(tween =>
            tween.Target == target && tween.IsPlaying && (channel is null || tween.Channel == channel));

    private static Tween Between<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        new ProgressTween(duration, () =>
        {
            T start = get();
            return t => set(t == 1 ? end : blend(start, end, t));
        });
}
