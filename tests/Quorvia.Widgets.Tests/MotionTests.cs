/*
 * Checks how tweens on one widget interrupt, overlap and end. The tests move time by hand: Advance
 * stops partway through a motion, and Settle lets the motions finish before the final state is
 * compared.
 */
namespace Quorvia.Widgets.Tests;

public sealed class MotionTests : StageTest
{
    [Fact]
    public void A_fade_in_interrupts_a_fade_out_but_not_a_slide()
    {
        Widget group = Show(new Widget());
        bool fadedOut = false;
        group.MoveTo(0, 100, 1);
        CanvasGroupController.FadeOut(group, () => fadedOut = true);
        Host.Advance(0.25f);

        CanvasGroupController.FadeIn(group);
        // Input stays off while the fade in runs and is back once it has settled. The interrupted
        // fade out must not report completion, and the slide still reaches 100.
        Assert.False(group.Interactable);
        Host.Settle();

        Assert.Equal((false, 1, 100, true, true), (fadedOut, group.Alpha, group.Y, group.Interactable, group.BlocksInput));
    }

    [Fact]
    public void Overlapping_punches_and_shakes_come_back_to_rest()
    {
        Widget medal = Show(new Widget { Scale = 2, X = 30 });
        for (int i = 0; i < 3; i++)
        {
            medal.Punch(0.3f, 0.2f);
            medal.Shake(10, 1);
            Host.Advance(0.1f);
            // Each punch starts while the last one is at its peak. Measured from the current scale
            // instead of the resting 2, the second would reach 2.6.
            Assert.Equal(2.3f, medal.Scale, 0.01f);
            Assert.NotEqual(30, medal.X);
        }

        Host.Settle();

        Assert.Equal((2, new Vector2(30, 0)), (medal.Scale, medal.Position));
    }

    [Fact]
    public void Destroying_a_panel_ends_the_tweens_inside_it()
    {
        var text = new TextBlock("再见");
        Widget panel = Show(new Column { new Row { text } });
        Tween pulse = text.FadeTo(0.5f, 1).Yoyo();

        // The tween belongs to a text two levels below the destroyed panel.
        panel.Destroy();

        Assert.False(pulse.IsActive);
        Host.DoesNotSee("再见");
    }
}
