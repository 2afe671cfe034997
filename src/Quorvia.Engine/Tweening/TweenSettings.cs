namespace Quorvia.Engine;

/// <summary>Fluent settings, made before a tween first moves or joins a sequence.</summary>
public static class TweenSettings
{
    /// <summary>Replaces the default out-quad curve. A sequence itself always runs evenly.</summary>
    public static T Ease<T>(this T tween, Ease ease, float overshoot = Easing.DefaultOvershoot) where T : Tween
    {
        tween.Curve = ease;
        tween.Overshoot = overshoot;
        return tween;
    }

    public static T After<T>(this T tween, float delay) where T : Tween
    {
        tween.StartDelay = Math.Max(0, delay);
        return tween;
    }

    /// <summary>Plays it several times, each time from the start.</summary>
    public static T Loop<T>(this T tween, int times = Tween.Forever) where T : Tween
    {
        tween.Loops = times;
        return tween;
    }

    /// <summary>Plays it there and back; each direction counts as one time.</summary>
    public static T Yoyo<T>(this T tween, int times = Tween.Forever) where T : Tween
    {
        tween.IsYoyo = true;
        return tween.Loop(times);
    }

    public static T Unscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    /// <summary>
    /// Names what it animates, for <see cref="Tween.KillAll(object, string?)"/>, and ends it when that scene object is destroyed.
    /// A channel keeps a target's independent motions apart, such as its fade and its slide.
    /// </summary>
    public static T For<T>(this T tween, object target, string? channel = null) where T : Tween
    {
        tween.Target = target;
        tween.Channel = channel;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action? action) where T : Tween
    {
        tween.Started += action;
        return tween;
    }

    /// <summary>Adds a completion action after any earlier ones. It may also be added while the tween runs.</summary>
    public static T OnComplete<T>(this T tween, Action? action) where T : Tween
    {
        tween.Completed += action;
        return tween;
    }
}
