/*
 * Checks the arithmetic of layout, canvas fitting and pooling against exact numbers. The layout
 * tests show a small tree on a canvas of 1080 by 1920 and then read sizes or bounds. No test here
 * advances a frame, so a changed property must already count when the next line reads a result.
 */
namespace Quorvia.Widgets.Tests;

public sealed class LayoutTests : StageTest
{
    [Fact]
    public void A_column_deals_spare_room_to_growing_children_and_closes_up_around_inactive_ones()
    {
        Widget head = new Widget().Height(100), body = new Widget().Grow(), foot = new Widget().Size(200, 80).At(Anchor.Right);
        Show(new Column(gap: 10) { head, body, foot }.Padding(20));

        // Padding leaves 1040 by 1880. The body gets 1880 - 100 - 80 - 2 * 10 = 1680 and starts at
        // 20 + 100 + 10 = 130.
        Assert.Equal(new Rect(20, 130, 1040, 1680), body.Bounds);
        Assert.Equal(new Rect(860, 1820, 200, 80), foot.Bounds);

        // An inactive child gives up its gap as well as its height: 1880 - 80 - 10 = 1790.
        head.Active = false;
        Assert.Equal(new Rect(20, 20, 1040, 1790), body.Bounds);

        body.Height = 300;
        Assert.Equal(330, foot.Bounds.Y);
    }

    [Fact]
    public void A_crowded_row_wraps_its_long_text_and_spares_the_short_one()
    {
        TextBlock tag = new("主管") { FontSize = 40 }, sentence = new(new string('字', 20)) { FontSize = 40 };
        Row row = Show(new Row { tag, sentence, new Widget().Width(100) }.Width(580).At(Anchor.TopLeft));

        // Of 580, the tag keeps 2 * 40 = 80 and the plain widget 100. The sentence wants 800 and
        // gets the remaining 400, hence two lines.
        Assert.Equal((80, 400), (tag.Width, sentence.Width));
        Assert.Equal(2, sentence.LineCount);
        Assert.Equal(sentence.Height, row.Height);
    }

    [Fact]
    public void A_grid_makes_each_row_as_tall_as_its_tallest_cell()
    {
        Widget[] cells = [new() { MinHeight = 50 }, new() { MinHeight = 90 }, new() { MinHeight = 30 }];
        Grid grid = Show(new Grid(2, gap: 80, rowGap: 10) { cells }.At(Anchor.TopEdge));

        // Each column is (1080 - 80) / 2 = 500 wide. The second row starts at 90 + 10 = 100.
        Assert.Equal([new(0, 0, 500, 90), new(580, 0, 500, 90), new(0, 100, 500, 30)], cells.Select(cell => cell.Bounds));
        Assert.Equal(130, grid.Height);
    }

    [Fact]
    public void A_box_follows_its_text_at_once_but_not_its_floating_badge()
    {
        var text = new TextBlock("你好") { FontSize = 40, MaxWidth = 200 };
        Widget badge = new Widget().Size(300).Float(Anchor.TopRight, 10, -10);
        Box bubble = Show(new Box { text, badge }.Padding(10).At(0, 100));
        Assert.Equal(100, bubble.Width);

        text.Text = "今天能按时下班吗";

        // Eight characters want 320, but MaxWidth stops them at 200, and padding adds 20. The 300
        // wide badge does not stretch the box.
        Assert.Equal((220, 2), (bubble.Width, text.LineCount));
        // The badge hangs from the box's new right edge: 220 - 300 + 10 = -70.
        Assert.Equal(new Rect(-70, 90, 300, 300), badge.Bounds);
    }

    [Fact]
    public void A_screen_can_be_measured_before_it_is_activated()
    {
        var text = new TextBlock { FontSize = 40 };
        Show(new Column { text }.Padding(340).Inactive());

        // The padding leaves 1080 - 680 = 400, so ten characters fit a line and the 21st needs a
        // third.
        Assert.Equal(3, text.CountLines(new string('字', 21)));
    }

    [Theory]
    [InlineData(1080, 1920, 1, 0, 0)]
    [InlineData(1920, 960, 0.5f, 690, 0)]
    [InlineData(1080, 2340, 1, 0, 210)]
    public void The_canvas_stays_whole_and_centred(int width, int height, float scale, float left, float top)
    {
        var fit = CanvasFit.Of(width, height);

        Assert.Equal(new CanvasFit(scale, new Vector2(left, top)), fit);
        Assert.Equal(new Vector2(540, 960), fit.ToCanvas(new Vector2(width, height) / 2));
    }

    [Fact]
    public void A_pool_grows_to_its_busiest_moment_and_shows_rows_in_the_order_taken()
    {
        Column list = Show(new Column());
        var pool = new ObjectPool<TextBlock>(() => new TextBlock(), list);

        pool.Show("甲乙丙丁戊己庚", (row, letter) => row.Text = $"{letter}");
        TextBlock returnedTwice = pool.InUse[3];
        // If a second return put the block on offer twice, two letters would share one row and the
        // text below would lose one.
        pool.Return(returnedTwice);
        pool.Return(returnedTwice);
        pool.Show("一二三四五六七", (row, letter) => row.Text = $"{letter}");

        Assert.Equal(7, list.Children.Count);
        Assert.Equal("一二三四五六七", string.Concat(Host.Texts));
    }
}
