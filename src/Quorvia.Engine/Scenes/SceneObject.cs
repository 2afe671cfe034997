namespace Quorvia.Engine;

/// <summary>Something that lives in a scene. The life-cycle calls reach it once it is given to <see cref="Scene.Add"/>.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private set; }

    /// <summary>Ends this object, and with it its routines and the tweens that target it.</summary>
    public virtual void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Log.Guard(OnDestroy);
    }

    /// <summary>Runs the steps up to their first wait at once, and the rest on later frames.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scene.Current.Start(new Routine(this, steps));

    /// <summary>Called in the order of adding, when every object of the scene can already be found.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Called after every object's <see cref="OnCreate"/>, before the first frame.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
