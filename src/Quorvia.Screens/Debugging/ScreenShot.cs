/*
 * Binds P to a method that has the widget stage draw itself into a time-stamped PNG and logs where
 * it went.
 */
namespace Quorvia.Screens;

/// <summary>The key P saves a picture of the canvas in the data folder.</summary>
public sealed class ScreenShot : SceneObject
{
    private const int resolutionMultiplier = 1;
    private const string screenshotName = "Screenshot";

    public void TakeScreenshot()
    {
        // Does nothing if the folder exists.
        Directory.CreateDirectory(App.DataFolder);
        // Hyphens separate the time because Windows doesn't allow colons in file names.
        string path = Path.Combine(App.DataFolder, $"{screenshotName}_{Time.Now:yyyy-MM-dd_HH-mm-ss}.png");
        Vector2 pixels = WidgetStage.Instance.Size * resolutionMultiplier;
        WidgetStage.Instance.SavePicture(path, (int)pixels.X, (int)pixels.Y);
        Log.Info("截图已保存到: " + path);
    }

    protected override void OnCreate() => DebugKeys.Instance.Bind('p', TakeScreenshot);
}
