/*
 * Tests single widgets and animations on a headless host whose scene holds just a WidgetStage,
 * without starting the game. Show puts a widget on the stage, the host then taps and advances
 * time, and callbacks write into _calls. Comparing that list checks which callbacks ran, how often
 * and in what order. The test framework builds a new instance for each test case, so host, data
 * folder and list start fresh.
 */
namespace Quorvia.Screens.Tests;

public sealed class HouseWidgetTests : IDisposable
{
    private readonly ScratchFolder _dataFolder = new();
    private readonly HeadlessHost _host;
    private readonly List<string> _calls = [];

    public HouseWidgetTests() =>
        _host = new HeadlessHost(new RuntimeOptions { DataFolder = _dataFolder.Path }, scene => scene.Add(new WidgetStage()));

    public void Dispose()
    {
        // The host works with the scratch folder as its data folder, so it is shut down before the
        // folder goes.
        _host.Dispose();
        _dataFolder.Dispose();
    }

    [Fact]
    public void A_greyed_button_answers_and_a_disabled_one_does_not()
    {
        GoldButton button = Show(new GoldButton("发布", () => _calls.Add("click")) { Greyed = true });
        _host.Tap("发布");
        button.Enabled = false;
        // Tapped by position, so the tap does not depend on finding a disabled button by its text.
        _host.Tap(button.Bounds.Center);

        Assert.Equal(["click"], _calls);
    }

    [Fact]
    public void A_list_says_that_it_is_empty_only_while_its_pooled_rows_are_all_returned()
    {
        // The list is the parent of the pooled labels, so taking a label from the pool is enough
        // to fill it, and returning it to empty it.
        var pool = new ObjectPool<Label>(() => new Label("陈一鸣"), Show(new ScrollList("还没有员工")));
        _host.Sees("还没有员工");

        pool.Get();
        _host.Sees("陈一鸣").DoesNotSee("还没有员工");

        pool.ReturnAll();
        _host.Sees("还没有员工");
    }

    [Fact]
    public void A_tooltip_in_a_corner_stays_on_the_canvas_while_it_is_held()
    {
        string story = new('字', 60);
        UIInstruction mark = Show(UIInstruction.QuestionMark(story).At(Anchor.TopRight));

        Rect window = _host.Press(mark.Bounds.Center).Settle().Find(story).Bounds;
        // A rectangle that equals its intersection with the stage lies wholly inside it.
        Assert.Equal(window, window.Intersect(_host.Stage.Bounds));

        _host.Release(mark.Bounds.Center).Settle().DoesNotSee(story);
    }

    [Fact]
    public void A_panel_shown_while_it_hides_is_filled_again_and_answers_only_once_it_stands()
    {
        // With game time stopped, the panel can only move if its animation runs on unscaled time.
        Time.Scale = 0;
        Show(new Button(() => _calls.Add("behind")));
        Popup popup = Show(new Popup { new GoldButton("确认", () => _calls.Add("confirmed")) });
        var animation = new PanelAnimation(popup);
        animation.HidePanel(() => _calls.Add("hidden"));
        _host.Advance(0.2f);

        animation.ShowPanel(() => _calls.Add($"filled at {popup.Alpha}, {popup.Scale}"), () => _calls.Add("shown"));
        // The first tap comes 0.2 seconds into the showing and must have no effect, neither on the
        // popup's button nor on the one behind. The second comes at 0.4 seconds, when the panel
        // stands.
        _host.Advance(0.2f).Tap(_host.Find("确认").Bounds.Center).Advance(0.2f).Tap("确认");
        animation.HidePanel();
        _host.Advance(0.4f).Tap(popup.Bounds.Center);

        // "hidden" is missing because showing the panel cancels the running hide along with its
        // callback. "filled at 0, 0.5" shows that the fill callback runs when the panel is back at
        // its starting alpha and scale, not halfway. "behind" comes from the last tap, which
        // passes through once the panel is hidden.
        Assert.Equal(["filled at 0, 0.5", "shown", "confirmed", "behind"], _calls);
    }

    [Fact]
    public void A_quick_tap_lets_the_button_swell_fully_before_it_springs_back()
    {
        var icon = new Widget();
        Button button = Show(ButtonAnimation.Attach(new Button { icon }, icon));

        // Looks at the peak of the swell, though the finger has long been lifted. A tenth of a
        // second later the scale has dropped below 1, and only then does it come to rest at
        // exactly 1.
        _host.Tap(button).Advance(0.2f - 2 * _host.FrameSeconds);
        Assert.Equal((1.15f, -25), (button.Scale, icon.Y));
        _host.Advance(0.1f);
        Assert.True(button.Scale < 1);
        _host.Settle();
        Assert.Equal((1, 0), (button.Scale, icon.Y));
    }

    [Fact]
    public void Stars_light_a_quarter_second_apart_and_never_go_down()
    {
        StarAnimator stars = Show(new StarAnimator(3));
        int Lit() => stars.Stars.Count(star => star.Color == Theme.Gold);

        stars.AnimateToLevel(5, isInitializing: true);
        // Stars light at 0, 0.25 and 0.5 seconds, so two are lit after 0.3.
        _host.Advance(0.3f);
        Assert.Equal(2, Lit());

        stars.AnimateToLevel(2, isInitializing: true);
        _host.Settle();
        // Level keeps the requested 5 although there are only three stars to light, and the later
        // request for 2 changes neither number.
        Assert.Equal((5, 3), (stars.Level, Lit()));
        Assert.All(stars.Stars, star => Assert.Equal(0.5f, star.Scale));
    }

    [Theory]
    [InlineData(100, 7, true)]
    [InlineData(7, 7, false)]
    public void A_counting_number_jumps_on_changes_and_ends_at_rest(int start, int end, bool jumps)
    {
        Label number = Show(new Label());
        NumberJumpingAnimation.Play(number, start, end, 1, () => _calls.Add($"{number.Text} at {number.Scale}"));

        _host.Advance(0.9f);
        // From 100 to 7 the digits are still changing at 0.9 of the one second, so the label is
        // swollen. From 7 to 7 nothing changes and it stays at rest.
        Assert.Equal(jumps, number.Scale > 1);
        Assert.Empty(_calls);

        _host.Advance(0.1f);
        // The callback reads the label as it runs, so this also proves that the final text and the
        // normal scale are in place before completion is reported.
        Assert.Equal(["7 at 1"], _calls);
    }

    [Fact]
    public void Typing_runs_evenly_and_skipping_it_drops_its_completion()
    {
        Label line = Show(new Label());
        TypeTextAnimation.TypeText(line, "一二三四五六七八九十", textSpeed: 10).OnComplete(() => _calls.Add("typed"));
        // Ten characters a second for 0.4 seconds makes four.
        _host.Advance(0.4f);
        Assert.Equal(4, line.VisibleCharacters);

        TypeTextAnimation.CompleteType(line);
        // The six remaining characters would need 0.6 seconds, so after a full second a missing
        // "typed" means that the completion was dropped and is not merely late.
        _host.Advance(1);

        Assert.True(line.VisibleCharacters >= line.CharacterCount);
        Assert.Empty(_calls);
    }

    /// <summary>
    /// Returns the widget it was given under its own type, so a test can build, show and keep it in
    /// one expression.
    /// </summary>
    private T Show<T>(T widget) where T : Widget
    {
        _host.Stage.Add(widget);
        return widget;
    }
}
