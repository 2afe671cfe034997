using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>Keeps a canvas that holds on to its pixels up to date, by painting only what differs from the last sketch.</summary>
public sealed class Retoucher(SKCanvas canvas)
{
    private Sketch? _shown;

    /// <returns>The areas that were painted.</returns>
    public IReadOnlyList<SKRectI> Show(Sketch sketch)
    {
        List<SKRectI> changes = sketch.ChangesSince(_shown);
        sketch.Paint(canvas, changes);
        _shown = sketch;
        return changes;
    }
}
