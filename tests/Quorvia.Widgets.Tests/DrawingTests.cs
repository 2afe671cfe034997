/*
 * Puts small widget trees on the stage, renders them to a bitmap and checks chosen pixels, or
 * which widgets were asked to draw. At 1080 by 1920 a pixel is one layout unit, so positions in
 * the tests can be read straight off the widgets' sizes.
 */
using SkiaSharp;

namespace Quorvia.Widgets.Tests;

public sealed class DrawingTests : StageTest
{
    private const string RedSquare =
        """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="100"><rect width="200" height="100" fill="#F00"/></svg>""";

    [Fact]
    public void Opacity_is_inherited_and_nothing_is_drawn_outside_the_canvas()
    {
        Show(new Widget { Alpha = 0.5f }).Add(new Box(Color.White) { Alpha = 0.5f, Scale = 3 });

        using SKBitmap picture = Host.Picture(1000, 960);

        // Half of a half leaves a quarter of white: 255 / 4 is about 64.
        Assert.InRange(picture.GetPixel(500, 480).Red, 62, 66);
        Assert.Equal(SKColors.Black, picture.GetPixel(100, 480));
    }

    /// <summary>
    /// Each case gives the black front one reason not to cover the red box: its rounded corner,
    /// half opacity, half scale, or a shift of 400 down.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 2, 2)]
    [InlineData(0.5f, 1, 0, 540, 960)]
    [InlineData(1, 0.5f, 0, 540, 200)]
    [InlineData(1, 1, 400, 540, 200)]
    public void What_a_large_box_does_not_hide_is_still_drawn(float alpha, float scale, float y, int seenX, int seenY)
    {
        Show(new Widget { new Box(Color.Rgb(0xFF0000)).Size(100).At(seenX - 50, seenY - 50) });
        Widget front = Show(new Widget { new Box(Color.Black, radius: 100) });
        (front.Alpha, front.Scale, front.Y) = (alpha, scale, y);

        using SKBitmap picture = Host.Picture(1080, 1920);

        Assert.InRange(picture.GetPixel(seenX, seenY).Red, 120, 255);
    }

    [Fact]
    public void A_flattened_widget_scales_about_its_pivot_and_fades_as_one()
    {
        Widget panel = Show(new Box(Color.White) { new Box(Color.White) }.Size(400).At(100, 100));
        (panel.Flatten, panel.Scale, panel.Alpha) = (true, 0.5f, 0.5f);

        using SKBitmap picture = Host.Picture(1080, 1920);

        // Halved about its centre at 300, the panel spans 200 to 400. Faded as one it gives 128;
        // two white layers faded one by one would give about 191.
        Assert.InRange(picture.GetPixel(205, 395).Red, 126, 130);
        Assert.Equal(SKColors.Black, picture.GetPixel(195, 405));
    }

    [Fact]
    public void An_image_keeps_its_proportions_and_can_be_tinted_greyed_and_rounded()
    {
        Sprite red = WriteSprite("red", RedSquare);
        Image plain = new Image(red).Width(400);
        Show(new Column(align: Align.Start)
        {
            plain,
            new Image(red) { Color = Color.Gray },
            new Image(red) { Grey = true },
            new Image(red) { Fit = ImageFit.Cover, Radius = Corners.Round }.Size(200),
        });

        using SKBitmap picture = Host.Picture(1080, 1920);

        // The drawing is 200 by 100, so a width of 400 makes it 200 high. The images below then
        // start at 200, 300 and 400, which is where the next pixels are taken.
        Assert.Equal(200, plain.Height);
        Assert.Equal(SKColors.Red, picture.GetPixel(390, 190));
        Assert.Equal(new SKColor(128, 0, 0), picture.GetPixel(100, 250));
        Assert.InRange(picture.GetPixel(100, 350).Green, 74, 79);
        Assert.Equal((SKColors.Red, SKColors.Black), (picture.GetPixel(100, 410), picture.GetPixel(10, 410)));
    }

    [Fact]
    public void A_missing_sprite_is_reported_once()
    {
        Show(new Image("nowhere"));

        Host.Picture().Dispose();

        Assert.Contains("nowhere", Assert.Single(Logged).Message);
    }

    [Fact]
    public void Text_shrinks_into_its_box_and_shows_only_its_visible_characters()
    {
        TextBlock text = Show(new TextBlock(new string('国', 10)) { FontSize = 40, Color = Color.White }.OneLine().Size(240, 60));
        // Ten characters at size 40 would need 400, so they shrink to about 24 each to fit 240.
        // Five of them then end near 120, which shows that hiding some does not change the size.
        Assert.InRange(RightmostInk(), 220, 240);

        text.VisibleCharacters = 5;
        Assert.InRange(RightmostInk(), 105, 120);
    }

    [Fact]
    public void Rows_far_outside_a_list_and_transparent_panels_are_not_drawn()
    {
        HashSet<int> drawn = [];
        Widget Probe(int id) => new Drawing((_, _) => drawn.Add(id)).Height(400);
        Show(new ScrollView { Enumerable.Range(0, 40).Select(Probe) }.Height(600)).Offset = 4200;
        Show(new Widget { Probe(99) }).Alpha = 0;

        Host.Picture().Dispose();

        // The view covers 4200 to 4800 and each row is 400 high. Row 12 begins right at the lower
        // edge and is still drawn.
        Assert.Equal([10, 11, 12], drawn.Order());
    }

    /// <summary>
    /// Looks only at the top left 500 by 60 pixels, and throws if there is no ink in them.
    /// </summary>
    private int RightmostInk()
    {
        using SKBitmap picture = Host.Picture(1080, 1920);
        return Enumerable.Range(0, 500).Last(x => Enumerable.Range(0, 60).Any(y => picture.GetPixel(x, y).Red > 60));
    }
}
