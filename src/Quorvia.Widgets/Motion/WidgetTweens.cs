/*
 * Builds tweens that read and write a widget's properties, and ties each to the widget under a
 * channel so that it can be stopped by kind. Most go from the present value to a target. Punch and
 * Shake instead compute an offset from a rest value and come back to it, so they complete an
 * earlier run of their own kind before starting.
 */
namespace Quorvia.Widgets;

/// <summary>Tweens of a widget's properties. They end with the widget; none stops an earlier one.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        public Tween MoveTo(float x, float y, float duration) => widget.MoveTo(new Vector2(x, y), duration);

        // Shares its channel with MoveXTo and MoveYTo, so killing that channel stops movement on
        // both axes.
        public Tween MoveTo(Vector2 position, float duration) =>
            Tween.To(() => widget.Position, value => widget.Position = value, position, duration).For(widget, TweenChannel.Move);

        public Tween MoveXTo(float x, float duration) =>
            Tween.To(() => widget.X, value => widget.X = value, x, duration).For(widget, TweenChannel.Move);

        public Tween MoveYTo(float y, float duration) =>
            Tween.To(() => widget.Y, value => widget.Y = value, y, duration).For(widget, TweenChannel.Move);

        public Tween FadeTo(float alpha, float duration) =>
            Tween.To(() => widget.Alpha, value => widget.Alpha = value, alpha, duration).For(widget, TweenChannel.Fade);

        public Tween ScaleTo(float scale, float duration) =>
            Tween.To(() => widget.Scale, value => widget.Scale = value, scale, duration).For(widget, TweenChannel.Scale);

        public Tween RotateTo(float degrees, float duration) =>
            Tween.To(() => widget.Rotation, value => widget.Rotation = value, degrees, duration).For(widget, TweenChannel.Rotate);

        // Shares its channel with WidthTo and HeightTo.
        public Tween SizeTo(float width, float height, float duration) =>
            Tween.To(() => widget.Size, value => widget.Size = value, new Vector2(width, height), duration)
                .For(widget, TweenChannel.Resize);

        public Tween WidthTo(float width, float duration) =>
            Tween.To(() => widget.Width, value => widget.Width = value, width, duration).For(widget, TweenChannel.Resize);

        public Tween HeightTo(float height, float duration) =>
            Tween.To(() => widget.Height, value => widget.Height = value, height, duration).For(widget, TweenChannel.Resize);

        /// <summary>Swells by an amount and returns. An earlier punch is finished first, so punches never add up.</summary>
        public Tween Punch(float amount, float duration)
        {
            // Must come before the new tween reads its rest value, or a half-swollen scale would
            // be taken for the resting one.
            Tween.CompleteAll(widget, TweenChannel.Punch);
            // Replaced when the tween starts, so the scale of that moment counts and not the one
            // at the call.
            float rest = 1;
            // A parabola that is 0 at both ends and 1 in the middle: from a rest of 1, an amount
            // of 0.2 gives 1.15 at a quarter, 1.2 halfway and 1 at the end.
            return Tween.Progress(duration, t => widget.Scale = rest + amount * 4 * t * (1 - t))
                .OnStart(() => rest = widget.Scale)
                .Ease(Ease.Linear)
                .For(widget, TweenChannel.Punch);
        }

        /// <summary>Trembles about its place, <paramref name="vibrato"/> times a second and ever less.</summary>
        public Tween Shake(float strength, float duration, int vibrato = 10)
        {
            Tween.CompleteAll(widget, TweenChannel.Shake);
            // Ten a second for half a second makes 5 swings. Fewer than 2 would leave no point
            // away from rest, and so no motion.
            Vector2[] path = ShakePath(strength, Math.Max(2, (int)(vibrato * duration)));
            Vector2 rest = default;
            // Sets the whole position from the rest value at each step, so a move running at the
            // same time is overwritten rather than added to.
            return Tween.Progress(duration, t => widget.Position = rest + Along(path, t))
                .OnStart(() => rest = widget.Position)
                .Ease(Ease.Linear)
                .For(widget, TweenChannel.Shake);
        }

        /// <summary>Stops this widget's tweens, or those of one <see cref="TweenChannel"/>, where they stand.</summary>
        public void KillTweens(string? channel = null) => Tween.KillAll(widget, channel);
    }

    /// <summary>
    /// Needs a type that is both a widget and coloured, so it stands outside the block for plain
    /// widgets.
    /// </summary>
    public static Tween ColorTo<T>(this T widget, Color color, float duration) where T : Widget, IColored =>
        Tween.To(() => widget.Color, value => widget.Color = value, color, duration).For(widget, TweenChannel.Color);

    // Each swing goes roughly back the way the last one came, and the path starts and ends at rest.
    private static Vector2[] ShakePath(float strength, int swings)
    {
        // The first and last points are never filled in and stay zero, which brings the widget
        // back to its place.
        var path = new Vector2[swings + 1];
        for (int i = 1; i < swings; i++)
        {
            // Half a turn for each swing, give or take up to 45 degrees.
            float angle = MathF.PI * (i + Rng.Looks.Range(-0.25f, 0.25f));
            // Full strength at first, then fading evenly: 5 swings reach 1, 0.8, 0.6 and 0.4 of
            // it.
            path[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * strength * (1 - (i - 1f) / swings);
        }
        return path;
    }

    private static Vector2 Along(Vector2[] path, float t)
    {
        float position = t * (path.Length - 1);
        // At the very end the position equals the last index, so the leg is held one lower and the
        // blend reaches 1. With 6 points, halfway is position 2.5, midway between points 2 and 3.
        int leg = Math.Min((int)position, path.Length - 2);
        return Vector2.Lerp(path[leg], path[leg + 1], position - leg);
    }
}
