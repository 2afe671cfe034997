using System.Runtime.InteropServices;
using Quorvia.Screens;

namespace Quorvia.Desktop;

/// <summary>The main loop: take input, advance the game, draw, and sleep until the next frame.</summary>
internal sealed class DesktopGame : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions());
    private readonly GameWindow _window;
    private readonly AudioDevice? _audio;

    public DesktopGame()
    {
        // What the first frame needs is parsed while the window opens, and the rest behind the loading panel.
        _ = SpriteDrawings.ParseAhead("App", "Loading");
        GameWindow.StartVideo();
        _audio = AudioDevice.TryOpen();

        // Each of the two takes a good part of a second, and only the window has to be made on the main thread.
        Task assembly = Task.Run(() => _runtime.LoadScene(Assemble));
        _window = new GameWindow();
        assembly.GetAwaiter().GetResult();
    }

    public void Run()
    {
        _window.Show();

        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAfterThisFrame);
        var input = new InputRouter(_window);
        var pacer = new FramePacer();
        while (!_runtime.QuitRequested)
        {
            input.Pump();
            _runtime.Tick(pacer.BeginFrame());
            input.FollowStage();
            if (_window.IsVisible)
                _window.Draw(WidgetStage.Instance, _runtime.VerticalSync);
            pacer.Sleep(_runtime.TargetFrameRate);
        }
    }

    public void Dispose()
    {
        _runtime.Dispose();
        _audio?.Dispose();
        _window.Dispose();
        SDL_Quit();
    }

    private static void QuitAfterThisFrame(PosixSignalContext signal)
    {
        signal.Cancel = true;
        App.Quit();
    }

    private void Assemble(Scene scene)
    {
        if (_audio is not null)
            scene.Add(_audio);
        GameScene.Assemble(scene);
    }
}
