/*
 * Checks tweens and sequences by sampling one number, _x, after a known count of frames. MoveTo
 * builds linear tweens of one second, so an expected value is plain proportion: half a second from
 * 0 to 10 gives 5. Calls records which callbacks ran, and in what order.
 */
namespace Quorvia.Engine.Tests;

public sealed class TweenTests : RuntimeTest
{
    private float _x;

    [Fact]
    public void A_sequence_starts_each_tween_from_where_the_last_left_off()
    {
        Sequence sequence = new Sequence()
            .Append(MoveTo(10))
            .AppendCallback(() => Calls.Add($"between at {_x}"))
            .AppendInterval(1)
            .Append(MoveTo(20))
            .Join(Tween.Progress(2, _ => { }))
            .OnComplete(() => Calls.Add("done"));
        // The joined tween runs beside the second move and outlasts it, so the total is 1 + 1 + 2.
        Assert.Equal(4, sequence.Duration);

        Pass(2.5f);
        // Half a second into the second move, from 10 to 20. Had it taken its start when it was
        // built, with _x at 0, this would be 10.
        Assert.Equal(15, _x, 0.01f);
        sequence.Complete();
        Pass(2);

        Assert.Equal(20, _x);
        // Complete jumps to the end and runs the callback, which the later frames must not repeat.
        Assert.Equal(["between at 10", "done"], Calls);
    }

    [Fact]
    public void A_paused_tween_goes_on_from_where_it_stood()
    {
        Tween tween = MoveTo(10);
        Pass(0.25f);
        tween.IsPaused = true;
        Pass(5);
        tween.IsPaused = false;
        Pass(0.25f);

        Assert.Equal(5, _x, 0.01f);
    }

    /// <summary>
    /// One pass lasts 2 s. After 2.25 s a restart is a quarter into 0 to 10, hence 2.5, while a
    /// yoyo is a quarter back from 30 to 10, hence 25. At 5.5 s the yoyo is in its third pass,
    /// forward again, halfway from 10 to 30.
    /// </summary>
    [Theory]
    [InlineData(false, 2.25f, 2.5f)]
    [InlineData(false, 3.5f, 20)]
    [InlineData(true, 2.25f, 25)]
    [InlineData(true, 3.75f, 2.5f)]
    [InlineData(true, 5.5f, 20)]
    public void A_looped_sequence_restarts_or_turns_back(bool yoyo, float seconds, float expected)
    {
        Sequence sequence = new Sequence().Append(MoveTo(10)).Append(MoveTo(30));
        _ = yoyo ? sequence.Yoyo() : sequence.Loop();

        Pass(seconds);

        Assert.Equal(expected, _x, 0.01f);
        // The sequence is still looping here, yet it must not count as animating.
        Assert.False(Scene.Current.IsAnimating);
    }

    [Fact]
    public void Killing_by_target_spares_other_channels_and_skips_completion()
    {
        object target = new();
        MoveTo(10).For(target, "move").OnComplete(() => Calls.Add("moved"));
        Tween.Delay(1, () => Calls.Add("faded")).For(target, "fade");

        Pass(0.5f);
        Tween.KillAll(target, "move");
        Pass(1);

        Assert.Equal(5, _x, 0.01f);
        Assert.Equal(["faded"], Calls);
    }

    [Fact]
    public void Delayed_calls_ignore_the_time_scale_and_tweens_follow_it()
    {
        Time.Scale = 5;
        MoveTo(10).After(1).OnComplete(() => Calls.Add("tween"));
        Tween.Delay(1, () => Calls.Add("call"));

        // At scale 5 this is 2 s of game time: the tween's delay of 1 s and its move of 1 s.
        Pass(0.4f);
        Assert.Equal(["tween"], Calls);
        Pass(0.6f);
        Assert.Equal(["tween", "call"], Calls);
    }

    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.9688f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    public void Eases_have_their_usual_shapes(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Evaluate(t), 0.001f);

    private Tween MoveTo(float end) => Tween.To(() => _x, x => _x = x, end, 1).Ease(Ease.Linear);
}
