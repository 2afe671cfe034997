/*
 * Checks the order in which scenes, routines and tweens run, end and fail, by ticking a runtime
 * and comparing what was written down. Probes, routines and callbacks append to the one list
 * Calls, so an assertion on it covers order as well as content. Time moves only in Pass, which
 * makes each wait come due at a known frame.
 */
namespace Quorvia.Engine.Tests;

public sealed class SceneTests : RuntimeTest
{
    [Fact]
    public void A_reload_waits_for_the_frame_and_leaves_only_survivors()
    {
        Runtime.LoadScene(scene =>
        {
            scene.AddSurvivor<Carrier>();
            scene.Add(new Probe("a", Calls));
            scene.Add(new Probe("b", Calls));
        });
        Assert.Equal(["create a", "create b", "start a", "start b"], Calls);
        Calls.Clear();
        (Probe first, Carrier carrier) = (Scene.Get<Probe>(), Scene.Get<Carrier>());
        // This and the routine fall due within the second passed below, so their absence from
        // Calls shows that the reload ended both, even though the routine's owner survives.
        Tween.Delay(0.5f, () => Calls.Add("old tween"));
        carrier.StartRoutine(Say("old routine", after: 0.5f));

        Scene.Reload();
        // Reload only queues the change, so the old probe is still found until a tick.
        Assert.Same(first, Scene.Get<Probe>());
        Pass(1);

        Assert.Equal(["destroy b", "destroy a", "create a", "create b", "start a", "start b"], Calls);
        Assert.NotSame(first, Scene.Get<Probe>());
        Assert.Same(carrier, Scene.Get<Carrier>());
    }

    [Fact]
    public void Routines_wait_in_game_time_and_stop_with_their_nested_steps()
    {
        var owner = new Carrier();
        Time.Scale = 2;
        Routine routine = owner.StartRoutine(Steps());
        Assert.Equal(["at once"], Calls);

        // At scale 2 these 27 frames make 0.9 s of game time, short of the 1 s wait; the next 3
        // complete it.
        Pass(0.45f);
        Assert.Single(Calls);
        Pass(0.05f);
        Assert.Equal(["at once", "first"], Calls);

        routine.Stop();
        Pass(2);
        Assert.Equal(2, Calls.Count);

        IEnumerable<Wait> Steps()
        {
            // A condition that already holds lets the routine run on inside StartRoutine, before
            // any tick.
            yield return Wait.Until(() => true);
            Calls.Add("at once");
            yield return Wait.For(Say("first", after: 1));
            yield return Wait.For(Say("second", after: 1));
        }
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_others_go_on()
    {
        Tween.Delay(0.1f, () => throw new InvalidOperationException("broken"));
        Tween.Progress(1, _ => throw new InvalidOperationException("broken"));
        Tween.Delay(0.1f, () => Calls.Add("ran"));

        Pass(1);

        Assert.Equal(["ran"], Calls);
        // The progress tween would be called in every frame, so a single entry from it shows that
        // it is dropped once it throws.
        Assert.Equal([LogType.Exception, LogType.Exception], Logged.Select(entry => entry.Type));
    }

    private IEnumerable<Wait> Say(string text, float after)
    {
        yield return Wait.Seconds(after);
        Calls.Add(text);
    }

    private sealed class Carrier : SceneObject;

    private sealed class Probe(string name, List<string> calls) : SceneObject
    {
        protected override void OnCreate() => calls.Add($"create {name}");

        protected override void OnStart() => calls.Add($"start {name}");

        protected override void OnDestroy() => calls.Add($"destroy {name}");
    }
}
