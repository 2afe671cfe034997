/*
 * Plays a tour on a host that clocks its own work. Film starts a new list and runs the tour, and
 * each Step adds the time of one update and drawing to that list. Pointer events add their time to
 * _inputMs, which the next Step counts into its frame and then clears.
 */
using SkiaSharp;

namespace Quorvia.Playtest;

/// <summary>Draws every frame as the window's CPU surface does, and times it with its input and update.</summary>
internal sealed class FrameMeter(Runtime runtime, SKCanvas canvas) : HeadlessHost(runtime)
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly Retoucher _retoucher = new(canvas);
    private Timings _frames = [];
    private double _inputMs;

    public static SKSurface CreateSurface() => SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));

    public Timings Film(Action<HeadlessHost> tour)
    {
        // The previous list belongs to the caller by now, so it is replaced and not cleared.
        _frames = [];
        tour(this);
        return _frames;
    }

    public override void Step(float seconds)
    {
        // A press of 0.5 ms and a release of 0.3 ms before a step of 4 ms are recorded as one
        // frame of 4.8 ms.
        _frames.Add(_inputMs + Timings.Time(() =>
        {
            base.Step(seconds);
            _retoucher.Show(Stage.Sketch(new SKSizeI(Width, Height)));
        }));
        _inputMs = 0;
    }

    protected override void PointerMove(Vector2 point) => _inputMs += Timings.Time(() => base.PointerMove(point));

    protected override void PointerDown(Vector2 point) => _inputMs += Timings.Time(() => base.PointerDown(point));

    protected override void PointerUp(Vector2 point) => _inputMs += Timings.Time(() => base.PointerUp(point));
}
