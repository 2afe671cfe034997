using SkiaSharp;

namespace Quorvia.Widgets;

// What keeps a frame cheap without a graphics card.
public sealed partial class Painter
{
    /// <summary>How far a widget's own painting, such as a shadow or a border, may reach beyond its box.</summary>
    private const float Bleed = 24;

    /// <summary>Kept from frame to frame: fresh memory of this size costs more than drawing into it.</summary>
    private static SKSurface? _scratch;

    private readonly Queue<(Widget Owner, SKRect Pixels)> _covers = [];
    private bool _isScratch;

    /// <summary>Leaves out what each cover hides, until its owner is reached.</summary>
    internal void SkipBehind(List<Cover> covers, CanvasFit fit)
    {
        foreach (Cover cover in covers)
            _covers.Enqueue((cover.Owner, SKRectI.Floor(fit.ToPixels(cover.Box).ToSkia(), inwards: true)));
    }

    internal void Clear(Color color)
    {
        canvas.Save();
        if (_covers.TryPeek(out var cover))
            canvas.ClipRect(cover.Pixels, SKClipOperation.Difference);
        canvas.Clear(color.ToSkia());
        canvas.Restore();
    }

    internal void DrawUncovered(Widget widget, Action<Widget, Painter> draw)
    {
        if (_covers.TryPeek(out var cover) && cover.Owner == widget)
            _covers.Dequeue();
        if (!_covers.TryPeek(out cover))
        {
            draw(widget, this);
            return;
        }

        SKMatrix matrix = canvas.TotalMatrix;
        SKRect reach = SKRect.Intersect(matrix.MapRect(widget.LocalBox.Inflate(Bleed).ToSkia()), canvas.DeviceClipBounds);
        if (cover.Pixels.Contains(reach))
            return;

        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(cover.Pixels, SKClipOperation.Difference);
        canvas.SetMatrix(matrix);
        draw(widget, this);
        canvas.Restore();
    }

    /// <summary>Has a box drawn aside, unscaled and opaque, and puts the result where the box now stands.</summary>
    internal void AsPicture(Rect box, Action<Painter> draw)
    {
        if (_isScratch)
        {
            draw(this);
            return;
        }

        Rect area = box.Inflate(Bleed);
        SKSurface scratch = ScratchOf(new SKSizeI(Pixels(area.Width * pixelsPerUnit), Pixels(area.Height * pixelsPerUnit)));
        scratch.Canvas.RestoreToCount(1);
        scratch.Canvas.Clear();
        using (var aside = new Painter(scratch.Canvas, pixelsPerUnit) { _isScratch = true })
        {
            aside.Enter(Matrix3x2.CreateTranslation(-area.TopLeft) * Matrix3x2.CreateScale(pixelsPerUnit), 1, null);
            draw(aside);
        }

        using SKImage picture = scratch.Snapshot();
        _spritePaint.ColorFilter = null;
        _spritePaint.Color = Color.White.WithAlpha(_alpha).ToSkia();
        canvas.DrawImage(picture, area.ToSkia(), Smooth, _spritePaint);
    }

    private static SKSurface ScratchOf(SKSizeI size)
    {
        if (_scratch?.Canvas.DeviceClipBounds.Size != size)
        {
            _scratch?.Dispose();
            _scratch = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        }
        return _scratch;
    }
}
