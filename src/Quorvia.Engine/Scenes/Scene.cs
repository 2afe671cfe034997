namespace Quorvia.Engine;

/// <summary>Owns the game's objects, routines and tweens. A reload drops it whole, so nothing has to be reset in place.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _survivors;
    private readonly List<SceneObject> _objects = [];
    private readonly List<object> _services = [];
    private readonly Dictionary<Type, object> _found = [];
    private readonly List<Routine> _routines = [];
    private readonly List<Tween> _tweens = [];
    private bool _hasBegun;

    internal Scene(List<SceneObject> survivors)
    {
        _survivors = survivors;
        _services.AddRange(survivors);
    }

    public static Scene Current => Runtime.Current.Scene;

    /// <summary>Whether a tween that will end by itself is running.</summary>
    public bool IsAnimating => _tweens.Exists(tween => tween.IsPlaying && float.IsFinite(tween.Duration));

    internal IReadOnlyList<Tween> Tweens => _tweens;

    /// <summary>The current scene's first object of a class or interface.</summary>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static T? Find<T>() where T : class
    {
        Scene scene = Current;
        if (scene._found.TryGetValue(typeof(T), out object? known))
            return (T)known;

        T? service = scene._services.OfType<T>().FirstOrDefault();
        if (service is not null)
            scene._found[typeof(T)] = service;
        return service;
    }

    /// <summary>The current scene's objects of a class or interface, in the order of adding.</summary>
    public static List<T> All<T>() => [.. Current._services.OfType<T>()];

    /// <summary>Has the scene assembled afresh at the end of the frame.</summary>
    public static void Reload() => Runtime.Current.RequestReload();

    /// <summary>Makes an object findable. A <see cref="SceneObject"/> also joins the life cycle.</summary>
    public T Add<T>(T service) where T : class
    {
        _services.Add(service);
        if (service is SceneObject sceneObject)
        {
            _objects.Add(sceneObject);
            if (_hasBegun)
            {
                sceneObject.OnCreate();
                sceneObject.OnStart();
            }
        }

        return service;
    }

    /// <summary>Adds the one object of a class that is carried from scene to scene, unless an earlier scene has.</summary>
    public T AddSurvivor<T>() where T : SceneObject, new()
    {
        if (_survivors.OfType<T>().FirstOrDefault() is { } carried)
            return carried;

        T survivor = Add(new T());
        _survivors.Add(survivor);
        return survivor;
    }

    internal void Begin()
    {
        // Indexed, because an object may add others while it is created or started.
        for (int i = 0; i < _objects.Count; i++)
            _objects[i].OnCreate();

        _hasBegun = true;
        for (int i = 0, count = _objects.Count; i < count; i++)
            Log.Guard(_objects[i].OnStart);
    }

    internal void Update(Clock clock)
    {
        // What is started during this frame first moves in the next one.
        int routineCount = _routines.Count;
        int tweenCount = _tweens.Count;

        for (int i = 0; i < _objects.Count; i++)
        {
            if (!_objects[i].IsDestroyed)
                Log.Guard(_objects[i], static sceneObject => sceneObject.OnUpdate());
        }

        for (int i = 0; i < routineCount; i++)
            _routines[i].Resume();
        for (int i = 0; i < tweenCount; i++)
            _tweens[i].Advance(clock);

        _routines.RemoveAll(routine => !routine.IsRunning);
        _tweens.RemoveAll(tween => !tween.IsActive || tween.IsNested);
    }

    internal void End()
    {
        foreach (SceneObject sceneObject in _objects.Except(_survivors).Reverse())
            sceneObject.Destroy();

        _routines.ForEach(routine => routine.Stop());
        _tweens.ForEach(tween => tween.Kill());
    }

    internal Routine Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    internal void Start(Tween tween) => _tweens.Add(tween);
}
