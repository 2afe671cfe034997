namespace Quorvia.Engine;

/// <summary>The running program as the game sees it.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where saves and settings live. It exists once something has been written to it.</summary>
    public static string DataFolder => Runtime.Current.DataFolder;

    public static void SetFrameRate(int framesPerSecond, bool verticalSync)
    {
        Runtime.Current.TargetFrameRate = framesPerSecond;
        Runtime.Current.VerticalSync = verticalSync;
    }

    public static void Quit() => Runtime.Current.QuitRequested = true;
}
