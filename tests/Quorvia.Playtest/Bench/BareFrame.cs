/*
 * Times 600 drawings of a fixed scene, made with Skia calls alone, so that other frame times have
 * something to be held against. Film creates font and paint once and reuses them, which keeps
 * their creation out of the timings.
 */
using SkiaSharp;

namespace Quorvia.Playtest;

/// <summary>The yardstick for a frame: 36 cards of Chinese text on one translucent layer, drawn with Skia alone.</summary>
internal static class BareFrame
{
    private const int Columns = 3;
    private const int Rows = 12;
    private const int Frames = 600;

    private static readonly SKSize Cell = new(FrameMeter.Width / Columns, FrameMeter.Height / Rows);

    public static Timings Film(SKCanvas canvas)
    {
        // Asks for a typeface that has this character, as the default one may lack Chinese glyphs.
        using var font = new SKFont(SKFontManager.Default.MatchCharacter('薪'), 18);
        using var paint = new SKPaint { IsAntialias = true };
        Timings frames = [];
        while (frames.Count < Frames)
            frames.Measure(() => Draw(canvas, font, paint));
        return frames;
    }

    private static void Draw(SKCanvas canvas, SKFont font, SKPaint paint)
    {
        canvas.Clear(SKColors.Wheat);
        paint.Color = SKColors.White.WithAlpha(200);
        // The layer takes its alpha of 200 from the paint now; the cards change the colour later,
        // and Restore blends them as one.
        canvas.SaveLayer(paint);
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Card 7 lands in column 1 of row 2.
            var card = SKRect.Create(new SKPoint(i % Columns * Cell.Width, i / Columns * Cell.Height), Cell);
            card.Inflate(-4, -4);
            paint.Color = SKColors.White;
            canvas.DrawRoundRect(card, 12, 12, paint);
            paint.Color = SKColors.Navy;
            canvas.DrawText($"林知夏 {i}号", card.Left + 12, card.Top + 30, SKTextAlign.Left, font, paint);
            canvas.DrawText("本月绩效名列前茅", card.Left + 12, card.Top + 56, SKTextAlign.Left, font, paint);
        }

        canvas.Restore();
    }
}
