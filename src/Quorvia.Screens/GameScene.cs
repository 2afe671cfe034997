namespace Quorvia.Screens;

/// <summary>The one place where the scene is put together, at launch and again for every new or loaded game.</summary>
public static class GameScene
{
    public static void Assemble(Scene scene)
    {
        var stage = scene.Add(new WidgetStage { Backdrop = Theme.Night });
        var layers = scene.Add(new Layers());
        stage.Add(layers);

        // The console comes first, so that it hears of failures while the rest is created.
        AddDebugAids(scene, layers);
        GameSystems.AddTo(scene);
        AddScreens(layers);
    }

    private static void AddScreens(Layers layers)
    {
        layers.Put(Layer.Main, new UIMainInterface());
        layers.Put(Layer.Transition, new UIMonthEndTransition());
        layers.Put(Layer.Toasts, new UIToastBanner());
        Scene.Current.Add(new UIManager(layers));
        layers.Put(Layer.Tutorial, new TutorialManager());
        layers.Put(Layer.AdBreak, new UIAdBreak());
        layers.Put(Layer.Loading, new UILoadingPanel());
    }

    private static void AddDebugAids(Scene scene, Layers layers)
    {
        layers.Put(Layer.Console, new DebugConsole());
        scene.Add(new DebugKeys());
        scene.Add(new DebugTimeController());
        scene.Add(new ScreenShot());
    }
}
