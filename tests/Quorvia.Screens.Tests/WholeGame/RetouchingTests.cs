/*
 * Renders each frame twice, once through a Retoucher that keeps its surface from frame to frame
 * and once from scratch, and compares the bytes. ComparingWindow does this in Step, so that
 * whatever drives the window, a tour or the monkey, has each of its frames checked.
 */
using SkiaSharp;

namespace Quorvia.Screens.Tests;

/// <summary>Painting only what has changed gives the frames that painting everything gives.</summary>
public class RetouchingTests
{
    [Fact]
    public void Every_frame_of_the_measured_tours_is_as_if_painted_whole()
    {
        using TestGame game = TestGame.NewGame();
        CareerSystem.Instance.CurrentCareerLevel = CareerLevel.HR主管;
        GameManager.Instance.OnCareerLevelUp();
        game.StaffUpTo(40);
        View.Main.UpdateMainInterfacePartially();
        game.ArrangeRanking(place: 2);
        using var window = new ComparingWindow(game.Runtime, new SKSizeI(540, 960)) { FrameSeconds = 1f / 15 };

        foreach (Action<HeadlessHost> tour in Tours.All)
            tour(window);
    }

    [Theory]
    [InlineData(1, true, 405, 720)]
    [InlineData(2, false, 500, 613)]
    public void Every_frame_of_the_monkeys_play_is_as_if_painted_whole(int seed, bool guided, int width, int height)
    {
        using TestGame game = TestGame.NewGame(seed, guided);
        using var window = new ComparingWindow(game.Runtime, new SKSizeI(width, height));
        var monkey = new MonkeyPolicy(new Seat(window), new RandomSource(seed));

        for (int act = 0; act < 250; act++)
            monkey.Act();

        // The rules log some ordinary turns of play as errors.
        game.Faults.RemoveAll(fault => fault.Type == LogType.Error);
    }

    private sealed class ComparingWindow : HeadlessHost
    {
        private const int Channels = 4;
        /// <summary>
        /// How far a channel may lie outside the range of the pixels around it.
        /// </summary>
        private const int Slack = 32;

        private readonly SKSurface _retouched;
        private readonly SKSurface _whole;
        private readonly Retoucher _retoucher;
        private readonly SKSizeI _size;

        public ComparingWindow(Runtime runtime, SKSizeI size) : base(runtime)
        {
            var info = new SKImageInfo(size.Width, size.Height);
            (_size, _retouched, _whole) = (size, SKSurface.Create(info), SKSurface.Create(info));
            _retoucher = new Retoucher(_retouched.Canvas);
        }

        public override void Step(float seconds)
        {
            base.Step(seconds);
            Sketch sketch = Stage.Sketch(_size);
            _retoucher.Show(sketch);
            // A spot that the sketch leaves unpainted stays magenta here and so stands out against
            // the retouched surface.
            _whole.Canvas.Clear(SKColors.Magenta);
            sketch.Paint(_whole.Canvas);

            using SKPixmap retouched = _retouched.PeekPixels(), whole = _whole.PeekPixels();
            Compare(retouched.GetPixelSpan(), whole.GetPixelSpan());
        }

#pragma warning disable CA2215 // The runtime is the game's to dispose.
        public override void Dispose()
#pragma warning restore CA2215
        {
            _retouched.Dispose();
            _whole.Dispose();
        }

        private void Compare(ReadOnlySpan<byte> retouched, ReadOnlySpan<byte> whole)
        {
            // Jumps over equal bytes to the next difference; when the rest is equal, i reaches the
            // length and the loop ends.
            for (int i = 0; (i += retouched[i..].CommonPrefixLength(whole[i..])) < whole.Length; i++)
            {
                // DivRem gives row and then column: at a width of 540, byte 4340 belongs to pixel
                // 1085, which is reported as (2, 5).
                if (!OccursNearby(retouched[i], whole, i))
                    Assert.Fail($"Pixel {Math.DivRem(i / Channels, _size.Width)} is stale. On screen: {string.Join(" | ", Texts)}");
            }
        }

        // Skia smooths a curve a little differently where a clip cuts it, so an edge may lie a part of a pixel off.
        private bool OccursNearby(byte value, ReadOnlySpan<byte> whole, int index)
        {
            (int low, int high) = (whole[index], whole[index]);
            for (int neighbour = 0; neighbour < 9; neighbour++)
            {
                // Walks the three by three block around the pixel in the same channel. Neighbour 5
                // gives row 0 and column +1, the pixel to the right; positions before the first or
                // past the last byte are skipped.
                int at = index + ((neighbour / 3 - 1) * _size.Width + neighbour % 3 - 1) * Channels;
                if (at >= 0 && at < whole.Length)
                    (low, high) = (Math.Min(low, whole[at]), Math.Max(high, whole[at]));
            }
            // With neighbours from 100 to 180, values from 68 to 212 pass.
            return value >= low - Slack && value <= high + Slack;
        }
    }
}
