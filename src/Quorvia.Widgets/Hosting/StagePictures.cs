using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>Draws a stage into a picture instead of a window.</summary>
public static class StagePictures
{
    /// <summary>The present frame; the caller disposes it.</summary>
    public static SKBitmap Picture(this WidgetStage stage, int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        // The second sketch sharpens the images that have changed size since the last picture.
        stage.Sketch(bitmap.Info.Size);
        stage.Sketch(bitmap.Info.Size).Paint(canvas);
        return bitmap;
    }

    public static void SavePicture(this WidgetStage stage, string path, int width, int height)
    {
        using SKBitmap picture = stage.Picture(width, height);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
