/*
 * Checks which widget receives a tap, press, drag or wheel step, and what a scrolling list does
 * with it. Buttons made by Named write their name to _calls when clicked, so a test compares that
 * list with the clicks it expects. Input goes through Host, or straight to Stage for single
 * pointer and wheel events.
 */
namespace Quorvia.Widgets.Tests;

public sealed class PointerTests : StageTest
{
    /// <summary>
    /// The centre of the 1080 by 1920 canvas.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 960);

    private readonly List<string> _calls = [];

    /// <summary>
    /// Zero alpha still takes clicks. A group that is not interactable but blocks swallows the tap,
    /// so neither button hears it; one that does not block lets it through to the back.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, "front")]
    [InlineData(0, true, true, "front")]
    [InlineData(1, false, true, "")]
    [InlineData(1, true, false, "back")]
    public void Alpha_interactable_and_blocking_are_independent(float alpha, bool interactable, bool blocks, string clicked)
    {
        Show(Named("back"));
        Show(new Widget { Alpha = alpha, Interactable = interactable, BlocksInput = blocks }).Add(Named("front"));

        Host.Tap(Middle);

        Assert.Equal(clicked, string.Concat(_calls));
    }

    [Fact]
    public void A_press_that_ends_elsewhere_is_released_but_is_no_click()
    {
        Button button = Show(Named("click").Size(200));
        button.Released += () => _calls.Add("released");

        Host.Press(new Vector2(100)).Release(Middle);

        // Released fires although the pointer is far outside the button by then, while the click
        // is dropped.
        Assert.Equal(["released"], _calls);
    }

    [Fact]
    public void Hits_follow_rotation_about_a_distant_pivot_and_stop_at_a_clip()
    {
        // The pivot lies 4.5 heights down, at (150, 550). A quarter turn carries the card's centre
        // from (150, 150) to (550, 550).
        Button card = Named("card").Size(100).At(100, 100).With(it => (it.Pivot, it.Rotation) = (new Vector2(0.5f, 4.5f), 90));
        Widget frame = Show(new Widget { card }.Size(300));

        // The first tap finds the place the card has left. The second hits it outside its parent's
        // 300 by 300, which is allowed until the parent clips.
        Host.Tap(new Vector2(150, 150)).Tap(new Vector2(550, 550));
        frame.Clip = true;
        Host.Tap(new Vector2(550, 550));

        Assert.Equal(["card"], _calls);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_next_click_works()
    {
        Button button = Show(new Button(() => throw new InvalidOperationException("boom")));
        Host.Tap(Middle);
        button.OnClick = () => _calls.Add("fine");
        Host.Tap(Middle);

        // Single also proves that the failure was logged once and that nothing else was.
        Assert.Contains("boom", Assert.Single(Logged).Message);
        Assert.Equal(["fine"], _calls);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_unless_it_is_locked()
    {
        ScrollView list = LongList();

        Host.Press(new Vector2(500, 450));
        Stage.PointerMove(new Vector2(500, 150));
        // The pointer rests before it is released, and the offset ends at exactly the dragged
        // distance, 450 - 150 = 300.
        Host.Advance(0.5f).Release(new Vector2(500, 150)).Settle();
        Assert.Equal(300, list.Offset);

        Stage.Wheel(new Vector2(100), 1);
        Stage.Wheel(new Vector2(100), 1);
        Host.Settle();
        Assert.Equal(0, list.Offset);
        Assert.Empty(_calls);

        list.Locked = true;
        Stage.Wheel(new Vector2(100), -1);
        Host.Drag(list, 0, -200).Settle();
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_list_that_shrinks_brings_its_rows_back_into_view()
    {
        ScrollView list = LongList();
        list.ScrollToBottom();
        // The last row ends at the window's lower edge, 500, which takes an offset of 2000 - 500 =
        // 1500.
        Assert.Equal(500, list.Children[^1].Bounds.Bottom);

        // Two rows are 200 high and fit the window, so the old offset has to fall back to 0.
        list.SetChildren(list.Children.Take(2));

        Assert.Equal(0, list.Children[0].Bounds.Y);
    }

    [Fact]
    public void A_test_tap_scrolls_to_its_row_but_fails_on_a_covered_one()
    {
        LongList();
        // Row 17 starts at 1700, far below the window, so the tap has to scroll first.
        Host.Tap("row 17");
        Show(new Box(Color.Black));

        Assert.Throws<InvalidOperationException>(() => Host.Tap("row 17"));
        Assert.Equal(["row 17"], _calls);
    }

    private Button Named(string name) => new Button(() => _calls.Add(name)).Named(name);

    /// <summary>
    /// Twenty rows of 100 in a window of 500.
    /// </summary>
    private ScrollView LongList() =>
        Show(new ScrollView { Enumerable.Range(0, 20).Select(i => Named($"row {i}").Height(100)) }.Height(500));
}
